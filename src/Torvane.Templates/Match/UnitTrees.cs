/*
 * Registers the match's behaviour trees in the catalogue by name, each as a lambda that builds it.
 * The spawner trees create units and name the tree each unit is to run in useTreeName: SendWaves
 * gives its soldiers the tree of their lane, and DragonBirth gives its dragons the monster tree.
 * Spawner and unit are tied only by these strings, so a name used there must also be registered
 * here.
 */
using static Torvane.Engine.Trees;
using static Torvane.Templates.TreeWords;

namespace Torvane.Templates;

/// <summary>The behaviour of everything on the match map but the heroes: towers, monsters, soldiers and the spawners.</summary>
internal sealed class UnitTrees : ITemplateSet
{
    public const string Tower = "TowerGuard";
    public const string Monster = "MonsterGuard";

    private const float FirstWaveAt = 1;
    private const float WavePause = 8;
    private const float SoldierSpacing = 0.35f;
    private const float SmallDragonAt = 17;
    private const float BigDragonAt = 40;

    public static string Waves(campKind camp, location lane) => $"Waves-{camp}-{lane}";

    public void Register(Catalogue catalogue)
    {
        catalogue.Tree(Tower, () => Forever(FirstOf(
            When(new entityStateConditional(), new death(), Idle()),
            Fight(Theirs, Is(entityName.solider)),
            Fight(Theirs, Is(entityName.hero)))));
        catalogue.Tree(Monster, () => Forever(FirstOf(Mortal(new resurrection()), Fight(Is(entityName.hero)))));
        // This tree belongs to the spawner; the dragon it creates runs Monster instead.
        catalogue.Tree(EntityManager.SmallDragonTree, () => DragonBirth(monsterKind.smallLoong, SmallDragonAt));
        catalogue.Tree(EntityManager.BigDragonTree, () => DragonBirth(monsterKind.bigLoong, BigDragonAt));
        // The lambdas capture lane and camp. A foreach variable is new in each pass, so every tree
        // keeps its own values.
        foreach (var lane in LaneMap.Lanes)
        {
            catalogue.Tree(SoldierTree(lane), () => Soldier(lane));
            foreach (var camp in MatchScene.Camps)
            {
                catalogue.Tree(Waves(camp, lane), () => SendWaves(camp, lane));
            }
        }
    }

    /// <summary>
    /// Leaves out the camp, so soldiers of both sides on a lane share one tree.
    /// </summary>
    private static string SoldierTree(location lane) => $"Soldier-{lane}";

    private static TreeTask Soldier(location lane) => Forever(FirstOf(
        Mortal(Idle()),
        Fight(Theirs, Is(entityName.solider)),
        Fight(Theirs, Is(entityName.hero)),
        March(lane)));

    private static TreeTask SendWaves(campKind camp, location lane)
    {
        // A wave is two soldiers with ranged false and one with ranged true, each after a wait of
        // 0.35 or 0.525 seconds. With the pause of 8, the waits of one round add up to between
        // 9.05 and 9.575 seconds.
        return InOrder(Delay(FirstWaveAt), Forever(InOrder(Repeat(2, Send(ranged: false)), Send(ranged: true), Delay(WavePause))));

        // Without a little chance the two sides would be mirror images, and every fight a draw.
        TreeTask Send(bool ranged) => InOrder(
            OneOf(Delay(SoldierSpacing), Delay(SoldierSpacing * 1.5f)),
            new createObj
            {
                objPath = UnitTemplates.SoldierAddress(camp, ranged),
                des = UnitAttributes.Soldier(camp, lane, ranged),
                useTreeName = SoldierTree(lane),
            });
    }

    /// <summary>
    /// The marker loop comes after the pick has succeeded, so it does not start before a unit of
    /// this kind can be found.
    /// </summary>
    private static TreeTask DragonBirth(monsterKind kind, float seconds) => InOrder(
        Delay(seconds),
        new createObj { objPath = UnitTemplates.DragonAddress(kind), des = UnitAttributes.Dragon(kind), useTreeName = Monster },
        UntilSuccess(Pick(Is(kind))),
        Forever(new drawLocation { createObjName = MapEffects.Marker, showTime = 3 }));
}
