namespace Torvane.Tests.UiTests;

public sealed class WidgetTests
{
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
