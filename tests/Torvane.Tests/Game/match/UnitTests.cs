/*
 * Calls the methods of a unit directly to check blows, rewards, levels, death, return and reuse.
 * The map comes from StillMap with its trees stopped, so a blow falls just when a test asks for
 * it. Arm sets the attack value first, and hurt then takes that value less the target's defence,
 * remembers the attacker, and settles kill, assists and money when the health runs out.
 */
namespace Torvane.Tests.MatchTests;

public sealed class UnitTests : StillMap
{
    [Fact]
    public void AKillIsPaidOnceWithATenthToEachHelper()
    {
        var helper = World.myTeam[1];
        var (full, def) = (Theirs.hp, Theirs.Base(attDes.def));
        // Attack equal to defence takes nothing off, yet the helper is remembered as an attacker
        // and earns the assist.
        Theirs.hurt(Arm(helper, def));
        Assert.Equal(full, Theirs.hp);

        (Theirs.hp, Theirs.killedExpression) = (30, "KILLNUM*50+deathnum+95");
        // The blow of 50 takes 30 down to -20, but just the 30 that were left count as damage
        // done. The second blow hits a dead unit and must change nothing.
        Theirs.hurt(Arm(Ours, def + 50));
        Theirs.hurt(Ours);

        Assert.Equal((-20, 30), (Theirs.hp, Ours.totalHurt));
        Assert.Equal((1, 1, 1), (Ours.Base(attDes.killNum), Theirs.Base(attDes.deathNum), helper.Base(attDes.assistsNum)));
        Assert.Equal((100, 10), (Ours.totalHasEconmic, helper.totalHasEconmic));
    }

    [Fact]
    public void ATowersKillCreditsOnlyTheHelpersAndLevelsNoTower()
    {
        var (killer, other) = (World.mineTowerList[0], World.mineTowerList[1]);
        Theirs.hurt(Ours);
        Theirs.hurt(other);
        Theirs.hurt(Arm(killer, 9999));

        // Killed by a tower, the hero is charged no death and the tower earns nothing, while the
        // hero who struck earlier still gets an assist.
        Assert.Equal((0, 0, 1), (Theirs.Base(attDes.deathNum), killer.totalHasEconmic, Ours.Base(attDes.assistsNum)));
        Assert.False(other.attDic.ContainsKey(attDes.lv));
    }

    [Fact]
    public void AnEarningBuysOneLevelWhichHealsOnlyTheLiving()
    {
        var rows = World.coreHeroDataDic;
        Ours.hp = 1;
        // The sum would pay for many levels, but one call buys one. Health becomes the total of
        // the first two rows, whatever was left before.
        Ours.addEconomics(1e6f);
        Assert.Equal((2, rows[1].m_hp![0] + rows[2].m_hp![0]), (Ours.Current(attDes.lv), Ours.hp));

        Ours.hp = -5;
        // Each small earning buys one more level from the money left over. The three extra rounds
        // show that the level stops at the last row, and health stays at -5.
        for (var i = 0; i < rows.Count + 3; i++)
        {
            Ours.addEconomics(1);
        }

        Assert.Equal((rows.Count, -5), (Ours.Current(attDes.lv), Ours.hp));
    }

    [Fact]
    public void AttacksKeepTheirIntervalAndShowTheBarForASecond()
    {
        var (interval, bar) = (Ours.Base(attDes.atkInterval), Theirs.bloodSpr!);
        Assert.Equal(TreeStatus.Failure, World.myTeam[1].atkEntity(0));

        Ours.selectEntity = [Theirs];
        // A blow takes a quarter of the health. All three calls succeed, but the one made 0.01 too
        // early deals nothing, so two quarters are gone and the bar stands at half.
        Arm(Ours, Theirs.Base(attDes.def) + Theirs.hp / 4);
        Assert.All([0, interval - 0.01f, interval], time => Assert.Equal(TreeStatus.Success, Ours.atkEntity(time)));
        Assert.Equal(0.5f, bar.Node.Size.X / World.sprCurrSize.X, 0.001f);

        Game.Wait(0.9);
        Assert.True(bar.Node.ActiveInHierarchy);
        Game.Wait(0.2);
        Assert.False(bar.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AHeroComesBackWholeOnlyAfterItsWait()
    {
        Ours.hp = 0;
        Ours.death(100);
        var wait = Ours.Current(attDes.resurrectionTime);
        // The wait has to be exceeded: at exactly 100 + wait the hero stays down, a tenth later it
        // returns.
        Assert.False(Ours.resurrection(100 + wait, Theirs.Node) || Ours.img!.IsRunning || Ours.collider2D!.ActiveSelf);

        Assert.True(Ours.resurrection(100.1f + wait, Theirs.Node) && Ours.img!.IsRunning && Ours.collider2D!.ActiveSelf);
        Assert.Equal((Ours.Base(attDes.hp), Theirs.Place), (Ours.hp, Ours.Place));
    }

    [Fact]
    public void AReusedSoldierStartsAliveAndWithoutOldAttackers()
    {
        var request = new createEntityArg
        {
            assetObj = "Match/fighter-red.prefab",
            useTreeName = "Soldier-mid",
            attDic = [new() { kind = attDes.hp, num = 500 }, new() { kind = attDes.canResurrection, canResurrection = canResurrection.no }],
        };
        World.create(request);
        Game.Frames(3);
        var soldier = World.allEntity[^1];
        soldier.hurt(World.myTeam[1]);
        soldier.hurt(Arm(Ours, 9999));
        Game.Frames(2);
        // An inactive node means that the soldier is back in the pool. The next create must wake
        // this same object, with full health and an empty attacker list.
        Assert.False(soldier.Node.ActiveSelf);

        World.create(request);
        Game.Frames(2);
        Assert.Equal((true, entityState.normal, 500, 0), (soldier.Node.ActiveSelf, soldier.state, soldier.hp, soldier.hurtEntity.Count));
    }

    [Fact]
    public void EffectsEndInThePoolAndATeleportMovesAtItsEnd()
    {
        var start = Ours.Place;
        Ours.delivery(1, 1);
        Theirs.hurt(Ours);
        Theirs.death(0);
        Game.Wait(0.15);
        // Teleport, blow and death each show one effect. The hero has not moved yet, as the
        // teleport changes its place when it ends.
        Assert.Equal(3, World.hurtLayer.Children.Count(effect => effect.ActiveSelf));
        Assert.InRange(Vector2.Distance(start, Ours.Place), 0, 0.2f);

        Game.Wait(2);
        Assert.Equal(1, Ours.Place.X, 0.01f);
        Assert.DoesNotContain(World.hurtLayer.Children, effect => effect.ActiveSelf);
    }
}
