namespace Torvane;

// Putting a whole camp on the trees of a tactic, and the arrows that show it.
public sealed partial class gameManager
{
    /// <summary>The animation that a tactic arrow plays.</summary>
    public const string ArrowAnimation = "1";

    public animalTool2[] arrowRed = [];
    public animalTool2[] arrowGreen = [];
    public animalTool2[] arrowRedEnemy = [];
    public animalTool2[] arrowGreenEnemy = [];

    /// <summary>Shows each arrow of a camp whose switch is not 0; without switches, none.</summary>
    public void setArrow(int[]? red, int[]? green, bool isEnemy)
    {
        ShowArrows(isEnemy ? arrowRedEnemy : arrowRed, red);
        ShowArrows(isEnemy ? arrowGreenEnemy : arrowGreen, green);
    }

    public void setBehaviorId(int id, Action<behaviorInfo, bool>? action, bool isEnemy, bool isInterupt, Image? progImg) =>
        setBehaviorInfo(Tables.Row<behaviorInfo>(id), action, isEnemy, isInterupt, progImg);

    /// <summary>Starts a tactic for a camp, or returns the camp to its default trees when there is none.</summary>
    /// <param name="action">Runs when the tactic's time is up; for an interrupting tactic, which has no time limit, at once.</param>
    public void setBehaviorInfo(behaviorInfo? info, Action<behaviorInfo, bool>? action, bool isEnemy, bool isInterupt, Image? progImg)
    {
        if (!ChangeTrees(isEnemy ? enemyTeam : myTeam, info))
        {
            return;
        }

        if (info is null)
        {
            HideArrows();
            return;
        }

        setArrow(info.m_arrowRed, info.m_arrowGreen, isEnemy);
        if (isInterupt)
        {
            action?.Invoke(info, true);
            return;
        }

        GEM.instance.OnEvent(GameEventEnum.TimeThread, new timeObjArg
        {
            oneIndex = Rng.NewGuid().ToString(),
            timeType = timeType.cd,
            timeValue = info.keepTime,
            sliderMaxNum = info.keepTime,
            progImg = progImg,
            action = () =>
            {
                // The countdown service outlives the match.
                if (this.IsAlive())
                {
                    action?.Invoke(info, false);
                    setBehaviorInfo(null, null, isEnemy, false, null);
                }
            },
        });
    }

    /// <summary>Goes lane by lane, and gives up at the first lane without a hero.</summary>
    private static bool ChangeTrees(List<entity> team, behaviorInfo? info)
    {
        for (var lane = location.upper; lane <= location.auxiliary; lane++)
        {
            if (team.Find(hero => hero.Lane == lane) is not { } hero)
            {
                return false;
            }

            if (info is null)
            {
                hero.changeDefaultTree(start: true);
            }
            else
            {
                hero.changeTree(TreeOf(info, lane), start: true);
            }

            hero.showCyclic(info);
        }

        return true;
    }

    private static string TreeOf(behaviorInfo info, location lane) => lane switch
    {
        location.upper => info.UpperBhv,
        location.mid => info.MidBhv,
        location.wild => info.WildBhv,
        location.lower => info.LowerBhv,
        _ => info.AuxiliaryBhv,
    };

    private static void ShowArrows(animalTool2[] arrows, int[]? switches)
    {
        foreach (var (index, arrow) in arrows.Index())
        {
            var shown = switches is not null && switches.ElementAtOrDefault(index) != 0;
            arrow.Node.SetActive(shown);
            if (shown)
            {
                arrow.showPlay(ArrowAnimation, false, null, 1);
            }
        }
    }

    private void HideArrows()
    {
        setArrow(null, null, isEnemy: false);
        setArrow(null, null, isEnemy: true);
    }
}
