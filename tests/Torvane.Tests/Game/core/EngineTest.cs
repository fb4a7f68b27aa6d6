namespace Torvane.Tests.CoreTests;

/// <summary>A fresh process without a scene, with what was logged and a place to note the calls made.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Game = Driver.Empty();
        Log.Written += entry => Logged.Add(entry.Message);
    }

    protected Driver Game { get; }

    protected List<string> Logged { get; } = [];

    protected List<object?> Calls { get; } = [];

    public void Dispose() => Game.Dispose();

    protected static T Place<T>(Node? parent = null, Action<T>? configure = null) where T : Component, new() =>
        Node.Create(typeof(T).Name, parent).Add(configure);

    /// <summary>Checks the calls noted since the last check.</summary>
    protected void AssertCalls(params object?[] expected)
    {
        Assert.Equal(expected, Calls);
        Calls.Clear();
    }
}
