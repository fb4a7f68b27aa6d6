namespace Torvane;

/// <summary>What ending one contract and ending a batch of them have in common.</summary>
public static class HeroContracts
{
    public const string InUseTip = "此英雄当前正在使用中无法解约!";

    /// <summary>The task progress that terminations count towards.</summary>
    public const string TerminationTask = "解约选手";

    public static bool IsInUse(heroArg hero) => hero.heroState.Count > 0;

    /// <summary>The part of the refund that screens show and sum.</summary>
    public static reduceArg ShownRefund(heroArg hero) => HeroInfoMgr.Inst.CancalContractAward(hero)![0];

    /// <summary>Ends the contract and pays the whole refund; see <see cref="Saver.fireHero"/> for the texts returned.</summary>
    public static List<string> Terminate(heroArg hero) => Saver.fireHero(hero, HeroInfoMgr.Inst.CancalContractAward(hero));
}
