using static Torvane.Engine.Trees;
using static Torvane.Templates.UnitAttributes;

namespace Torvane.Templates;

/// <summary>The filters and small moves that the trees of the match map are written in.</summary>
internal static class TreeWords
{
    /// <summary>Just more than the way from a side lane's bridge to either fountain.</summary>
    private const float BeforeTheBridge = 8.6f;

    public static satisfyDes Ours => new() { kind = attDes.campKind, expression = expression.equal, campKind = campKind.friend };

    public static satisfyDes Theirs => new() { kind = attDes.campKind, expression = expression.equal, campKind = campKind.enemy };

    /// <summary>Dead and pooled units stay in the world's list, so every search for a target asks for this.</summary>
    public static satisfyDes Living => new() { kind = attDes.hp, expression = expression.big };

    public static satisfyDes Weakest => new() { kind = attDes.hp, expression = expression.min };

    public static satisfyDes Outermost => new() { kind = attDes.towerKind, expression = expression.min };

    public static satisfyDes Me => new() { isMine = true, kind = attDes.hp, expression = expression.big };

    public static satisfyDes Is(entityName name) => new() { kind = attDes.entityName, expression = expression.equal, entityName = name };

    public static satisfyDes Is(monsterKind kind) => new() { kind = attDes.monsterKind, expression = expression.equal, monsterKind = kind };

    public static satisfyDes Is(towerKind tier) => new() { kind = attDes.towerKind, expression = expression.equal, towerKind = tier };

    public static satisfyDes Is(Place place) => new() { kind = attDes.createIndex, expression = expression.equal, num = (int)place };

    public static satisfyDes On(location lane) => new() { kind = attDes.location, expression = expression.equal, location = lane };

    public static satisfyDes MyHealthAtMost(float share) =>
        new() { isMine = true, kind = attDes.hp, expression = expression.equalAndSmall, isPercent = true, percent = share };

    /// <summary>Selects among all units.</summary>
    public static TreeTask Pick(params satisfyDes[] filters) => new satisfyConditional { desKind = filters };

    /// <summary>Selects among the living units in attack range.</summary>
    public static TreeTask PickInRange(params satisfyDes[] filters) =>
        InOrder(new colliderConditional(), new satisfyConditional { useSelected = true, desKind = [Living, .. filters] });

    /// <summary>Holds when all that is selected is nearer than the distance.</summary>
    public static TreeTask Within(float distance) =>
        new checkDistance { useSelected = true, expression = expression.small, distance = distance };

    public static TreeTask NoneWithin(float distance, params satisfyDes[] filters) =>
        new checkDistance { desKind = filters, expression = expression.big, distance = distance };

    public static TreeTask Attack() => new attack { canMove = true };

    /// <summary>Attacks a unit in range that passes the filters, for as long as there is one.</summary>
    public static TreeTask Fight(params satisfyDes[] filters) => While(PickInRange(filters), Attack());

    public static TreeTask WalkTo(params satisfyDes[] filters) => While(Pick(filters), new move());

    public static TreeTask StandStill() => InOrder(Pick(Me), new move());

    /// <summary>Dies when the health is gone and then does <paramref name="afterwards"/>; a dead unit only does that.</summary>
    public static TreeTask Mortal(TreeTask afterwards) =>
        When(Pick(MyHealthAtMost(0)), FirstOf(new entityStateConditional(), new death()), afterwards);

    /// <summary>Heads down a lane and attacks the enemy's outermost tower on it, or a guard of the base when none is left.</summary>
    public static TreeTask March(location lane) => FirstOf(
        // The shortest way to a side lane's tower lies through the jungle, so the bridge comes first.
        While(
            Check(() => lane != location.mid),
            NoneWithin(BeforeTheBridge, Is(Place.Fountain), Theirs),
            WalkTo(Is(Place.Bridge), On(lane))),
        While(Pick(Is(entityName.tower), Theirs, On(lane), Living, Outermost), Attack()),
        While(Pick(Is(towerKind.nearbase), Theirs), Attack()));

    public static void Tree(this Catalogue catalogue, string name, Func<TreeTask> root) =>
        catalogue.Asset($"Behavior/{name}.asset", () => new TreeAsset(name, root), gameManager.TreeLabel);
}
