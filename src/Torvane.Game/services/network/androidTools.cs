/*
 * Finds the host's current activity through a static field and calls its public instance methods
 * by name, through Call.
 */
using System.Reflection;

namespace Torvane;

/// <summary>Calls methods of the host's activity by name. Where the host has none, a call is skipped with a warning.</summary>
public static class androidTools
{
    private static Type? jc;
    private static object? jo;

    public static void Init()
    {
        jc = typeof(HostPlayer);
        jo = jc.GetField("currentActivity")!.GetValue(null);
    }

    public static void CallAndroid(string methordName, object[]? args = null) => Call(methordName, args);

    /// <summary>
    /// A null result becomes the default, 0 for an int. The cast does not convert, so a boxed int
    /// read as a long throws.
    /// </summary>
    public static T? CallAndroid<T>(string methordName, object[]? args = null) =>
        Call(methordName, args) is { } result ? (T)result : default;

    private static object? Call(string method, object[]? args)
    {
        // The lookup repeats on each call until it finds an activity, which is then kept.
        if (jo is null)
        {
            Init();
        }

        if (jo is null)
        {
            Log.Warning($"This host has no activity to call {method} on.");
            return null;
        }

        const BindingFlags PublicMethod = BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.Public;
        return jo.GetType().InvokeMember(method, PublicMethod, null, jo, args ?? []);
    }
}
