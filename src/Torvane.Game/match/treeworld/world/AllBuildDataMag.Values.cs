namespace Torvane;

// The units' numbers: what they start with, and what economy makes of them.
public sealed partial class AllBuildDataMag
{
    private const int StructureReward = 300;
    private const int CreepPrice = 100;
    private const int TopLevel = 18;
    private const float SpeedUpFactor = 10;

    // This world reads this column differently from the lane-map match, after which it is named.
    private const BattleAi CreepBlood = BattleAi.MinionAttack;

    /// <summary>Gives a hero the attack and the full blood of its strength.</summary>
    public static void SetStrength(UnitVariables hero)
    {
        hero.AttackNum.Value = hero.TheCoefficientOf.Value * BattleAi.HeroAttack.Value();
        hero.BloodNum.Value = hero.TheCoefficientOf.Value * BattleAi.HeroBlood.Value();
    }

    /// <summary>Gives a structure its values and starts its tree.</summary>
    public void SetJIanzhuData(TreeRunner tree) => Enable(tree, tree.Vars().ThisProfessional.Value switch
    {
        Professional.Crystal => (BattleAi.CrystalBlood, 0, 0),
        Professional.HighlandCrystal => (BattleAi.InnerTowerBlood, BattleAi.InnerTowerEconomic.Value(), 0),
        Professional.Tower => (BattleAi.TowerBlood, BattleAi.TowerEconomic.Value(), BattleAi.TowerAttack.Value()),
        Professional.TheFrontTeethTower => (BattleAi.InnerTowerBlood, BattleAi.InnerTowerEconomic.Value(), BattleAi.TowerAttack.Value()),
        _ => null,
    });

    /// <summary>Gives a creep or a dragon its values and starts its tree.</summary>
    public void SetCreepData(TreeRunner tree) => Enable(tree, tree.Vars().ThisProfessional.Value switch
    {
        Professional.Creeps => (CreepBlood, CreepPrice, 0),
        Professional.dragon => (BattleAi.DragonBlood, BattleAi.DragonEconomic.Value(), BattleAi.DragonAttack.Value()),
        Professional.BigDragon => (BattleAi.BigDragonBlood, BattleAi.BigDragonEconomic.Value(), BattleAi.BigDragonAttack.Value()),
        _ => null,
    });

    public void IsSpeedUp(bool IsSpeed)
    {
        var factor = IsSpeed ? SpeedUpFactor : 1;
        foreach (var hero in Heroes)
        {
            hero.Vars().AttackInterval.Value = BattleAi.HeroInterval.Value() / factor;
            hero.Node.Require<PathAgent>().MaxSpeed = hero.Vars().MoveSpeed.Value = BattleAi.HeroSpeed.Value() * factor;
        }
    }

    /// <summary>Raises a hero to the level that its economy pays for, and announces both sides' totals.</summary>
    public void Panduanshengji(TreeRunner tree)
    {
        var hero = tree.Vars();
        var earned = AiTableConfg.Instance.Economic_(hero.Economic.Value);
        if (hero.ThisLevel.Value < Math.Min(earned, TopLevel))
        {
            hero.ThisLevel.Value = earned;
            SetStrength(hero);
        }

        SetMonery();
    }

    public void SetMonery()
    {
        Messenger.Broadcast(EventConfig.MoneryShow, Economy(OurTeamHero), Economy(OtherTeamHero));
        Messenger.Broadcast(EventConfig.KillNumShow, Kills(OurTeamHero), Kills(OtherTeamHero));

        static string Economy(List<TreeRunner> team) => DataMag.Instance.MoneryZhuanhuan(team.Sum(hero => hero.Vars().Economic.Value));

        static string Kills(List<TreeRunner> team) => $"{team.Sum(hero => hero.Vars().KillNum.Value)}";
    }

    /// <summary>Adds to a hero's economy, which may level it up.</summary>
    public void Pay(TreeRunner hero, int amount)
    {
        hero.Vars().Economic.Value += amount;
        Panduanshengji(hero);
    }

    private static void Enable(TreeRunner tree, (BattleAi Blood, int Price, int Attack)? values)
    {
        if (values is var (blood, price, attack))
        {
            var unit = tree.Vars();
            (unit.BloodNum.Value, unit.ThePrice.Value, unit.AttackNum.Value, unit.AttackInterval.Value) = (blood.Value(), price, attack, 1);
            tree.Run();
        }
    }

    private void BulilDestory(camp fallen) =>
        (fallen == camp.blueCamp ? OtherTeamHero : OurTeamHero).ForEach(hero => Pay(hero, StructureReward));
}
