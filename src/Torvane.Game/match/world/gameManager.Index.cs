namespace Torvane;

// The trees ask every frame, many times over, for the units of one kind: the towers, the enemy, the fountain. Those kinds change only
// when a unit's attributes are set afresh, so each answer is worked out once and kept until then, or until the next frame.
public sealed partial class gameManager
{
    private readonly Dictionary<(attDes Kind, float Value), KindIndex> kindIndexes = [];
    private int attributeVersion;

    /// <summary>Whether <see cref="UnitsWhere"/> can answer for the attribute: it is one that says what a unit is.</summary>
    public static bool IsIndexed(attDes kind) =>
        kind is attDes.entityName or attDes.campKind or attDes.location or attDes.towerKind or attDes.monsterKind or attDes.createIndex;

    /// <summary>To be called whenever a unit's current attributes are set other than by play (a spawn, a respawn, a bonus).</summary>
    public void AttributesReset() => attributeVersion++;

    /// <summary>The units of <see cref="allEntity"/>, in its order, whose current <paramref name="kind"/> equals the value.</summary>
    public List<entity> UnitsWhere(attDes kind, float value)
    {
        if (!kindIndexes.TryGetValue((kind, value), out var index))
        {
            kindIndexes[(kind, value)] = index = new KindIndex();
        }

        if (index.Frame != Time.FrameCount || index.Version != attributeVersion || index.Count != allEntity.Count)
        {
            (index.Frame, index.Version, index.Count) = (Time.FrameCount, attributeVersion, allEntity.Count);
            index.Units.Clear();
            foreach (var unit in allEntity)
            {
                if (unit.changeAttDic.TryGetValue(kind, out var current) && current == value)
                {
                    index.Units.Add(unit);
                }
            }
        }

        return index.Units;
    }

    private sealed class KindIndex
    {
        public readonly List<entity> Units = [];
        public long Frame = -1;
        public int Version;
        public int Count;
    }
}
