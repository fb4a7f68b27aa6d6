namespace Torvane;

/// <summary>
/// A countdown, registered by raising <see cref="GameEventEnum.TimeThread"/>. One that is bound to a widget is dropped without
/// firing when the widget is hidden; its owner registers it again when it shows the widget.
/// </summary>
public class timeObjArg
{
    /// <summary>A live countdown with this end stands still.</summary>
    public const long NoEnd = -1;

    /// <summary>The key; a new registration replaces the countdown that has it.</summary>
    public string? oneIndex;
    public timeType timeType;
    public long timeValue = NoEnd;
    public Text? text;

    /// <summary>The full length in seconds, of which the bound widgets show a fraction.</summary>
    public int sliderMaxNum;

    /// <summary>The node whose activity stands for that of <see cref="material"/>.</summary>
    public Node? matObj;
    public Material? material;
    public Slider? slider;
    public Image? progImg;
    public GameEventEnum sendEvent;

    /// <summary>Raised with <see cref="sendEvent"/>, in preference to <see cref="sendData"/>.</summary>
    public object? sendData2;
    public object? sendData;

    /// <summary>Called instead of the raise when there is no data to send.</summary>
    public Action? action;

    /// <summary>
    /// Whether it waits for a local midnight of the device's calendar (<see cref="GameClock.CalendarSeconds"/>), as a daily reset does,
    /// rather than for a moment of the game clock.
    /// </summary>
    internal bool onCalendar;

    internal bool HasHiddenWidget => IsHidden(text) || IsHidden(slider) || IsHidden(progImg) || IsHidden(matObj);

    /// <summary>A countdown to a daily reset, due when the device's calendar comes to a midnight stamp of the reset table.</summary>
    public static timeObjArg ToMidnight(string key, long midnight, GameEventEnum reset) =>
        new() { oneIndex = key, timeValue = midnight, sendEvent = reset, onCalendar = true };

    /// <summary>
    /// A tick shows the time left also when it fires the countdown, after the handler has run, so that words which the handler writes
    /// into the bound text give way to the time left at once. That is the tick as the service has always run it, and it is kept.
    /// </summary>
    internal void ShowTimeLeft(long now)
    {
        var left = timeValue - now;
        var fraction = (float)left / sliderMaxNum;
        if (IsShown(text))
        {
            text!.Value = Tools.StrTime(left, hasDay: false, hasZeroSecond: true);
        }

        if (IsShown(slider))
        {
            slider!.Value = fraction;
        }

        if (IsShown(matObj))
        {
            material?.SetFloat("_ProgressValue", fraction);
        }

        if (IsShown(progImg))
        {
            progImg!.FillAmount = timeType == timeType.forward ? (float)(sliderMaxNum - left) / sliderMaxNum : fraction;
        }
    }

    internal void Fire()
    {
        if ((sendData2 ?? sendData) is { } data)
        {
            GEM.instance.OnEvent(sendEvent, data);
        }
        else if (action is not null)
        {
            action();
        }
        else
        {
            GEM.instance.OnEvent(sendEvent);
        }
    }

    private static bool IsShown(SceneObject? widget) => widget.IsAlive() && (widget as Node ?? ((Component)widget).Node).ActiveInHierarchy;

    // A destroyed widget is neither shown nor hidden: its countdown runs on.
    private static bool IsHidden(SceneObject? widget) => widget.IsAlive() && !IsShown(widget);
}
