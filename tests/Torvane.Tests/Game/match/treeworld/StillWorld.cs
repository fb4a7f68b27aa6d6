using static Torvane.Engine.Trees;

namespace Torvane.Tests.TreeWorldTests;

/// <summary>The tree lane world with every tree stopped, so that a test can set the units' variables and run single tasks.</summary>
internal sealed class StillWorld : IDisposable
{
    public StillWorld()
    {
        Map = TreeWorld.Start(Game);
        Game.Frames(2);
        Map.PosDic.Values.ToList().ForEach(tree => tree.Stop());
    }

    public Driver Game { get; } = Driver.Empty();

    public AllBuildDataMag Map { get; }

    public TreeRunner Blue => Map.OurTeamHero[0];

    public List<TreeRunner> Reds => Map.OtherTeamHero;

    /// <summary>Runs a task for one frame, on a unit or on a bare object.</summary>
    public TreeStatus Run(TreeTask task, TreeRunner? unit = null)
    {
        var status = TreeStatus.Running;
        unit ??= Node.Create("asker").Add<TreeRunner>();
        unit.Asset = new TreeAsset("test", () => FirstOf(InOrder(task, Answer(TreeStatus.Success)), Answer(TreeStatus.Failure)));
        unit.Run();
        Game.Frames();
        return status;

        TreeTask Answer(TreeStatus answer) => Do(() => status = answer);
    }

    public void Dispose() => Game.Dispose();
}
