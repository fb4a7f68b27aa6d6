/*
 * Checks the order in which BehaviorLogicBase calls its states, noted down by NotedState, and how
 * HeroEntity tells friend from enemy in a bare map.
 */
namespace Torvane.Tests.TreeWorldTests;

public class UnitLogicTests
{
    [Fact]
    public void AskingForTheRunningStateExitsItWithoutEnteringItAgain()
    {
        using var game = Driver.Empty();
        List<string> steps = [];
        var unit = Node.Create("unit").Add<BehaviorLogicBase>();
        unit.StatusDic = new() { [StatusType.Walk] = new NotedState("walk", steps), [StatusType.Idle] = new NotedState("idle", steps) };

        unit.ContinueToMove();
        unit.ContinueToMove();
        unit.ByAttack(unit, out var next);
        unit.SetStatus(next);
        game.Frames();

        // The second request to move only exits walk. ByAttack merely hands back the next state,
        // so the second exit comes from SetStatus, which then enters idle; the frame adds the
        // update.
        Assert.Equal(["enter walk", "exit walk", "exit walk", "enter idle", "update idle"], steps);
    }

    [Fact]
    public void AHeroBelongsToItsOwnCampWhoeverAsks()
    {
        using var game = Driver.Empty();
        var world = BareMap.Start(game);
        entity[] units = [world.myTeam[0], world.enemyTeam[0], world.allEntity.First(unit => unit.Kind == entityName.none)];

        // The same camp is passed for the three units, yet the answers differ, so the result
        // depends on the unit and not on the argument.
        var types = units.Select(unit => new HeroEntity(unit).getHeroType(campKind.enemy));
        Assert.Equal([HeroType.MySide, HeroType.Enemy, HeroType.none], types);
    }

    private sealed class NotedState(string name, List<string> steps) : IStatus
    {
        public void OnEnter(BehaviorLogicBase unit) => steps.Add($"enter {name}");

        public void OnUpdate(BehaviorLogicBase unit) => steps.Add($"update {name}");

        public void OnExit(BehaviorLogicBase unit) => steps.Add($"exit {name}");
    }
}
