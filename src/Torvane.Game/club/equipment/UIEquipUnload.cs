namespace Torvane;

/// <summary>Asks before equipment is taken off another hero. Its arguments: a sibling index, the wearer, and what to do on a yes.</summary>
public sealed class UIEquipUnload : UIBase
{
    public Button closeBtn = null!;
    public Button unloadBtn = null!;
    public headObj2 heroObj = null!;
    public Text heroName = null!;

    protected override void OnShow(object[] args)
    {
        closeBtn.OnCancel(Close);
        if (args is not [int below, heroArg wearer, Action confirmed])
        {
            return;
        }

        Node.SiblingIndex = below + 1;
        heroObj.init(wearer);
        heroObj.UpdateBackgroundColor();
        heroName.Value = heroObj.heroDes!.heroName;
        unloadBtn.OnSelect(confirmed + Close);
    }
}
