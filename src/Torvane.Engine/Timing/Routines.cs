/*
 * Start runs a routine's first slice before it returns, and Resume then carries the listed
 * routines on, phase by phase, until they are done.
 */
using System.Collections;

namespace Torvane.Engine;

/// <summary>All running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public static void Resume(WaitPhase phase)
    {
        // Taken before the loop, so a routine started during it waits for a later pass; removal
        // comes afterwards to keep the indexes valid.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            Running[i].Resume(phase);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
