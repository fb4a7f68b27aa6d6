/*
 * Tries the tasks of the behaviour trees and the filters behind them one at a time, on a map where
 * no unit acts by itself. StillMap brings the map up at the first use of Game, World, Ours or
 * Theirs and stops the trees. A test then places units by hand and gives one of them a small tree
 * through Run, or through Holds when just the outcome matters. Tasks hand targets to each other in
 * selectEntity, which a condition fills and attacks, healing and markers read.
 */
using static Torvane.Engine.Trees;

namespace Torvane.Tests.MatchTests;

public sealed class TreeTaskTests : StillMap
{
    private static satisfyDes Heroes => new() { kind = attDes.entityName, expression = expression.equal, entityName = entityName.hero };

    [Theory]
    [InlineData(expression.big, 20, "2")]
    [InlineData(expression.equal, 20, "1")]
    [InlineData(expression.small, 20, "0 3")]
    [InlineData(expression.equalAndSmall, 20, "0 1 3")]
    [InlineData(expression.equalAndBig, 20, "1 2")]
    [InlineData(expression.max, 0, "2")]
    [InlineData(expression.min, 0, "0 3")]
    [InlineData((expression)7, 20, "")]
    public void AFilterKeepsThoseThatHaveTheAttributeAndPass(expression test, float num, string expected)
    {
        // The fifth unit, of kind none, has index 4 and is expected in no result. With health 10,
        // 20, 30, 10, the minimum keeps both 0 and 3, so ties survive, and an unknown expression
        // keeps nobody.
        List<entity> units = [.. World.myTeam[..4], World.allEntity.First(unit => unit.Kind == entityName.none)];
        (units[0].hp, units[1].hp, units[2].hp, units[3].hp) = (10, 20, 30, 10);

        var passing = gameManager.compare(Ours, new satisfyDes { kind = attDes.hp, expression = test, num = num }, units);
        Assert.Equal(expected, string.Join(' ', passing.Select(unit => units.IndexOf(unit))));
    }

    [Fact]
    public void CampsAreRelativeToTheAskerAndSharesToTheBaseValue()
    {
        var friends = new satisfyDes { kind = attDes.campKind, expression = expression.equal, campKind = campKind.friend };
        // With isPercent the health is compared as a share of the base value. One lost point puts
        // Ours below 1, so it no longer counts as unhurt.
        var unhurt = new satisfyDes { kind = attDes.hp, expression = expression.equal, isPercent = true, percent = 1 };
        Ours.hp--;

        Assert.Equal([Theirs], gameManager.compare(Theirs, friends, [Ours, Theirs]));
        Assert.Equal([Ours], gameManager.compare(Ours, friends, gameManager.targetSelect(isMine: true, Ours, World.allEntity)));
        Assert.Equal([Ours], gameManager.compare(Ours, friends, [Ours, Theirs]));
        Assert.Equal([Theirs], gameManager.compare(Ours, unhurt, [Ours, Theirs]));
    }

    [Fact]
    public void ConditionsSelectAndMeasure()
    {
        // The first filter matches no unit, as no health comes near a billion, and the second
        // matches the asker alone. One match in the list is enough, and it ends up in
        // selectEntity.
        satisfyDes nobody = new() { kind = attDes.hp, num = 1e9f }, me = new() { kind = attDes.hp, isMine = true };
        Assert.False(Holds(new satisfyConditional { desKind = [nobody] }));
        Assert.True(Holds(new satisfyConditional { desKind = [nobody, me] }));
        Assert.Equal([Ours], Ours.selectEntity);

        Ours.selectEntity = [World.myTeam[1], Theirs];
        Assert.False(Holds(new checkDistance { useSelected = true, expression = expression.small, distance = 3 }));
        Assert.True(Holds(new checkDistance { useSelected = true, expression = expression.small, distance = 30 }));
        // Without any target the distance check holds. Between two groups the outcome depends on
        // the expression, as max fails when the other group is empty.
        Assert.True(Holds(new checkDistance { desKind = [nobody] }));

        Assert.True(Holds(new checkEntityDistance { desKind = [nobody], otherDesKind = [me] }));
        Assert.False(Holds(new checkEntityDistance { desKind = [me], otherDesKind = [nobody], expression = expression.max }));
        // The other group must be a single unit. The hero filter finds several, so the check logs
        // an error and fails.
        var errors = Game.TakeErrors(() => Assert.False(Holds(new checkEntityDistance { desKind = [me], otherDesKind = [Heroes] })));
        Assert.Equal(["你选中了多个目标。。"], errors);
    }

