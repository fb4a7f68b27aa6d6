namespace Torvane;

/// <summary>
/// A unit of the lane map: a hero, minion, structure or monster with its state machine. On its own it needs no world, so a panel
/// may hold one just for its blood bar.
/// </summary>
public partial class AllAttribute : Component, ITriggerListener
{
    /// <summary>The width of a full blood bar, in world units.</summary>
    public const float BarWidth = 0.52f;

    public const string BarName = "xuetiao";
    public const string BarFillName = "xuetiao-1";

    private const float BarSeconds = 3;
    private const float RecallMilliseconds = 770;
    private const float SpeedUpFactor = 5;

    public camp thisCamp;
    public Professional professional_;
    public IsCreeps screeps;

    /// <summary>A hero that plays its lane as the support.</summary>
    public bool ISSpaical;
    public float BloodNum;

    /// <summary>The maximum blood.</summary>
    public float BloodNumAlready;

    /// <summary>The damage of a neutral unit. The two camps strike by formula, from level and coefficient.</summary>
    public float AttackNum;
    public int LevelThis;
    public float TheCoefficientOf = 1;
    public float AttackInterval = 1;
    public float speed = 1;
    public string PlayerName = "";

    /// <summary>The game seconds that it stays dead.</summary>
    public int TimeNum = 50;

    /// <summary>The game clock at a creep's death.</summary>
    public float AlreadyTine;
    public Status currentStatusType;

    /// <summary>The blood bar.</summary>
    public Node? xuetiao;

    /// <summary>The fill of the blood bar.</summary>
    public Graphic? spriteRenderer;

    /// <summary>The unit's own picture.</summary>
    public SpriteRenderer? picture;

    /// <summary>A hero is retreating, and recalls at the end of its walk.</summary>
    public new bool IsRunning;
    public bool isBackHomeing;

    // A template may tune these; no rule reads them.
    public float AttackHeroFightingPower, ZHugongxishu = 0.5f;
    public Node[] loopRoad = [];

    private float baseSpeed = 1;
    private float baseInterval = 1;

    /// <summary>The seconds since the last hit.</summary>
    private float jishi;

    public Node mTran => Node;

    public Vector2 Place => Node.Position.XY();

    public bool IsDead => currentStatusType == Status.Death;

    public bool IsHero => screeps == IsCreeps.hero;

    public bool HasBlood => BloodNum > 0;

    public float BloodShare => BloodNumAlready > 0 ? BloodNum / BloodNumAlready : 0;

    public IStatusGame? currentStatus { get; private set; }

    public Dictionary<Status, IStatusGame> StatusDic { get; } = [];

    public HeroInformation heroInformation { get; protected set; } = new();

    public AllAttribute? CurrentTarget { get; set; }

    /// <summary>Where it walks to.</summary>
    public AllAttribute? DisplacementOfTheTarget { get; set; }

    protected static AllBuildMag World => AllBuildMag.Instance;

    private string RecallTimer => ConfigName.BackHome + Node.Name;

    /// <summary>The address of a hero's picture on the map.</summary>
    public static string HeroIconOf(camp side, Professional role, bool isSpecial)
    {
        var number = (isSpecial ? Professional.Auxiliary : role) switch
        {
            Professional.TheMiddle => "1",
            Professional.OnTheRoad => "2",
            Professional.UnderTheRoad => "3",
            Professional.Auxiliary => "4",
            Professional.AWild => "5",
            _ => "",
        };
        return $"Atlas/PublicSprites/{(side == camp.redCamp ? "hong" : "lan")}-{number}.png";
    }

    public virtual void InitBehaviour(float xishu) => isBackHomeing = false;

    /// <summary>A recalling unit ignores this, and a dead hero does unless <paramref name="DeathChangePlayer"/> revives it.</summary>
    public void SetStatus(Status type, bool DeathChangePlayer = false)
    {
        if (IsDead ? IsHero && !DeathChangePlayer : isBackHomeing)
        {
            return;
        }

        currentStatusType = type;
        if (professional_ == Professional.AnEmptyPlace || ActionPlan.Instance.IsGameOver || !StatusDic.TryGetValue(type, out var next))
        {
            return;
        }

        if (type == Status.Death)
        {
            NumberOfConsecutiveDeaths = NumberOfConsecutive = 0;
        }

        currentStatus?.OnExit(this);
        currentStatus = next;
        next.OnEnter(this);
    }

