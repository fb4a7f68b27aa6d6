/*
 * Compares PropertyAccess with plain reflection on small private types, each of whose properties
 * stands for one kind of case. The cases write to one shared row in order, so a later null has an
 * earlier value to replace.
 */
namespace Torvane.Tests.EngineTests;

public class PropertyAccessTests
{
    private enum Shade
    {
        Light,
        Dark,
    }

    /// <summary>
    /// Reads and writes each kind of property as reflection does: through a derived type, a private setter, null for a value type, a
    /// property of a struct; and a wrong kind of value fails instead of landing.
    /// </summary>
    [Fact]
    public void ReadsAndWritesEveryKindOfPropertyAsReflectionDoes()
    {
        var row = new Row();
        (string Name, object? Written, object? Read)[] cases =
        [
            (nameof(Row.Count), 7, 7),
            (nameof(Row.Count), null, 0),
            (nameof(Row.Label), "seven", "seven"),
            (nameof(Row.Label), null, null),
            (nameof(Row.Tint), Shade.Dark, Shade.Dark),
            (nameof(Row.Where), new Vector2(1, 2), new Vector2(1, 2)),
            (nameof(Row.Maybe), 3, 3),
            (nameof(Row.Maybe), null, null),
            (nameof(Base.Inherited), 0.5f, 0.5f),
            (nameof(Row.Kept), 9, 9),
        ];
        foreach (var (name, written, read) in cases)
        {
            var access = PropertyAccess.Of(typeof(Row).GetProperty(name)!);
            access.Set(row, written);
            Assert.Equal(read, access.Get(row));
            // Reading through reflection as well catches a getter and setter that agree with each
            // other but miss the real property.
            Assert.Equal(read, typeof(Row).GetProperty(name)!.GetValue(row));
        }

        // The text is not converted to a number. Reflection's own SetValue would throw
        // ArgumentException here.
        Assert.Throws<InvalidCastException>(() => PropertyAccess.Of(typeof(Row).GetProperty(nameof(Row.Count))!).Set(row, "7"));
        Assert.Throws<ArgumentException>(() => PropertyAccess.Of(typeof(Row).GetProperty(nameof(Row.Fixed))!).Set(row, 1));

        // The struct is kept in one box, because passing a Spot variable would box a copy and the
        // write would be lost with it.
        object boxed = new Spot { X = 4 };
        var x = PropertyAccess.Of(typeof(Spot).GetProperty(nameof(Spot.X))!);
        x.Set(boxed, 5);
        Assert.Equal(5, x.Get(boxed));
    }

    private class Base
    {
        public float Inherited { get; set; }
    }

    private sealed class Row : Base
    {
        public int Count { get; set; }

        public string? Label { get; set; }

        public Shade Tint { get; set; }

        public Vector2 Where { get; set; }

        public int? Maybe { get; set; }

        public int Kept { get; private set; }

        public int Fixed => 1;
    }

    private struct Spot
    {
        public int X { get; set; }
    }
}
