using System.Globalization;
using System.Text.Json.Nodes;
using Torvane.DevTools;
using Torvane.Tests.CoreTests;

namespace Torvane.Tests.StateTests;

/// <summary>
/// Every moment that the game saves must be declared beside the kinds of the save keys, or a jump of the clock would leave it behind:
/// a walk over everything saved finds each number that reads as a time near now and asks for its declaration.
/// </summary>
public sealed class SavedMomentTests
{
    /// <summary>A time this close to now, on the game clock, in UTC or on the offline clock, is taken for a moment.</summary>
    private static readonly TimeSpan Near = TimeSpan.FromDays(400);

    /// <summary>The places in the save that hold a time near now and are not declared.</summary>
    public static List<string> Undeclared()
    {
        var moments = SaveKeys.Moments();
        var nows = new[] { GameTools.GetNowTime(), Tools.GetNowTime(), LocalTime.Now };
        bool IsNearNow(double value) => nows.Any(now => Math.Abs(value - now) <= Near.TotalSeconds);

        var found = new List<string>();
        foreach (var key in SaveStore.Keys)
        {
            var numbers = SavedMoments.Numbers(JsonNode.Parse(SaveStore.LoadText(key)!));
            found.AddRange(numbers.Where(number => IsNearNow(number.Value) && !moments.Declares(SavedMoments.Store.Save, key, number.Path))
                .Select(number => $"{key} {number.Path}"));
        }

        foreach (var key in Preferences.Keys)
        {
            if (double.TryParse(Preferences.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && IsNearNow(value)
                && !moments.Declares(SavedMoments.Store.Preferences, key, ""))
            {
                found.Add($"preference {key}");
            }
        }

        return [.. found.Distinct()];
    }

    /// <summary>An established club with every timed thing running, and random play on top of it, saves no moment that is not declared.</summary>
    [Fact]
    public void EveryMomentThatTheGameSavesIsDeclared()
    {
        using (var game = SaveModel.Start())
        {
            EveryWait.Start();
            Saver.TotalUpWinCount++;
            GameTools.tomorrowTime("shopRefresh");
            Saver.signDate = GameTools.GetNowTime();
            game.Frames(10, 0.5);
            Assert.Empty(Undeclared());
        }

        using var monkey = new Monkey(3);
        monkey.Play(600);
        Assert.Empty(Undeclared());
    }
}
