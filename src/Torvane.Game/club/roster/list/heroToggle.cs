namespace Torvane;

/// <summary>One lane filter of the hero list.</summary>
public sealed class heroToggle : Component
{
    /// <summary>The lane.</summary>
    public int id;
    public Text txt = null!;
    public Toggle tog = null!;

    /// <summary>The state last reported.</summary>
    private bool isOn;

    /// <summary>Switches off without reporting it.</summary>
    public void Reset() => tog.SetSilently(isOn = false);

    protected override void OnEnabled() => tog.Changed.Set(Report);

    protected override void OnDisabled()
    {
        tog.Changed.Clear();
        Reset();
    }

    private void Report(bool on)
    {
        if (on || isOn)
        {
            isOn = on;
            GEM.instance.OnEvent(GameEventEnum.HeroToggle, new heroToggleArg(id, Node.Name));
        }
    }
}
