namespace Torvane;

/// <summary>The settings of the equipment box, from the constant "equipBox": price, four weights and the length of the guarantee.</summary>
public sealed class EquipMysteryBoxData
{
    /// <summary>Gems for one opening.</summary>
    public readonly int price;
    public readonly reduceArg[] mPrice;

    /// <summary>The weights of the qualities 1 to 4.</summary>
    public readonly List<int> probability;

    /// <summary>The openings after which the next is of quality 3 or 4.</summary>
    public readonly int specialTimes;

    public EquipMysteryBoxData()
    {
        var values = Tables.Ints("equipBox");
        (price, probability, specialTimes) = (values[0], [.. values[1..5]], values[5]);
        mPrice = [Saver.MaterialItem((int)LocalMaterial.gem, price)];
    }
}
