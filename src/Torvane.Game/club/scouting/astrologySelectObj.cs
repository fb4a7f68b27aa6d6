/*
 * Shows one direction and ticks it if it is the slot's cached choice. A change of the toggle
 * passes through OnValueChanged into an AstrologyToggle event, from which the slot works out its
 * choice.
 */
namespace Torvane;

/// <summary>One search direction on offer.</summary>
public sealed class astrologySelectObj : Component
{
    public Text text = null!;
    public Image bg = null!;
    public Toggle tog = null!;

    /// <summary>
    /// Holds the slot's id, not the option's place in the row; slots compare it with their own.
    /// </summary>
    private int objIndex;
    private int barIndex;
    private bool isOn;

    public astrologyFuncInfo? info { get; private set; }

    public void init(int funcId, int objIndex, int barIndex)
    {
        clearObj();
        (info, this.objIndex, this.barIndex) = (Tables.Row<astrologyFuncInfo>(funcId), objIndex, barIndex);
        text.Value = info.funcName;
        UIHelper.SetSprite(bg, info.color, isNativeSize: true);
        tog.IsOn = Saver.cacheFuncIdArr.GetValueOrDefault(objIndex)?[barIndex]?.id == funcId;
    }

    /// <summary>Raises no event: the slot's choice is to outlive a rebuilding of the list.</summary>
    public void clearObj()
    {
        (info, isOn) = (null, false);
        // Since isOn is already false, OnValueChanged ignores this change.
        tog.IsOn = false;
    }

    public void OnValueChanged(bool value)
    {
        if (value || isOn)
        {
            isOn = value;
            GEM.instance.OnEvent(GameEventEnum.AstrologyToggle, new AstrologyToggle(info, barIndex, objIndex));
        }
    }

    protected override void OnEnabled() => tog.Changed.Set(OnValueChanged);

    protected override void OnDisabled()
    {
        tog.Changed.Clear();
        clearObj();
    }
}
