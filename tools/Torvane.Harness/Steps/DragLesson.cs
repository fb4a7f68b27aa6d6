/*
 * Builds a piece and a goal on the top layer, then requests a three-step guide over them and plays
 * its opening dialog, leaving the first drag step on show.
 */
using static Torvane.Templates.Ui;

namespace Torvane.Harness;

/// <summary>A guide that has a "Piece" dragged onto a "Goal". No shipped guide drags, so drag steps are seen and tested here.</summary>
public static class DragLesson
{
    public static void Start(Driver game)
    {
        // These names must match the targets passed to Drag below.
        Layer(
            Veil(),
            Box(Templates.Frames.LitCard, 240, 240).At(300, 0).Solid().Named("Goal").Holding(Icon("chair", 170)),
            Picture("Hero/head/1.png").Sized(180).At(-300, 0).Solid().Named("Piece").With<objTouch>()).Instantiate(LayerControl.Top);
        // The first area, 900 wide around 0, spans both the piece at -300 and the goal at 300.
        Guides.Request(nameof(DragLesson),
        [
            new() { dialog = "来学学怎么拖动选手吧。", showTime = -1 },
            Drag("按住选手，把他拖到座位上。", "Piece", "0_0_900_300", from: "-300_0"),
            Drag("在座位上松手。", "Goal", "300_0_280_280", from: "280_0"),
        ]);
        // Returns once the step changes, or throws after ten seconds.
        game.TakeGuideStep();
    }

    private static guideInfo Drag(string dialog, string target, string area, string from) => new()
    {
        dialog = dialog,
        clickName = target,
        maskPos = area,
        clickPos = area,
        guideFinger = from,
        guideFingerMove = "300_0",
        shapeType = UIGuide.Rectangle,
        isDrag = 1,
        jump = 2,
        showTime = -1,
    };
}
