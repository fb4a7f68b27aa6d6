using System.Collections;
using System.Runtime.CompilerServices;

/// <summary>The point in a frame at which a waiting routine goes on.</summary>
namespace Torvane.Engine;

internal enum WaitPhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
