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
}
