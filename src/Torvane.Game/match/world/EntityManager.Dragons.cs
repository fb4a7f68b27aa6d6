namespace Torvane;

// Finding the two dragons, and telling when one is about to appear. The tips are meant to be asked once a frame.
public sealed partial class EntityManager
{
    /// <summary>The scene tag of the small dragon's spawner.</summary>
    public const string SLoognCreate = "SLoognCreate";

    /// <summary>The scene tag of the big dragon's spawner.</summary>
    public const string HugeLoognCreate = "HugeLoognCreate";

    public const string SmallDragonTree = "TinyDragonCreate";
    public const string BigDragonTree = "HugeDragonCreate";

    private readonly DragonWatch small = new(monsterKind.smallLoong, SmallDragonTree);
    private readonly DragonWatch big = new(monsterKind.bigLoong, BigDragonTree);

    public entity? getSmallLoogn() => small.Find(World.allEntity);

    public entity? getBigLoogn() => big.Find(World.allEntity);

    public bool smallLoognIsLive() => small.IsLive;

    public bool bigLoognIsLive() => big.IsLive;

    public bool SLoognBornTip() => small.BirthIsNear();

    public bool HugeLoognBornTip() => big.BirthIsNear();

    public bool SLoognResur() => small.RevivalIsNear();

    public bool HugeLoognResur() => big.RevivalIsNear();
}
