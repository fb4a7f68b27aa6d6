using Torvane.DevTools;
using static Torvane.Tests.EngineTests.StillCard;

namespace Torvane.Tests.EngineTests;

/// <summary>
/// Each frame drawn with the renderer's shortcuts (only where it changed, from layers, in one band or in eight) puts down the pixels
/// of the same frame drawn whole, before, while and after one thing in a still card changes.
/// </summary>
public class FrameCheckTests
{
    private const int FramesAfterTheChange = 4;

    [Theory]
    [InlineData("text")]
    [InlineData("tween")]
    [InlineData("hidden")]
    [InlineData("colour")]
    [InlineData("clipped")]
    [InlineData("order")]
    [InlineData("removed")]
    [InlineData("clip")]
    [InlineData("wedge")]
    public void EveryFrameDrawnWithShortcutsIsTheFrameDrawnWhole(string change)
    {
        using var game = Driver.Empty();
        var card = new StillCard();
        using var frames = new MemoryFrames();
        var checks = new FrameChecks();
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            game.Frames();
            checks.Note("the still card", frame, frames.Draw);
        }

        Assert.True(Renderer.CommandsFromLayers > 0, "Nothing was drawn from layers.");
        card.Change(game, change);
        for (var frame = 0; frame < FramesAfterTheChange; frame++)
        {
            checks.Note($"the card after a change of {change}", frame, frames.Draw);
            game.Frames();
        }

        Assert.True(checks.FaultCount == 0, string.Join('\n', checks.Faults));
    }
}
