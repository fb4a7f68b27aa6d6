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

    /// <summary>How far from its clock a moment that the timed features leave may lie: within the longest of their waits.</summary>
    private static readonly TimeSpan Window = TimeSpan.FromHours(2);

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

    /// <summary>
    /// Each place of a save key's declared kind that can hold a time (a number of 32 bits or more, or a text that may spell one, in a
    /// record, a list or a map) is declared as a moment or as holding none, whatever one play path happens to set.
    /// </summary>
    [Fact]
    public void EveryPlaceThatCanHoldATimeIsDeclaredAsAMomentOrAsHoldingNone()
    {
        var undeclared = UndeclaredPlaces(SaveKeys.Kinds(), SaveKeys.Moments());
        Assert.True(undeclared.Count == 0, string.Join("\n", undeclared));
    }

    /// <summary>
    /// With the game clock 30 days ahead of the calendar and its true UTC five hours from it, every declared moment that the timed
    /// features leave lies on the clock that it declares.
    /// </summary>
    [Fact]
    public void EachMomentLiesOnTheClockThatItDeclares()
    {
        using var game = SaveModel.Start(new HeadlessHost { Zone = HeadlessHost.ZoneAt(-5) });
        SaveModel.Restart(game, TimeSpan.FromDays(-30));
        EveryWait.Start(game);
        Saver.TotalUpWinCount++;
        GameTools.tomorrowTime("shopRefresh");
        game.Frames(10, 0.5);
        var misplaced = Misplaced();
        Assert.True(misplaced.Count == 0, string.Join("\n", misplaced));
    }

    /// <summary>
    /// A record's member that the build holds to a clock, with <see cref="MomentAttribute"/>, is declared as a moment on that clock
    /// wherever it is saved, and a member declared as a moment carries it, so that the build and the saves count it on one clock.
    /// </summary>
    [Fact]
    public void EachSavedMomentOfARecordIsHeldToItsClockByTheBuild()
    {
        var moments = SaveKeys.Moments();
        var found = new List<string>();
        foreach (var declared in SaveKeys.Kinds().Declared)
        {
            var key = declared.Numbered ? declared.Key + "1" : declared.Key;
            foreach (var place in SavedMoments.Places(declared.Kind))
            {
                if (place.Owner is not { } owner
                    || moments.MomentAt(SavedMoments.Store.Save, key, place.Path)?.Clock is MomentClock.Seen or MomentClock.Record)
                {
                    continue;
                }

                var member = (System.Reflection.MemberInfo?)owner.GetField(place.Member!) ?? owner.GetProperty(place.Member!);
                var marked = member?.GetCustomAttributes(typeof(MomentAttribute), true).OfType<MomentAttribute>().SingleOrDefault()?.Clock;
                var clock = moments.MomentAt(SavedMoments.Store.Save, key, place.Path)?.Clock;
                if (marked != clock)
                {
                    var where = $"{declared.Key} {place.Path} ({owner.Name}.{place.Member})";
                    found.Add(clock is { } moment
                        ? $"{where} is declared a moment of the {moment} clock in SaveKeys.Moments(): mark the member [Moment(MomentClock.{moment})]"
                        : $"{where} is marked [Moment(MomentClock.{marked})]: declare it in SaveKeys.Moments() on that clock");
                }
            }
        }

        Assert.True(found.Count == 0, string.Join("\n", found.Distinct()));
    }

    /// <summary>The places of the declared kinds that could hold a time and are declared neither as a moment nor as holding none.</summary>
    public static List<string> UndeclaredPlaces(SaveKinds kinds, SavedMoments moments) =>
    [
        .. kinds.Declared.SelectMany(declared => SavedMoments.Places(declared.Kind)
            .Where(place => !moments.Covers(declared.Numbered ? declared.Key + "1" : declared.Key, place))
            .Select(place => $"{declared.Key} {(place.Path.Length == 0 ? "(the value itself)" : place.Path)} can hold a time: in SaveKeys.Moments(), "
                + $"declare it with the clock that it is counted on, .{(declared.Numbered ? "Numbered" : "Key")}(\"{declared.Key}\", MomentClock.Game, \"{place.Path}\"), "
                + (place.Owner is { } owner
                    ? $"or say that it holds none, .NoTime<{owner.Name}>(\"{place.Member}\")"
                    : $"or say that it holds none, .NoTime(\"{declared.Key}\", \"{place.Path}\")"))),
    ];

    /// <summary>The declared moments in the save and the preferences that lie off the clock that they declare.</summary>
    public static List<string> Misplaced()
    {
        var moments = SaveKeys.Moments();
        var nows = new Dictionary<MomentClock, long>
        {
            [MomentClock.Game] = GameTools.GetNowTime(),
            [MomentClock.Utc] = Tools.GetNowTime(),
            [MomentClock.Offline] = LocalTime.Now,
            [MomentClock.Midnight] = GameTools.CalendarTime(),
        };
        string? Fault(SavedMoments.Declaration? moment, string where, double value)
        {
            if (moment is null || value < SavedMoments.Earliest || !nows.TryGetValue(moment.Clock, out var now))
            {
                return null;
            }

            var off = value - now;
            var holds = moment.Clock == MomentClock.Midnight
                ? value % Seconds.PerDay == 0 && off > 0 && value <= GameClock.NextNewMidnight()
                : Math.Abs(off) <= Window.TotalSeconds;
            return holds ? null
                : Math.Abs((value / 1000) - now) <= Window.TotalSeconds
                    ? $"{where} holds {value}, milliseconds of the {moment.Clock} clock that SaveKeys.Moments() declares for it: write whole seconds"
                : $"{where} holds {value}, {off / Seconds.PerHour:0.#} h from the {moment.Clock} clock that SaveKeys.Moments() declares for it: declare the clock that it is counted on";
        }

        var found = new List<string>();
        foreach (var key in SaveStore.Keys)
        {
            found.AddRange(SavedMoments.Numbers(JsonNode.Parse(SaveStore.LoadText(key)!))
                .Select(number => Fault(moments.MomentAt(SavedMoments.Store.Save, key, number.Path), $"{key} {number.Path}", number.Value))
                .OfType<string>());
        }

        foreach (var key in Preferences.Keys)
        {
            if (double.TryParse(Preferences.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                && Fault(moments.MomentAt(SavedMoments.Store.Preferences, key, ""), $"preference {key}", value) is { } fault)
            {
                found.Add(fault);
            }
        }

        return found;
    }

    /// <summary>An established club with every timed thing running, and random play on top of it, saves no moment that is not declared.</summary>
    [Fact]
    public void EveryMomentThatTheGameSavesIsDeclared()
    {
        using (var game = SaveModel.Start())
        {
            EveryWait.Start(game);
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
