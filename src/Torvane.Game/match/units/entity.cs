namespace Torvane;

/// <summary>
/// A unit of the match map: a hero, soldier, monster, tower or dragon, or a bare place that trees walk to or spawn from.
/// All that it is lives in two attribute maps, and its behaviour tree drives it through the operations here.
/// </summary>
public sealed partial class entity : OtherItem
{
    /// <summary>The key of the time of death in <see cref="timeDic"/>.</summary>
    public const string deathStr = "death";

    /// <summary>The key of the time of the last attack in <see cref="timeDic"/>.</summary>
    public const string atkStr = "atk";

    private const float DefaultSpeed = 1;

    /// <summary>The attributes of a unit placed in the scene; a spawned unit gets its own with the request.</summary>
    public entityDes[] des = [];

    public string? defaultBehavior;
    public PathAgent? agent;

    /// <summary>The child that other units' range triggers notice.</summary>
    public Node? collider2D;

    /// <summary>The range trigger.</summary>
    public CircleCollider? checkNear;

    public AssetRef? hurtEffect;
    public AssetRef? deliveryEffect;

    private gameManager manager = null!;

    public TreeRunner? tree { get; private set; }

    public entityState state { get; set; }

    /// <summary>The base attributes: configured values and maxima.</summary>
    public Dictionary<attDes, float> attDic { get; } = [];

    /// <summary>The current attributes: the values in play.</summary>
    public Dictionary<attDes, float> changeAttDic { get; } = [];

    public Dictionary<string, float> timeDic { get; } = [];

    /// <summary>The units that the tree's conditions last selected.</summary>
    public List<entity> selectEntity { get; set; } = [];

    /// <summary>The units within attack range.</summary>
    public List<entity> nearEntity { get; } = [];

    /// <summary>The first selected unit.</summary>
    public entity? Target => selectEntity.Count > 0 ? selectEntity[0] : null;

    public entityName Kind => (entityName)Base(attDes.entityName);

    public campKind Camp => (campKind)Base(attDes.campKind);

    public location Lane => (location)Base(attDes.location);

    public monsterKind Monster => (monsterKind)Base(attDes.monsterKind);

    public bool IsHero => Kind == entityName.hero;

    public Vector2 Place => Node.Position.XY();

    /// <summary>A base attribute, 0 when the unit lacks it.</summary>
    public float Base(attDes key) => attDic.GetValueOrDefault(key);

    /// <summary>A current attribute, 0 when the unit lacks it.</summary>
    public float Current(attDes key) => changeAttDic.GetValueOrDefault(key);

    public override void Init(object args)
    {
        var request = (createEntityArg)args;
        Node.Position = request.pos;
        ForgetLastLife();
        agent?.Target = Node;
        loadDes(request.attDic);
        changeTree(request.useTreeName, start: false);
        showCyclic(null);
        initData();
        tree?.Run();
    }

    public void loadDes(entityDes[] entries)
    {
        foreach (var entry in entries)
        {
            attDic[entry.kind] = entry.Value;
        }
    }

    /// <summary>Starts the current attributes afresh from the base ones.</summary>
    public void initData()
    {
        timeDic.Clear();
        changeAttDic.Clear();
        manager.AttributesReset();
        if (attDic.ContainsKey(attDes.lv))
        {
            manager.setData(this, 1);
        }
        else
        {
            ApplyBaseValues();
        }
    }

    /// <summary>Copies every base attribute over the current one, which also restores full health.</summary>
    public void ApplyBaseValues()
    {
        foreach (var (key, value) in attDic)
        {
            changeAttDic[key] = value;
        }

        manager.AttributesReset();

        setValue();
    }

    /// <summary>Hands the current attributes to the range trigger, the agent and the health bar.</summary>
    public void setValue()
    {
        if (changeAttDic.TryGetValue(attDes.atkDistance, out var range))
        {
            checkNear?.Radius = range;
        }

        agent?.MaxSpeed = changeAttDic.GetValueOrDefault(attDes.moveSpeed, DefaultSpeed);
        if (changeAttDic.ContainsKey(attDes.hp))
        {
            hp = Base(attDes.hp);
            ShowBar(false);
        }

        needReCalKilledExpression = true;
    }

    public void changeTree(string name, bool start)
    {
        if (!manager.treeDic.TryGetValue(name, out var asset))
        {
            Log.Error($"'{Node}' asks for the behaviour tree \"{name}\", which is not loaded.");
            return;
        }

        tree?.Asset = asset;
        if (start)
        {
            tree?.Run();
        }
    }

    public void changeDefaultTree(bool start)
    {
        if (!string.IsNullOrEmpty(defaultBehavior))
        {
            changeTree(defaultBehavior, start: false);
        }

        if (start)
        {
            tree?.Run();
        }
    }

    /// <summary>One step towards the target: success once it is in range, undecided while the unit follows a path to it.</summary>
    public TreeStatus moveFunc()
    {
        if (Target is not { } target)
        {
            return TreeStatus.Failure;
        }

        if (nearEntity.Contains(target))
        {
            HeadFor(target.Node, walk: false);
            return TreeStatus.Success;
        }

        // A target that was in range and has left it is still the destination, but the agent was switched off.
        if (agent is not null && (agent.Target != target.Node || !agent.Enabled))
        {
            HeadFor(target.Node, walk: true);
            return TreeStatus.Running;
        }

        return agent is { IsSearching: false } ? TreeStatus.Undecided : TreeStatus.Running;
    }

    /// <summary>Gives up the destination and stands still.</summary>
    public void Halt() => HeadFor(null, walk: false);

    /// <summary>Starts a teleport; the unit moves when its effect ends.</summary>
    public void delivery(float x, float y) =>
        manager.ShowEffect(deliveryEffect, new deliveryObjArg { pos = Place, endPos = new Vector2(x, y), en = this });

    protected override void OnCreated()
    {
        // A spawn that was still loading when the match ended finds no world; the spawner destroys it at once.
        manager = gameManager.Instance;
        if (!manager.IsAlive())
        {
            return;
        }

        manager.allEntity.Add(this);
        tree = Get<TreeRunner>();
        tree?.StartWhenEnabled = false;
        showCyclic(null);
        HeadSpr?.Node.SetActive(false);
    }

    protected override void OnStarted()
    {
        loadDes(des);
        initData();
    }

    private void HeadFor(Node? destination, bool walk)
    {
        if (agent is not null)
        {
            agent.ClearPath();
            agent.Target = destination;
            agent.Enabled = walk;
        }
    }

    /// <summary>A unit from the pool was last seen dying.</summary>
    private void ForgetLastLife()
    {
        state = entityState.normal;
        hurtEntity.Clear();
        selectEntity = [];
        atkEntityHero = null;
        totalHurt = 0;
        totalHasEconmic = 0;
    }
}
