namespace Torvane.Engine;

/// <summary>A check box, or one tab of a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised on every change, also one made from code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active exactly while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnClick() => IsOn = !isOn || Group is { AllowNone: false };

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
        {
            return;
        }

        isOn = on;
        Mark?.SetActive(on);
        if (on)
        {
            Group?.Toggles.Where(other => other != this).ToList().ForEach(other => other.Set(false, notify));
        }

        if (notify)
        {
            Changed.Raise(on);
        }
    }
}
