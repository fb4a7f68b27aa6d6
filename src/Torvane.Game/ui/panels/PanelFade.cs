/*
 * Out records the alpha of each text and image below the panel and fades them to 0; In fades those
 * same graphics back. Both first stop the running fades, so that an old tween cannot work against
 * a new one.
 */
namespace Torvane.UI;

/// <summary>The transition of a <see cref="UITweenType.fade"/> panel. It remembers what it faded out, to bring exactly that back.</summary>
internal sealed class PanelFade(Node panel)
{
    private const float TextSeconds = 0.1f;
    private const float ImageSeconds = 0.05f;
    private const float LingerSeconds = 0.5f;

    private readonly Dictionary<Graphic, float> shownAlphas = [];
    private readonly List<Graphic> faded = [];
    private readonly List<Tween> fades = [];

    public void In(Material? textMaterial)
    {
        StopFades();
        foreach (var graphic in faded.Where(graphic => graphic.IsAlive()))
        {
            SetShown(graphic, true);
        }

        faded.Clear();
        panel.GetAllInChildren<Text>().ForEach(text => text.Material = textMaterial);
    }

    /// <summary>Gives the wait before the panel closes, or null when it has no text to wait for.</summary>
    public Tween? Out()
    {
        StopFades();
        var texts = panel.GetAllInChildren<Text>();
        texts.ForEach(text => text.Material = null);
        foreach (var graphic in texts.Concat<Graphic>(panel.GetAllInChildren<Image>()))
        {
            // Keeps the first alpha seen. If Out interrupts a fade-in at 0.4, the recorded 1 stays
            // the value to return to.
            shownAlphas.TryAdd(graphic, graphic.Color.A);
            faded.Add(graphic);
            SetShown(graphic, false);
        }

        // Waits 0.6 seconds in real time; on null, UIBase puts the panel away at once.
        return texts.Count == 0 ? null : Tween.Sequence(panel).Wait(TextSeconds + LingerSeconds).InRealTime();
    }

    private void SetShown(Graphic graphic, bool shown)
    {
        var isImage = graphic is Image;
        // The panel's own image only fades, because switching off its node would hide the whole
        // panel at once.
        if (isImage && graphic.Node != panel)
        {
            graphic.Node.SetActive(shown);
        }

        var seconds = isImage ? ImageSeconds : TextSeconds;
        var tween = Tween.Value(graphic.Color.A, shown ? shownAlphas[graphic] : 0, seconds, SetAlpha, graphic);
        fades.Add(isImage ? tween.InRealTime() : tween);

        void SetAlpha(float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    private void StopFades()
    {
        fades.ForEach(tween => tween.Kill());
        fades.Clear();
    }
}
