namespace Torvane;

/// <summary>The tab of one tier of hero boxes. Its dot stays from the tier's unlocking until it is first selected.</summary>
public sealed class Tab : Component
{
    private const string IconPath = "Atlas/commom/Rank{0}.png";

    public Node selsectTag = null!;

    /// <summary>Its node carries the button.</summary>
    public Image Icon = null!;
    public Node tip = null!;

    private Button? _button;
    private MysteryBoxType _mysteryBoxType;

    public int Index { get; set; }

    public void Init(int index)
    {
        (_mysteryBoxType, Index) = ((MysteryBoxType)index, index);
        UIHelper.SetSprite(Icon, string.Format(IconPath, index), isNativeSize: true);
        _button = Icon.Node.Require<Button>();
        _button.Clicked.Clear();
    }

    public void SetButton(Action action) => _button?.Clicked.Set(action);

    public void SetSelect(bool selected)
    {
        selsectTag.SetActive(selected);
        if (!Saver.MysteryBoxesInfos.TryGetValue(_mysteryBoxType, out var flags))
        {
            return;
        }

        if (selected && flags is { isNewUnlock: true, isBeSeen: false })
        {
            flags.isBeSeen = true;
            Saver.SaveAllMysteryBoxData();
        }

        tip.SetActive(flags is { isNewUnlock: true, isBeSeen: false });
    }
}
