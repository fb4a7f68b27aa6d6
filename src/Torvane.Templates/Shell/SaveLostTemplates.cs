/*
 * Builds the dialog that tells the player that the save was lost, where the save folder is and
 * what the renamed files are called. UISaveLost gets the three empty paragraphs to fill and the
 * button that starts the new club. The dialog sits on the loading layer and opens without a tween.
 */
namespace Torvane.Templates;

/// <summary>The notice that a start could read neither the save nor its copy, over the loading screen, before the new club begins.</summary>
internal sealed class SaveLostTemplates : ITemplateSet
{
    private const float Sides = 28;
    private const float IconSize = 150;
    private const float TextWidth = Space.DialogContent - 40;
    /// <summary>
    /// The card is as wide as the text and padded by 28 on both sides, so paths must wrap 56
    /// earlier, or they would run over its edge.
    /// </summary>
    private const float FileWidth = TextWidth - (2 * Sides);

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UISaveLost, SaveLost);

    private static Node SaveLost() => Panel<UISaveLost>(
        panel => Dialog(
            UISaveLost.Heading,
            Icon("unsaved", IconSize),
            Paragraph("", TextWidth).As(out panel.lostText),
            Column(
                Space.Tiny,
                Label("存档文件夹", TextSize.Small, Palette.Mist).Aligned(Edge.Left),
                Paragraph("", FileWidth, TextSize.Small, Palette.Cyan).As(out panel.folderText).Aligned(Edge.Left),
                Label("改名后的文件", TextSize.Small, Palette.Mist).Aligned(Edge.Left),
                Paragraph("", FileWidth, TextSize.Small, Palette.Gold).As(out panel.filesText).Aligned(Edge.Left))
                .Aligned(Edge.Left).Padded(Sides, 20).On(Frames.Card).Wide(TextWidth),
            Paragraph("游戏已经为你开始一个新的俱乐部。", TextWidth),
            TextButton(UISaveLost.StartText, Tone.Gold, 520).As(out panel.startBtn)),
        UITweenType.none,
        UILayer.Tag_Loading);
}
