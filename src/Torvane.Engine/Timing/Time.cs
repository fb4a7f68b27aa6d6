namespace Torvane.Engine;

/// <summary>Seconds since the start: game time, which follows <see cref="Scale"/>, and real time, which never stops.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time never leaps further than this in one frame, however long the frame or the pause before it.</summary>
    private const double LongestGameFrame = 1.0 / 3;

    private static double unspentFixedTime;
    private static float frameDelta;
    private static bool inFixedStep;

    public static float Scale { get; set; } = 1;

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    /// <summary>Game time since the last frame; <see cref="FixedDelta"/> during a fixed step.</summary>
    public static float Delta => inFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>Raised as a frame begins, once its time is known and before anything of the frame runs.</summary>
    public static event Action? FrameBegun;

    internal static void Advance(double realSeconds)
    {
        var gameSeconds = Math.Min(realSeconds, LongestGameFrame) * Scale;
        FrameCount++;
        RealDelta = (float)realSeconds;
        RealNow += realSeconds;
        frameDelta = (float)gameSeconds;
        Now += gameSeconds;
        unspentFixedTime += gameSeconds;
        FrameBegun?.Invoke();
    }

    internal static bool BeginFixedStep() => inFixedStep = unspentFixedTime >= FixedDelta;

    internal static void EndFixedStep()
    {
        unspentFixedTime -= FixedDelta;
        inFixedStep = false;
    }
}
