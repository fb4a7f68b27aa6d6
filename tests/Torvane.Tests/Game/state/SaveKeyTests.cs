/*
 * Proves that what is set through Saver and LocalData comes back from the save after the game is
 * killed and started again. The main test finds Saver's settable properties by reflection, fills
 * them with invented values, bends some of those to the shipped tables, sets them, restarts and
 * compares. Values are compared as text that Describe spells field by field, so classes without an
 * equality of their own can be checked. The other tests cover defaults that must stay out of the
 * store and the rules of LocalData.
 */
using System.Collections;
using System.Reflection;
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.StateTests;

public sealed class SaveKeyTests
{
    // These are rebuilt or added to when read; their own tests restart too.
    private static readonly string[] Derived =
        [nameof(Saver.touchTime), nameof(Saver.AllHeroShowData), nameof(Saver.GetAllDeviceInfo), nameof(Saver.GetAllCupInfo)];

    /// <summary>
    /// Raised for each invented number, text or enum, which keeps the values apart within a test.
    /// At 1 it gives the int 99,999 or the text 文字#1; an enum gets 1 or 2, so never 0.
    /// </summary>
    private int serial;

    [Fact]
    public void ASaveThatUsesEveryKeyReadsBackEqualAfterARestart()
    {
        using var game = SaveModel.Start();
        // A bool has just one other value, so it is turned from what the fresh game reads; other
        // types are invented. False sorts before true, which puts collectHero last, and the loop
        // below sets the properties in that order.
        var properties = typeof(Saver).GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true } && !Derived.Contains(property.Name))
            .OrderBy(property => property.Name == nameof(Saver.collectHero))
            .ToDictionary(property => property, property => property.PropertyType == typeof(bool)
                ? !(bool)property.GetValue(null)!
                : Invent(property.PropertyType));
        // Has to run before the values are set. It changes the dictionary itself, so the
        // comparison after the restart expects the fitted values too.
        FitTheTables(properties);
        var (guides, record, view) = (Invent<List<string>>(), Invent<guideArgs>(), Invent<shopArg>());
        foreach (var (property, value) in properties)
        {
            property.SetValue(null, value);
        }

        Saver.SetGuideId(guides);
        Saver.SetguideRecord(record);
        Saver.SetShopArg(4, view);
        Saver.setSignCount(3, true);
        // The restart drops what the game holds in memory, so the reads below can be answered only
        // from what was saved.
        Restart(game);

        Assert.All(properties, entry => Assert.Equal(Describe(entry.Value), Describe(entry.Key.GetValue(null))));
        Assert.Equal(Describe((guides, record, view)), Describe((Saver.GetGuideId(), Saver.GetguideRecord(), Saver.GetShopArg(4))));
        // Count 2 was not set and must stay false, which shows that the number is part of what is
        // saved.
        Assert.Equal((false, true), (Saver.getSignCount(2), Saver.getSignCount(3)));
    }

    [Fact]
    public void DefaultsAreNotWritten()
    {
        using var game = SaveModel.Start();
        Saver.musicBg = true;

        // Reading a default must not store it, and neither must setting musicBg to the value true
        // that it has by default. The key check below therefore comes after these reads.
        Assert.Equal((true, "英文", -1L, Tables.Int("fightNum")), (Saver.musicEffect, Saver.Language, Saver.orderHero, Saver.fightNum));
        Assert.False(Saver.IsSwitchLevel(0));
        Assert.DoesNotContain(["S_BGMusic", "S_EffectMusic", "S_Language", "S_OrderHero", "S_FightTime", "LastLevel"], SaveStore.Has);
        // The first question about level 5 changes the answer to the next one, so this stands
        // after the check that LastLevel is absent.
        Assert.Equal((true, false), (Saver.IsSwitchLevel(5), Saver.IsSwitchLevel(5)));
    }

    [Fact]
    public void LocalDataCachesTheFirstDefaultAndReadsOnlyOneAsTrue()
    {
        using var game = SaveModel.Start();
        // The first read keeps its default of 7, so the second gets 7 and not its own 9.
        Assert.Equal((7, 7), (LocalData.GetInt("count", 7), LocalData.GetInt("count", 9)));
        LocalData.SetInt("count", 2);
        LocalData.ChangeBool("flag", false);
        Restart(game);

        // The stored 2 is not 1, so it reads as false even with a default of true. ChangeBool
        // turned the flag from the false it was given to true.
        Assert.Equal((2, false, true), (LocalData.GetInt("count", 7), LocalData.GetBool("count", true), LocalData.GetBool("flag", false)));
    }

    /// <summary>Brings the levels, tiers and ids that a table bounds within it, since the store takes no others; the rest stays invented.</summary>
    private static void FitTheTables(Dictionary<PropertyInfo, object> properties)
    {
        var (equipment, levels) = (Tables.All<equipmentInfo>().Keys.ToList(), Tables.All<upLvSpendInfo>().Keys.ToList());
        // Walks a copy, as two of the cases put a new map in place of the property's value; the
        // other two change the invented objects where they are.
        foreach (var (property, value) in properties.ToList())
        {
            switch (value)
            {
                // The hero at place 0 gets the first hero id, the second level of the table and
                // the des of score row 2.
                case List<heroArg> heroes:
                    foreach (var (place, hero) in heroes.Index())
                    {
                        (hero.id, hero.lv, hero.heroScore) = (Tables.All<heroInfo>().Keys.ElementAt(place), levels[place + 1], Tables.Row<scoreInfo>(place + 2).des);
                    }

                    break;
                // Levels count on across the seats, 2, 3, 4 and so forth, so a device read back
                // into the wrong place shows.
                case Dictionary<int, EquipmentInfo> seats:
                    seats.Values.SelectMany(seat => seat.devices.Values).Index().ToList().ForEach(device => device.Item.level = 2 + device.Index);
                    break;
                // The map is rebuilt because its key must equal the id of its piece. Piece 0 gets
                // the first equipment id and level 3, piece 1 the second id and level 4.
                case Dictionary<int, EquipmentData> pieces:
                    properties[property] = pieces.Values.Index().ToDictionary(piece => equipment[piece.Index], piece =>
                    {
                        (piece.Item.id, piece.Item.level) = (equipment[piece.Index], 3 + piece.Index);
                        return piece.Item;
                    });
                    break;
                // Starts two ids and two levels further on than the pieces above, at the third id
                // and level 5, so that the two maps share neither.
                case Dictionary<int, EquipObjArgs> peripherals:
                    properties[property] = peripherals.Values.Index().ToDictionary(piece => equipment[piece.Index + 2], piece =>
                    {
                        (piece.Item.id, piece.Item.lv) = (equipment[piece.Index + 2], 5 + piece.Index);
                        return piece.Item;
                    });
                    break;
            }
        }
    }

    /// <summary>
    /// Includes private fields and those behind automatic properties, but not the private fields of
    /// a base class.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>Every field of an object graph in order, spelled without the help of the store's own format.</summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        IConvertible plain => plain.ToString()!,
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Describe))}]",
        _ => $"{{{string.Join(", ", FieldsOf(value.GetType()).Select(field => $"{field.Name}: {Describe(field.GetValue(value))}"))}}}",
    };

    private T Invent<T>() => (T)Invent(typeof(T));

    /// <summary>A value in which no two numbers or texts are alike and nothing has its default.</summary>
    private object Invent(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, 1 + (++serial % 2)),
        TypeCode.Boolean => true,
        TypeCode.Int32 => 100_000 - ++serial,
        // Beyond any 32-bit number, and within the calendar, as many longs are saved moments and a start takes others as damage.
        TypeCode.Int64 => SavedMoments.Latest - ++serial,
        TypeCode.Single => ++serial / 7f,
        TypeCode.Double => ++serial / 7d,
        TypeCode.String => $"文字#{++serial}",
        _ => InventComposite(type),
    };

    /// <summary>
    /// Calls back into Invent for each element or field, so a type needs a parameterless
    /// constructor and must not contain itself, or the calls would not end. Arrays are matched
    /// before lists because an array is an IList too, but has a fixed size and no generic argument.
    /// </summary>
    private object InventComposite(Type type)
    {
        var made = type.IsArray ? Array.CreateInstanceFromArrayType(type, 1) : Activator.CreateInstance(type)!;
        switch (made)
        {
            case Array array:
                array.SetValue(Invent(type.GetElementType()!), 0);
                break;
            case IList list:
                list.Add(Invent(type.GenericTypeArguments[0]));
                break;
            case IDictionary map:
                // The indexer accepts a key that comes up twice, where Add would throw; an enum
                // key has just two values to draw from.
                map[Invent(type.GenericTypeArguments[0])] = Invent(type.GenericTypeArguments[1]);
                map[Invent(type.GenericTypeArguments[0])] = Invent(type.GenericTypeArguments[1]);
                break;
            default:
                Array.ForEach(FieldsOf(type), field => field.SetValue(made, Invent(field.FieldType)));
                break;
        }

        return made;
    }
}
