/*
 * Keeps a list of components for each per-frame hook, and queues of components awaiting their
 * start and objects awaiting destruction. Component.FollowNode enlists a component when it begins
 * to run; Run then starts the pending ones, calls the hook and drops stopped entries. The state is
 * static and unlocked, so calls belong on one thread.
 */
using System.Reflection;

namespace Torvane.Engine;

/// <summary>Calls the running components, in the order they were enabled, and carries out deferred destruction.</summary>
internal static class LifeCycle
{
    private static readonly Dictionary<Hook, List<Component>> Lists = new()
    {
        [Hook.Frame] = [],
        [Hook.LateFrame] = [],
        [Hook.FixedStep] = [],
    };

    private static readonly Dictionary<Type, Hook> OverriddenHooks = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<SceneObject> Doomed = [];

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            Unstarted.Enqueue(component);
        }

        // A component disabled and enabled again before the next Run still has its bit set, so it
        // keeps its place and is not listed twice.
        var missing = HooksOf(component.GetType()) & ~component.ListedIn;
        component.ListedIn |= missing;
        foreach (var (hook, list) in Lists)
        {
            if ((missing & hook) != 0)
            {
                list.Add(component);
            }
        }
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false })
            {
                // Set before the call, so that a component re-enabled inside its own OnStarted is
                // not queued again.
                component.IsStarted = true;
                component.Call(Hook.Started);
            }
        }
    }

    public static void Run(Hook hook)
    {
        StartPending();
        var list = Lists[hook];
        // Components enlisted during the pass land beyond count and wait for the next one. With A,
        // B, C and B stopped, C moves to index 1 and RemoveRange(2, 1) spares later arrivals.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~hook;
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted)
            {
                component.Call(hook);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsAlive())
            {
                component.Call(hook);
            }
        }
    }

    public static void QueueDestroy(SceneObject subject) => Doomed.Enqueue(subject);

    public static void DestroyPending()
    {
        while (Doomed.TryDequeue(out var subject))
        {
            subject.DestroyNow();
        }
    }

    /// <summary>Most components have no per-frame work, and are kept out of the lists altogether.</summary>
    private static Hook HooksOf(Type type)
    {
        if (!OverriddenHooks.TryGetValue(type, out var hooks))
        {
            foreach (var hook in Lists.Keys)
            {
                // The lookup finds the most derived method, so a declaring type of Component means
                // no override; each key in Lists needs a method named to match.
                var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                hooks |= method.DeclaringType == typeof(Component) ? Hook.None : hook;
            }

            OverriddenHooks[type] = hooks;
        }

        return hooks;
    }
}