    public void WalkTo(AllAttribute? target)
    {
        DisplacementOfTheTarget = target;
        SetStatus(Status.Walk);
    }

    /// <summary>Makes for the nearest own structure, to recall there.</summary>
    public void Retreat()
    {
        IsRunning = true;
        WalkTo(ActionPlan.Instance.allAttributeClose(this));
    }

    public void BackHome()
    {
        (IsRunning, isBackHomeing) = (false, true);
        TheSpeciaEffectMag.Instance.SetEffect(TheSpeciaEffectMag.RecallSlot, Node, false);
        GameTimer.Instance.Register(RecallTimer, RecallMilliseconds, 1, (_, _, _) => ArriveHome());
    }

    public void ToSpeedUp() => (speed, AttackInterval) = (baseSpeed * SpeedUpFactor, baseInterval / SpeedUpFactor);

    public void SlowDown() => (speed, AttackInterval) = (baseSpeed, baseInterval);

    /// <summary>Takes the pace that the world runs at.</summary>
    public void FollowSpeedUp()
    {
        if (ActionPlan.Instance.ToSpeedUp)
        {
            ToSpeedUp();
        }
        else
        {
            SlowDown();
        }
    }

    public void SetBloodSliderAndText()
    {
        BloodNum = Math.Clamp(BloodNum, 0, Math.Max(BloodNumAlready, 0));
        spriteRenderer?.Node.Size = spriteRenderer.Node.Size with { X = BarWidth * BloodShare };
    }

    public void HideBloodBar() => xuetiao?.SetActive(false);

    public void SetHeroIcon(Professional role) => GetSprite(HeroIconOf(thisCamp, role, ISSpaical), picture).Forget();

    public async Task<Sprite?> GetSprite(string FillName, SpriteRenderer? Img)
    {
        var sprite = (await UIHelper.loadT<Sprite>(FillName)).Result;
        Img?.Sprite = sprite;
        return sprite;
    }

    protected void SetFullBlood(float blood) => BloodNum = BloodNumAlready = blood;

    protected void SetWorth(BattleAi blood, BattleAi economy)
    {
        SetFullBlood(blood.Value());
        Economic = economy.Value();
    }

    /// <summary>Sets the values of normal speed, from which those in force are derived.</summary>
    protected void SetPace(float walkingSpeed = 1, float attackInterval = 1)
    {
        (baseSpeed, baseInterval) = (walkingSpeed, attackInterval);
        FollowSpeedUp();
    }

    protected override void OnCreated()
    {
        if (professional_ == Professional.AWild)
        {
            this.WhileAlive.Listen<AllAttribute>(EventConfig.TowerByAttack, Defend);
        }

        if (IsHero)
        {
            this.WhileAlive.Listen<AllAttribute>(EventConfig.HighlandEmergency, Defend);
        }

        if (screeps != IsCreeps.soldiers)
        {
            this.WhileAlive.Listen(EventConfig.GameOverAi, StopTimers);
        }

        xuetiao ??= Node.Find(BarName);
        spriteRenderer ??= xuetiao?.Find(BarFillName)?.Get<Graphic>();
    }

    protected override void OnFrame()
    {
        if (IsByAttacking == Presence.IsHave && (jishi += Time.Delta) >= BarSeconds)
        {
            HideBloodBar();
            IsByAttacking = Presence.NoHave;
        }

        if (currentStatus is not null && !ActionPlan.Instance.IsGameOver && !World.Zanting)
        {
            currentStatus.OnUpdate(this);
        }
    }

    private void ArriveHome()
    {
        isBackHomeing = false;
        HideBloodBar();
        if (currentStatusType == Status.Walk)
        {
            SetStatus(Status.Spawn);
        }
    }

    private void StopTimers()
    {
        GameTimer.Instance.UnRegister(ConfigName.TheResurrection + Node.Name);
        GameTimer.Instance.UnRegister(Node.Name);
        GameTimer.Instance.UnRegister(RecallTimer);
    }
}
