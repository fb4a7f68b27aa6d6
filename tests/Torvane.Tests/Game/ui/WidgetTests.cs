/*
 * Checks ready-made widgets as a player would see them: tips, countdowns, a star row, panels that
 * close themselves and labels bound to a material. Tests that rely on the game's own panels, tips
 * or stored amounts start from a saved club, while the fill countdown and the star row need only
 * an empty driver. Each test owns its driver and disposes of it at the end.
 */
namespace Torvane.Tests.UiTests;

public sealed class WidgetTests
{
    /// <summary>Tips do not replace each other; the newest comes in at the usual place and the others make room above it.</summary>
    [Fact]
    public void TipsThatComeInTogetherStackWithoutCoveringEachOther()
    {
        using var game = Driver.Start(Saves.NewClub);
        itemTips.Show("金币不足");
        game.Wait(0.3);
        itemTips.ShowCoins(Saver.MaterialItem((int)LocalMaterial.coin, -3840));
        game.Wait(0.3);
        // Two equal texts in the same frame are the hardest case: they must neither merge nor land
        // on the same spot.
        itemTips.Show("开始训练");
        itemTips.Show("开始训练");
        game.Wait(0.3);

        // The text's parent is the visible bubble. The order matters below, where the list is
        // taken to run from the oldest tip to the newest.
        var bubbles = Scenes.FindAll<itemTips>().Select(tip => tip.m_Des.Node.Parent!.ScreenRect).ToList();
        Assert.Equal(4, bubbles.Count);
        // Pairs each bubble with those after it, so four bubbles give 3 + 2 + 1 = 6 comparisons
        // and none with itself.
        Assert.All(bubbles.Index().SelectMany(one => bubbles.Skip(one.Index + 1), (one, other) => (one.Item, other)),
            pair => Assert.False(pair.Item.Overlaps(pair.other), $"{pair.Item} covers {pair.other}"));

        // Each newer one lies lower, and the last came in where a tip alone does.
        Assert.Equal(bubbles.OrderByDescending(bubble => bubble.Center.Y), bubbles);
        game.Wait(2);
        itemTips.Show("开始训练");
        game.Wait(0.3);
        Assert.Equal(bubbles[^1].Center.Y, Scenes.FindFirst<itemTips>()!.m_Des.Node.Parent!.ScreenRect.Center.Y, 1);
    }

    /// <summary>
    /// At 1.8 seconds the second countdown has 3.2 left and shows 00:03. If the first were still
    /// running, its callback would have come after one second and stood in the list.
    /// </summary>
    [Fact]
    public void ARestartedCountdownShowsItsNewTimeAndCallsOnlyItsNewCallback()
    {
        using var game = Driver.Start(Saves.NewClub);
        var label = Node.Create("Timer").Add<Text>();
        var countdown = label.Node.Add(new CountDown { m_time = label, m_Format = CountDownFormat.M_S });
        var ended = new List<string>();
        countdown.StartCountDown(1, () => ended.Add("first"));
        countdown.StartCountDown(5, () => ended.Add("second"));
        game.Wait(1.8);
        Assert.Equal("00:03", label.Value);

        game.Wait(5);
        Assert.Equal(["second"], ended);
    }

    /// <summary>
    /// The ring empties from 1 to 0, so one of two seconds leaves 0.5. The long wait afterwards
    /// would expose a repeated callback. Stopping the second run leaves the count at 1 and the ring
    /// empty.
    /// </summary>
    [Fact]
    public void AFillCountdownCallsBackOnceUnlessItIsStopped()
    {
        using var game = Driver.Empty();
        var image = Node.Create("Ring").Add<Image>();
        var countdown = image.Node.Add(new ImageDaojishi { m_image = image });
        var ends = 0;
        countdown.Play(2, () => ends++);
        game.Wait(1);
        Assert.Equal(0.5f, image.FillAmount, 0.02f);
        game.Wait(3);

        countdown.Play(1, () => ends++);
        countdown.Stop();
        game.Wait(2);
        Assert.Equal((1, 0), (ends, image.FillAmount));
    }

    [Fact]
    public void AStarRowStartsEmptyAndShowsNoMoreStarsThanItHas()
    {
        using var game = Driver.Empty();
        var row = Node.Create("Row");
        // The stars are children before the component is added, because adding it is what hides
        // them.
        var stars = Enumerable.Range(0, 3).Select(_ => Node.Create("Star", row)).ToList();
        var rating = row.Add<Stars>();
        Assert.DoesNotContain(stars, star => star.ActiveSelf);

        // Seven is more than the row's three and must not fail. Going down to two then has to
        // switch the third star off again.
        rating.SetStarsNum(7);
        rating.SetStarsNum(2);
        Assert.Equal([true, true, false], stars.Select(star => star.ActiveSelf));
    }

    /// <summary>
    /// Each panel is still seen after one second and gone after two and a half, with nothing
    /// closing it in between.
    /// </summary>
    [Theory]
    [InlineData(ConfigName.UIFlyTip)]
    [InlineData(ConfigName.TipsPanel)]
    [InlineData(ConfigName.pastANPanel)]
    public void APassingPanelClosesItselfAfterTwoSeconds(string panel)
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Open(panel);
        game.Wait(1);
        Assert.True(game.Sees(panel));
        game.Wait(1.5);
        Assert.False(game.Sees(panel));
    }

    /// <summary>
    /// The first label is destroyed before the amount changes. It must no longer be written to, and
    /// its absence must not keep the update from the label that remains.
    /// </summary>
    [Fact]
    public void MaterialLabelsFollowTheirMaterialIndependently()
    {
        using var game = Driver.Start(Saves.NewClub);
        var (gone, kept) = (GemLabel(), GemLabel());
        gone.Node.DestroyNow();
        Data.i.SetLoaclmaterial(LocalMaterial.gem, 777);

        Assert.Equal("777", kept.Value);
        Assert.NotEqual("777", gone.Value);

        static Text GemLabel()
        {
            var label = Node.Create("Gems").Add<Text>();
            label.Node.Add(new ItemUpdateMaterial { key = LocalMaterial.gem, m_Text = label });
            return label;
        }
    }
}
