/*
 * Copies a subtree in two passes. CopyTree rebuilds the nodes with freshly constructed components
 * and notes in copies which new object stands for which source. CopyMembers then fills those
 * components, and Remap decides whether each value is kept, replaced or duplicated. The second
 * pass has to wait for the whole first one, because a component may refer to a node or component
 * that comes later in the tree.
 */
using System.Collections;
using System.Reflection;

namespace Torvane.Engine;

/// <summary>Deep-copies a subtree, pointing the references inside it at the copies.</summary>
internal sealed class NodeCopier
{
    /// <summary>
    /// Filled on the first copy of each type and shared by all copiers without a lock, so copies
    /// must not run on two threads at once.
    /// </summary>
    private static readonly Dictionary<Type, (FieldInfo[] Fields, PropertyAccess[] Properties)> Members = [];

    /// <summary>
    /// Keys are compared by identity: two sources that call themselves equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static Node Copy(Node source)
    {
        var copier = new NodeCopier();
        var root = copier.CopyTree(source);
        foreach (var (from, to) in copier.components)
        {
            // Listeners added while running belong to that one object; those of a template belong to every instance.
            copier.CopyMembers(from, to, withListeners: !from.IsCreated);
        }

        return root;
    }

    private static (FieldInfo[] Fields, PropertyAccess[] Properties) MembersOf(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        if (!Members.TryGetValue(type, out var members))
        {
            // A signal needs no public setter, because its listeners are copied into the signal
            // that the new object already has. Other properties need both accessors public, so one
            // with a private setter keeps what the constructor gave it.
            var properties = type.GetProperties(Public).Where(property =>
                property.GetIndexParameters().Length == 0
                && property.GetGetMethod() is not null
                && (property.GetSetMethod() is not null || IsSignal(property.PropertyType))
                && (property.DeclaringType!.Assembly == typeof(Node).Assembly || IsAutomatic(property)));
            Members[type] = members = (type.GetFields(Public), [.. properties.Select(PropertyAccess.Of)]);
        }

        return members;
    }

    private static bool IsSignal(Type type) => type.IsSubclassOf(typeof(SignalBase));

    // A game property with a body does something, such as redrawing a cell; only plain values are copied.
    private static bool IsAutomatic(PropertyInfo property) =>
        property.GetGetMethod()!.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute));

    private Node CopyTree(Node source)
    {
        var copy = source.CopyPlacement();
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            // The constructor may be non-public but must take no arguments.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Children)
        {
            CopyTree(child).SetParent(copy, keepWorld: false);
        }

        return copy;
    }

    private void CopyMembers(object from, object to, bool withListeners)
    {
        var (fields, properties) = MembersOf(from.GetType());
        foreach (var field in fields)
        {
            CopyMember(field.GetValue(from), field.GetValue(to), value => field.SetValue(to, value));
        }

        foreach (var property in properties)
        {
            CopyMember(property.Get(from), property.Get(to), value => property.Set(to, value));
        }

        void CopyMember(object? value, object? fresh, Action<object?> set)
        {
            // A signal is never assigned, or source and copy would share one. Without listeners,
            // the copy's own signal stays as constructed.
            if (value is not SignalBase signal)
            {
                set(Remap(value));
            }
            else if (withListeners && fresh is SignalBase own)
            {
                own.CopyFrom(signal, Rebind);
            }
        }
    }

    private object? Remap(object? value)
    {
        // The order matters: null must go before the lookup, which rejects it as a key, and the
        // lookup before the collections and data, so that known objects are not duplicated. A
        // struct is returned whole, so references inside it still lead to the source.
        switch (value)
        {
            case null or string or ValueType:
                return value;
            case var _ when copies.TryGetValue(value, out var copy):
                return copy;
            case Delegate callback:
                return Rebind(callback);
            case Array { Rank: 1 } array:
                return RemapArray(array);
            case IDictionary map:
                return RemapDictionary(map);
            case IList { IsReadOnly: false } list:
                return RemapList(list);
            case ICopiedWithComponent:
                // Recorded before its members are filled, so data that refers back to itself finds
                // this copy instead of recursing forever, and two members sharing it still share
                // one copy.
                var data = copies[value] = Activator.CreateInstance(value.GetType())!;
                CopyMembers(value, data, withListeners: true);
                return data;
            case IEnumerable when IsOtherCollection(value.GetType()):
                return Activator.CreateInstance(value.GetType());
            default:
                return value;
        }

        // Sets, queues and the like hold what a component gathers while it runs: a copy starts with an empty one.
        static bool IsOtherCollection(Type type) => type.Namespace == "System.Collections.Generic" && type.GetConstructor([]) is not null;
    }

    private Array RemapArray(Array array)
    {
        // The clone supplies the element type and length; each slot is then overwritten.
        var items = (Array)array.Clone();
        for (var i = 0; i < items.Length; i++)
        {
            items.SetValue(Remap(array.GetValue(i)), i);
        }

        return items;
    }

    private IDictionary RemapDictionary(IDictionary map)
    {
        var entries = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
        {
            // Keys are remapped too, so a map keyed by a copied node is looked up with the new
            // node.
            entries[Remap(entry.Key)!] = Remap(entry.Value);
        }

        return entries;
    }

    /// <summary>
    /// The new list is not noted in copies: two members that share one list end up with a list
    /// each.
    /// </summary>
    private IList RemapList(IList list)
    {
        var elements = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var element in list)
        {
            elements.Add(Remap(element));
        }

        return elements;
    }

    /// <summary>
    /// A static method has no target, and a target outside the copied objects is not found; both
    /// keep the same delegate.
    /// </summary>
    private Delegate Rebind(Delegate callback) => callback.Target is { } target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
        : callback;
}
