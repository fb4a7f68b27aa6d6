namespace Torvane.Engine;

/// <summary>The point in a frame at which a waiting routine goes on.</summary>
internal enum WaitPhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
