namespace Torvane;

/// <summary>A tip panel that shows the text of the last <see cref="Message"/> and closes itself.</summary>
public class TipPanelMag : UIBase
{
    public const string Message = "TipMessageData";

    private const float ShownSeconds = 2;

    private Text TipiText = null!;

    protected override void OnCreated()
    {
        TipiText = UIHelper.FindComponentByName<Text>(Node, "Text1")!;
        this.WhileAlive.Listen<string>(Message, SetText);
    }

    protected override void OnShow(object[] args) => Tween.After(ShownSeconds, Close, this);

    private void SetText(string text) => TipiText.Value = text.Replace("\\n", "\n");
}
