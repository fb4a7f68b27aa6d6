namespace Torvane;

/// <summary>Links the progress bar to the map: towers fall as the markers pass the nodes, and at the end the winners push.</summary>
public sealed partial class EntityManager
{
    public const string PushTree = "EndHeroPush";
    public const string BackTree = "EndHeroBack";

    private const float RuinedHealth = -100;
    private const float ArrivalSeconds = 2.5f;

    private static EntityManager? _inst;

    private readonly List<entity> _allHero = [];
    private bool hasEnded;

    public static EntityManager Inst => _inst ??= new EntityManager();

    private static gameManager World => gameManager.Instance;

    public void Init()
    {
        small.Spawner = Scenes.FindTagged(SLoognCreate)?.Get<TreeRunner>();
        big.Spawner = Scenes.FindTagged(HugeLoognCreate)?.Get<TreeRunner>();
        GEM.instance.RemoveEvent<BattleEvent, bool>(GameEventEnum.ArrivalNodeEvent, OnTriggerBattleEvent);
        GEM.instance.AddEvent<BattleEvent, bool>(GameEventEnum.ArrivalNodeEvent, OnTriggerBattleEvent);
    }

    public void Clear()
    {
        small.Forget();
        big.Forget();
        _allHero.Clear();
        hasEnded = false;
        GEM.instance.RemoveEvent<BattleEvent, bool>(GameEventEnum.ArrivalNodeEvent, OnTriggerBattleEvent);
    }

    /// <summary>A marker has reached a node, the player's when <paramref name="isWin"/>: the other camp pays with towers.</summary>
    public void OnTriggerBattleEvent(BattleEvent be, bool isWin)
    {
        var loser = isWin ? campKind.enemy : campKind.friend;
        switch (be.eventType)
        {
            case BattleEventType.FirstNode:
                RuinTowerKind(towerKind.one, loser);
                break;
            case BattleEventType.SecondNode:
                RuinTowerKind(towerKind.two, loser);
                break;

            // Both markers can reach the end in one frame; the first has won.
            case BattleEventType.EndEvent when !hasEnded:
                hasEnded = true;
                RuinTowerKind(towerKind.three, loser);
                RuinTowerKind(towerKind.mybase, loser);
                Time.Scale = 1;
                (isWin ? (Action)MySideHeroWin : MySideHeroLose)();
                break;
        }
    }

    public void RuinTowerKind(towerKind tKind, campKind cKind)
    {
        if (cKind is not (campKind.friend or campKind.enemy))
        {
            Log.Error("没有获取到塔的信息=" + cKind);
            return;
        }

        var towers = cKind == campKind.enemy ? World.enemyTowerList : World.mineTowerList;
        foreach (var tower in towers.Where(tower => (towerKind)tower.Base(attDes.towerKind) == tKind))
        {
            tower.state = entityState.death;
            tower.hp = RuinedHealth;
        }
    }

    /// <summary>The coordinator acts on events alone, so a frame gives it nothing to do.</summary>
    public void Tick()
    {
    }

    public void MySideHeroWin()
    {
        HeroPushTower(campKind.friend);
        HeroBackBase(campKind.enemy);
    }

    public void MySideHeroLose()
    {
        HeroBackBase(campKind.friend);
        HeroPushTower(campKind.enemy);
    }

    public void HeroPushTower(campKind cKind) => SendOff(cKind, PushTree);

    public void HeroBackBase(campKind cKind) => SendOff(cKind, BackTree);

    /// <summary>Tells the match flow, a little later, that the heroes have arrived. Both camps report, so it comes twice.</summary>
    public void HeroArrivalBaseTower() =>
        Tween.After(ArrivalSeconds, () => GEM.instance.OnEvent(GameEventEnum.HeroArrivalBaseTower), World);

    public List<entity>? getAllCampHero(campKind cKind) => cKind switch
    {
        campKind.friend => World.myTeam,
        campKind.enemy => World.enemyTeam,
        _ => null,
    };

    public List<entity> AllHero()
    {
        if (_allHero.Count == 0)
        {
            _allHero.AddRange(World.allEntity.Where(unit => unit.IsHero));
        }

        return _allHero;
    }

    /// <summary>Takes health from the heroes of a camp that play on the given slots' lanes.</summary>
    public void HeroReduceHP(List<HeroBattleArg> heroes, campKind cKind, float hp)
    {
        foreach (var slot in heroes)
        {
            getAllCampHero(cKind)?.Find(hero => (int)hero.Lane == slot.roadId)?.hp -= hp;
        }
    }

    private void SendOff(campKind cKind, string treeName)
    {
        getAllCampHero(cKind)?.ForEach(hero => hero.changeTree(treeName, start: true));
        HeroArrivalBaseTower();
    }
}
