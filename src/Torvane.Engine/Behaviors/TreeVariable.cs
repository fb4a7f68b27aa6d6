namespace Torvane.Engine;

/// <summary>A value that tasks share by holding the same object.</summary>
public abstract class TreeVariable
{
    /// <summary>The value, for readers that do not know its type.</summary>
    public abstract object? Boxed { get; }

    public override string ToString() => Boxed?.ToString() ?? "";
}

/// <summary>A tree variable of a known type. A plain value converts to a variable of its own.</summary>
public class TreeVariable<T>(T value = default!) : TreeVariable
{
    public T Value { get; set; } = value;

    public override object? Boxed => Value;

    public static implicit operator TreeVariable<T>(T value) => new(value);
}
