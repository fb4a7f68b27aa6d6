using System.Diagnostics.CodeAnalysis;

namespace Torvane.Engine;

/// <summary>The one test of whether a node or component still exists.</summary>
public static class Liveness
{
    /// <summary>The one test for "there and not destroyed". <c>?.</c> and <c>is null</c> do not see destruction.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };
}