    [Fact]
    public void HealingStopsAtATower()
    {
        (Ours.hp, Theirs.hp) = (10, 10);
        // The order of the selection counts: Ours is healed from 10 to 9010, the tower then makes
        // the task fail, and Theirs behind it gets nothing.
        Ours.selectEntity = [Ours, World.mineTowerList[0], Theirs];
        Assert.False(Holds(new reply { replyValue = 9000 }));
        Assert.Equal((9010, 10), (Ours.hp, Theirs.hp));
    }

    [Fact]
    public void AnAttackerFollowsATargetThatLeavesItsRange()
    {
        var blows = 0;
        Ours.Struck.Add(_ => blows++);
        Ours.selectEntity = [Theirs];
        // The target starts out of reach, so an attacker that may not move lands no blow in three
        // seconds.
        Theirs.Node.LocalPosition = new Vector3(-3.8f, 1, 0);
        Run(Ours, Forever(new attack()));
        Game.Wait(3);
        Assert.Equal(0, blows);

        Run(Ours, Forever(new attack { canMove = true }));
        Game.WaitUntil(() => blows == 1);
        // The target jumps two units away after the first blow, so two more blows within four
        // seconds need the attacker to go after it.
        Theirs.Node.LocalPosition = new Vector3(-3.8f, 3, 0);
        Game.WaitUntil(() => blows == 3, timeout: 4);
    }

    [Fact]
    public void APauseDoesNotCountTowardsComingBack()
    {
        Run(Ours, InOrder(new death(), FirstOf(new resurrection(), new resurrection())));
        Game.Wait(1);
        Ours.tree!.Pause();
        Game.Wait(10, step: 0.1);
        Ours.tree.Run();
        // One second ran before the pause. This wait brings the running time to 0.2 short of the
        // return, and the next 0.4 passes it by 0.2, so the ten paused seconds must not have
        // counted.
        Game.Wait(Ours.Current(attDes.resurrectionTime) - 1.2);
        Assert.Equal(entityState.death, Ours.state);
        Game.Wait(0.4);
        Assert.Equal(entityState.normal, Ours.state);
    }

    [Fact]
    public void MarkersAreDrawnTheirNumberOfTimesAndAnArrowFallsBackOnItsTarget()
    {
        Ours.selectEntity = [Theirs];
        // With no target of its own, Theirs becomes the end of the arrow, whose length is then the
        // distance between the two.
        Theirs.selectEntity = [];
        Run(Ours, Forever(InOrder(
            new drawLocation { createObjName = "Match/marker.prefab", showTime = 3 },
            new drawTarget { createObjName = "Match/targetArrow.prefab", showTime = 4 })));
        Game.Wait(3.5);
        Assert.Single(Scenes.FindAll<locationObj>());
        Assert.Equal(Vector2.Distance(Ours.Place, Theirs.Place), Assert.Single(Scenes.FindAll<arrowObj>()).spr.Node.LocalScale.X, 0.01f);

        // Forever keeps running both tasks, yet by 4.7 seconds nothing may be drawn any more.
        Game.Wait(1.2);
        Assert.Empty(Scenes.FindAll<locationObj>());
        Assert.Empty(Scenes.FindAll<arrowObj>());
    }

    /// <summary>
    /// Gives Ours a tree whose second step sets the flag. InOrder gets there only when the task
    /// succeeds, so a task that fails or is still running after the frames yields false.
    /// </summary>
    private bool Holds(TreeTask task)
    {
        var held = false;
        Run(Ours, InOrder(task, Do(() => held = true)));
        Game.Frames();
        return held;
    }
}
