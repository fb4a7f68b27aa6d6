using static Torvane.Engine.Trees;
using static Torvane.Templates.TreeWords;
using static Torvane.Templates.UnitAttributes;

namespace Torvane.Templates;

/// <summary>How heroes play the map. In each tree an earlier branch takes over from a later one the moment it applies.</summary>
internal sealed class HeroTrees : ITemplateSet
{
    /// <summary>An enemy hero nearer than this is chased.</summary>
    private const float Sight = 1.9f;

    /// <summary>A tower's range, a hero's own width and a step to spare.</summary>
    private const float TowerDanger = 1.8f;

    private const float GankReach = 5.5f;
    private const float ChaseCooldown = 2;
    private const float RecallHealth = 0.25f;
    private const float RecallCooldown = 25;

    public static location[] Roles => [location.upper, location.mid, location.wild, location.lower, location.auxiliary];

    /// <summary>"HeroUpper", "HeroMid", "HeroWild", "HeroLower" or "HeroAuxiliary", as the tactics table names them.</summary>
    public static string Default(location role) => $"Hero{char.ToUpperInvariant($"{role}"[0])}{$"{role}"[1..]}";

    public void Register(Catalogue catalogue)
    {
        catalogue.Tree(Default(location.upper), () => Hero(Skirmish(), Slay(monsterKind.bigLoong), Push(location.upper)));
        catalogue.Tree(Default(location.mid), () => Hero(Recall(), Skirmish(), SlayDragons(), Push(location.mid)));
        catalogue.Tree(Default(location.wild), () => Hero(Recall(), Skirmish(), SlayDragons(), Jungle(), Gank(), Push(location.mid)));
        catalogue.Tree(Default(location.lower), () => Hero(Skirmish(), SlayDragons(), Push(location.lower)));
        catalogue.Tree(Default(location.auxiliary), () => Hero(Recall(), Skirmish(), SlayDragons(), Push(location.lower)));
        catalogue.Tree(EntityManager.PushTree, () => Hero(StormTheBase()));
        catalogue.Tree(EntityManager.BackTree, () => Hero(InOrder(WalkTo(Is(Place.Fountain), Ours), Idle())));
    }

    private static TreeTask Hero(params TreeTask[] branches) => Forever(FirstOf([Revive(), .. branches]));

    private static TreeTask Revive() => Mortal(InOrder(Pick(Is(Place.Fountain), Ours), new resurrection { useSelected = true }));

    /// <summary>Teleports home with the last of the health, and heals there.</summary>
    private static TreeTask Recall() => Cooldown(RecallCooldown, When(
        Pick(MyHealthAtMost(RecallHealth)),
        TeleportTo(Pick(Is(Place.Fountain), Ours)),
        UntilFailure(InOrder(Pick(MyHealthAtMost(0.9f)), new reply { replyValue = 70 }, Delay(0.1f)))));

    private static TreeTask TeleportTo(TreeTask pick) =>
        InOrder(StandStill(), pick, new delivery(), Delay(MapEffects.TeleportSeconds + 0.1f));

    private static TreeTask Skirmish() => FirstOf(
    [
        Fight(Theirs, Is(entityName.hero), Weakest),
        .. Roles.Select(role => Chase(On(role), Sight, seconds: 1.2f)),
        Fight(Theirs, Is(entityName.solider), Weakest),
    ]);

    private static TreeTask OutOfTowerRange() => NoneWithin(TowerDanger, Is(entityName.tower), Theirs, Living);

    private static TreeTask SlayDragons() => FirstOf(Slay(monsterKind.bigLoong), Slay(monsterKind.smallLoong));

    private static TreeTask Slay(monsterKind dragon) => While(Pick(Is(dragon), Living), Attack());

    private static TreeTask Jungle() => FirstOf(Fight(Is(monsterKind.normal)), While(Pick(Is(monsterKind.normal), Ours, Living), Attack()));

    /// <summary>Goes for the weakest enemy hero, and says so.</summary>
    private static TreeTask Gank() => Chase(
        Weakest,
        GankReach,
        seconds: 3,
        new drawLocation { createObjName = MapEffects.Marker, showTime = 6 },
        new drawTarget { createObjName = MapEffects.Arrow, showTime = 2 });

    /// <summary>Commits to a chase for a while and then lets it rest; deciding anew each frame would dither at every border.</summary>
    private static TreeTask Chase(satisfyDes which, float reach, float seconds, params TreeTask[] signals)
    {
        return Cooldown(ChaseCooldown, When([Quarry(), Within(reach), OutOfTowerRange(), .. signals, Pursue()]));

        TreeTask Quarry() => Pick(Is(entityName.hero), Theirs, Living, which);
        TreeTask Pursue() => Race(Delay(seconds), While(Quarry(), Attack()));
    }

    /// <summary>Marches down the lane, but backs off from a tower unless soldiers draw its fire.</summary>
    private static TreeTask Push(location lane) => FirstOf(
        When(
            Not(OutOfTowerRange()),
            NoneWithin(TowerDanger, Is(entityName.solider), Ours, Living),
            Race(Delay(1), InOrder(WalkTo(Is(entityName.tower), Ours, On(lane), Living, Outermost), Idle()))),
        March(lane));

    /// <summary>The match ends in a moment, far too soon to walk there.</summary>
    private static TreeTask StormTheBase() => InOrder(
        TeleportTo(FirstOf([.. Roles.Select(role => InOrder(Pick(Me, On(role)), Pick(Is(Place.Breach), Theirs, On(role))))])),
        Forever(FirstOf(Fight(Theirs, Is(entityName.hero)), While(Pick(Is(towerKind.nearbase), Theirs), Attack()))));
}
