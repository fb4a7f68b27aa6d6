namespace Torvane;

/// <summary>A hero falls, its killer is credited, and it waits the longer the higher its level.</summary>
public sealed class Player_Death(Hero_Mag hero) : IStatusGame
{
    private const float FadeSeconds = 1;
    private const int WaitPerLevel = 10;

    /// <summary>The game clock at the death.</summary>
    private float TimeNum;
    private Tween? fade;

    private static AllBuildMag World => AllBuildMag.Instance;

    public void OnEnter(AllAttribute character)
    {
        TheSpeciaEffectMag.Instance.SetEffect(TheSpeciaEffectMag.DeathSlot, hero.Node, false);
        fade = hero.picture?.TweenAlpha(0, FadeSeconds).Then(() => hero.SetPresent(false));
        hero.Node.LocalPosition = Vector3.Zero;
        CreditKill();
        hero.ForgetFight();
        World.DetermineIfTheClusterIsExtinguished(hero.thisCamp);
        TimeNum = World.TimeNum;
        hero.TimeNum = hero.LevelThis * WaitPerLevel;
    }

    public void OnUpdate(AllAttribute character)
    {
        if (World.TimeNum - TimeNum >= hero.TimeNum)
        {
            hero.SetStatus(Status.Spawn, true);
        }
    }

    public void OnExit(AllAttribute character)
    {
        // A short wait ends before the fade does, which would then take the living hero off the map.
        fade?.Kill();
        hero.SetPresent(true);
    }

    private void CreditKill()
    {
        var injurers = hero.injurerAllAttributes;
        (injurers.FirstOrDefault() ?? hero.UnderTowerHero.FirstOrDefault())?.StrikeKillPeople(hero);
        if (injurers is [_, var helper, ..])
        {
            helper.heroInformation.AuxiliaryNum++;
        }
    }
}
