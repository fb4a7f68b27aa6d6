namespace Torvane;

/// <summary>A position accuracy that goes stale three seconds after it was written.</summary>
public static class TimeValue
{
    private const float FreshSeconds = 3;
    private const double StaleAccuracy = 100;

    private static double _GPSAcc;
    private static float _GPSAccTiming;

    public static double GPSAcc
    {
        get => Time.RealNow - _GPSAccTiming < FreshSeconds ? _GPSAcc : StaleAccuracy;
        set => (_GPSAcc, _GPSAccTiming) = (value, (float)Time.RealNow);
    }
}
