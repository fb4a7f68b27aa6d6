namespace Torvane.Tests.ClubTests;

public class SeatPanelLookTests
{
    /// <summary>A label of the room under the sheet is hidden whole; one above it is seen whole, never half of it beside the title.</summary>
    [Fact]
    public void TheSheetHidesTheRoomsSeatLabelsWholeOrNotAtAll()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Tap("Seat0/iceBlockBtn");
        game.Tap("Seat0/btn");
        var panel = Scenes.FindAll<UIScheduleNew>().Single();
        var sheet = panel.closeButton.Node.Parent!.ScreenRect;
        var labels = Scenes.FindAll<UIBottom>().Single().Node.GetAllInChildren<Text>()
            .Where(text => text.Node.ActiveInHierarchy && text.Value.EndsWith("号位", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var rect = label.Node.ScreenRect;
            var hidden = sheet.Contains(rect.Min) && sheet.Contains(rect.Max);
            Assert.True(hidden || !rect.Overlaps(sheet), $"{label.Value} peeks out at {rect} beside the sheet at {sheet}.");
        }
    }

    /// <summary>At the top levels a price has six figures and the club experience three: the rows still show them whole, inside the view.</summary>
    [Fact]
    public void TheDearestUpgradeShowsItsPriceAndWhatItAddsWhole()
    {
        using var game = Driver.Start(Saves.Champion.And(_ =>
        {
            var seats = Saver.MyEquipmentInfos;
            seats[0].devices.Values.ToList().ForEach(device => device.level = 29);
            Saver.MyEquipmentInfos = seats;
        }));
        game.Tap("Seat0/btn");
        var panel = Scenes.FindAll<UIScheduleNew>().Single();
        var view = panel.deviceUpgradePriceText.Node.Parent!.Parent!.Parent!.ScreenRect;
        foreach (var tab in panel.deviceList)
        {
            game.Tap(tab);
            Assert.Equal(6, panel.deviceUpgradePriceText.Value.Length);
            foreach (var text in new[] { panel.deviceUpgradePriceText, panel.deviceExpText, panel.deviceAwardText, panel.deviceNextAwardText })
            {
                var rect = text.Node.ScreenRect;
                Assert.True(view.Contains(rect.Min) && view.Contains(rect.Max), $"{text.Value} at {rect} runs out of the view at {view}.");
                Assert.False(text.Overflows, text.Value);
            }
        }
    }
}
