namespace Torvane;

/// <summary>A place for roster behaviour that needs the scene; it has none at present.</summary>
public sealed class HeroMgr : Component
{
    private static HeroMgr? inst;

    public static HeroMgr Inst => inst.IsAlive() ? inst : inst = Node.Create(nameof(HeroMgr)).Add<HeroMgr>();
}
