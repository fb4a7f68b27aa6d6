/*
 * Keeps the list of enabled colliders and, on every Step, compares their shapes to find which
 * contacts began or ended. FindChanges only records, and then Meet and Part update the Contacts
 * lists of both colliders and tell their listeners. A contact stands in both lists or in neither,
 * outside the moment of change.
 */
namespace Torvane.Engine;

/// <summary>Overlap queries and trigger contacts over the enabled colliders, always in the order they were enabled.</summary>
public static class Physics
{
    private static readonly List<Collider> Colliders = [];
    private static readonly List<(Collider A, Collider B, bool Touching)> Changes = [];

    public static List<Collider> OverlapPoint(Vector2 point) => OverlapCircle(point, 0);

    public static List<Collider> OverlapCircle(Vector2 centre, float radius)
    {
        var circle = new Shape(centre, Vector2.Zero, radius);
        // Measures afresh, so a query sees moves made since the last step. Touching edges count as
        // overlap.
        return Colliders.FindAll(collider => collider.Measure().Overlaps(circle));
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        // Starts again from the front each time, as listeners told by Part may change the list.
        while (collider.Contacts.Count > 0)
        {
            Part(collider, collider.Contacts[0]);
        }
    }

    /// <summary>Finds every change first and reports afterwards, since listeners enable and disable colliders.</summary>
    internal static void Step()
    {
        foreach (var collider in Colliders)
        {
            collider.Stepped = collider.Measure();
        }

        Changes.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            FindChanges(i);
        }

        foreach (var (a, b, touching) in Changes)
        {
            if (touching)
            {
                Meet(a, b);
            }
            else
            {
                Part(a, b);
            }
        }
    }

    private static void FindChanges(int index)
    {
        var a = Colliders[index];
        var shape = a.Stepped;
        // Only the overlap is checked here, so clearing IsTrigger does not end a contact. A lost
        // pair is recorded from both sides, and the second Part finds nothing to remove.
        foreach (var b in a.Contacts)
        {
            if (!shape.Overlaps(b.Stepped))
            {
                Changes.Add((a, b, false));
            }
        }

        for (var i = index + 1; i < Colliders.Count; i++)
        {
            var b = Colliders[i];
            if ((a.IsTrigger || b.IsTrigger) && shape.Overlaps(b.Stepped) && !a.Contacts.Contains(b) && !AreOneObject(a.Node, b.Node))
            {
                Changes.Add((a, b, true));
            }
        }
    }

    // The colliders that one body carries, on itself or on its children, never touch each other.
    private static bool AreOneObject(Node a, Node b) => a == b || (BodyOf(a) is { } body && body == BodyOf(b));

    /// <summary>
    /// Looks no higher than the direct parent.
    /// </summary>
    private static SolidBody? BodyOf(Node node) => node.Get<SolidBody>() ?? node.Parent?.Get<SolidBody>();

    private static void Meet(Collider a, Collider b)
    {
        // A listener told earlier in this step may have disabled either one.
        if (!a.IsRunning || !b.IsRunning)
        {
            return;
        }

        a.Contacts.Add(b);
        b.Contacts.Add(a);
        a.Tell(b, entered: true);
        // Listeners of a may have ended the contact already; b would then hear of the start after
        // the end.
        if (b.Contacts.Contains(a))
        {
            b.Tell(a, entered: true);
        }
    }

    private static void Part(Collider a, Collider b)
    {
        // Both entries go before anyone is told, so a nested call for the same pair does not
        // report it twice.
        if (a.Contacts.Remove(b) && b.Contacts.Remove(a))
        {
            a.Tell(b, entered: false);
            b.Tell(a, entered: false);
        }
    }
}
