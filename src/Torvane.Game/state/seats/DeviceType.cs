namespace Torvane;

/// <summary>The devices of a seat.</summary>
public enum DeviceType
{
    None,
    Display,
    Host,
    ESportChair,
    Keyboard,
    Mouse,
    Earphone,
}
