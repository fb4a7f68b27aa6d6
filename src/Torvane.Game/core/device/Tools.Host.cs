namespace Torvane;

public static partial class Tools
{
    public static void _CallSdkApi(string method, params object[] args) => androidTools.CallAndroid(method, args);

    public static T? _CallSdkApiReturn<T>(string method, params object[] args) => androidTools.CallAndroid<T>(method, args);

    /// <summary>The height of a notch at the top of the screen: the canvas has none.</summary>
    public static float topOff() => 0;
}
