using System.Collections.Concurrent;
using System.Reflection;

namespace Torvane.Engine;

/// <summary>
/// Reads and writes a property through delegates made once for it. The runtime's own reflection compiles a stub for each property
/// that it is asked for twice; copying a template or filling a table asks for hundreds of properties for the first time, and paid
/// for those stubs on the main thread, in the frame that first showed a panel or loaded the tables.
/// </summary>
[ProcessCache]
public abstract class PropertyAccess
{
    private static readonly ConcurrentDictionary<PropertyInfo, PropertyAccess> Made = new();

    public static PropertyAccess Of(PropertyInfo property) => Made.GetOrAdd(property, Make);

    public abstract object? Get(object target);

    /// <summary>Null stands for the default of a value type, as with reflection.</summary>
    public abstract void Set(object target, object? value);

    private static PropertyAccess Make(PropertyInfo property)
    {
        var (owner, kind) = (property.DeclaringType!, property.PropertyType);
        if (owner.IsValueType || kind.IsByRef || kind.IsByRefLike || kind.IsPointer || kind.IsFunctionPointer
            || owner.ContainsGenericParameters || (property.GetMethod ?? property.SetMethod)!.IsStatic)
        {
            return new Reflected(property);
        }

        // Made without arguments, which the runtime does without compiling a stub for the constructor.
        var typed = (Typed)Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(owner, kind))!;
        typed.Bind(property);
        return typed;
    }

    private abstract class Typed : PropertyAccess
    {
        public abstract void Bind(PropertyInfo property);
    }

    private sealed class Typed<TOwner, TValue> : Typed
        where TOwner : class
    {
        private string name = "";
        private Func<TOwner, TValue>? get;
        private Action<TOwner, TValue>? set;

        public override void Bind(PropertyInfo property)
        {
            name = property.Name;
            get = property.GetGetMethod(nonPublic: true)?.CreateDelegate<Func<TOwner, TValue>>();
            set = property.GetSetMethod(nonPublic: true)?.CreateDelegate<Action<TOwner, TValue>>();
        }

        public override object? Get(object target) => (get ?? throw new ArgumentException($"{name} cannot be read."))((TOwner)target);

        public override void Set(object target, object? value) =>
            (set ?? throw new ArgumentException($"{name} cannot be written."))((TOwner)target, value is null ? default! : (TValue)value);
    }

    /// <summary>What a delegate cannot stand for, such as a property of a struct.</summary>
    private sealed class Reflected(PropertyInfo property) : PropertyAccess
    {
        public override object? Get(object target) => property.GetValue(target);

        public override void Set(object target, object? value) => property.SetValue(target, value);
    }
}
