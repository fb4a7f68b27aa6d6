using System.Collections;

namespace Torvane;

/// <summary>
/// The world of the match scene: it keeps the units, their trees and their shared pictures, and starts the trees once the match
/// panel has handed over the heroes' faces. The progress bar decides the match; this world shows it.
/// </summary>
public sealed partial class gameManager : Singleton<gameManager>
{
    /// <summary>The address label of the units' behaviour trees.</summary>
    public const string TreeLabel = "Behavior";

    public AssetRef enemyHeroBgSprAsset = null!;
    public AssetRef myHeroBgSprAsset = null!;
    public AssetRef[] colorAsset = [];

    /// <summary>The parent of effects.</summary>
    public Node hurtLayer = null!;

    /// <summary>The parent of spawned units.</summary>
    public Node entityLayer = null!;

    public AssetRef deathAsset = null!;
    public AssetRef hourglass = null!;
    public AssetRef ruinsMine = null!;
    public AssetRef ruinsEnemy = null!;

    // The map leaves these at their defaults: the bar decides the match, and the coordinator knows the dragons.
    public int mineKill, enemyKill, orderCount = 1;
    public bool isFirstBlood;
    public entity? smallLoogn, bigLoogn;

    /// <summary>The size of a full health bar, taken from the first one that is drawn.</summary>
    public Vector2 sprCurrSize { get; set; }

    public int mineTowerNum => mineTowerList.Count;

    public int enemyTowerNum => enemyTowerList.Count;

    /// <summary>The player's heroes, by lane.</summary>
    public List<entity> myTeam { get; } = [];

    public List<entity> enemyTeam { get; } = [];

    public List<entity> mineTowerList { get; } = [];

    public List<entity> enemyTowerList { get; } = [];

    /// <summary>Every unit that was ever created in the scene, the dead and the pooled ones too.</summary>
    public List<entity> allEntity { get; } = [];

    private readonly List<TreeRunner> heldTrees = [];

    /// <summary>True until the trees have been started, and again when the world ends.</summary>
    public bool isGameOver { get; private set; } = true;

    /// <summary>The faces of the hero units. The trees wait until the match panel has set this.</summary>
    public List<headLinkArg>? linkArg { get; set; }

    public Dictionary<string, TreeAsset> treeDic { get; } = [];

    public Sprite? enemyHeroBgSpr { get; private set; }

    public Sprite? myHeroBgSpr { get; private set; }

    public Sprite? hourglassSpr { get; private set; }

    public Sprite? ruinsMineSpr { get; private set; }

    public Sprite? ruinsEnemySpr { get; private set; }

    public TextGradient?[] useColor { get; private set; } = [];

    /// <summary>The unit alone when <paramref name="isMine"/>, otherwise the list itself.</summary>
    public static List<entity> targetSelect(bool isMine, entity en, List<entity> list) => isMine ? [en] : list;

    /// <summary>The candidates that pass a filter asked by <paramref name="en"/>, as a new list.</summary>
    public static List<entity> compare(entity en, satisfyDes satisfy, List<entity> list)
    {
        List<entity> passing = [.. list];
        satisfy.Narrow(en, passing);
        return passing;
    }

    /// <summary>Sorts the units into the two teams and the two tower lists.</summary>
    public void initGameData()
    {
        foreach (var tower in allEntity.Where(unit => unit.Kind == entityName.tower))
        {
            (tower.Camp == campKind.enemy ? enemyTowerList : mineTowerList).Add(tower);
        }

        foreach (var hero in allEntity.Where(unit => unit.IsHero).OrderBy(hero => hero.Lane))
        {
            (hero.Camp == campKind.enemy ? enemyTeam : myTeam).Add(hero);
        }
    }

    /// <summary>Holds the heroes where they stand, or lets them walk again. Orders that their trees give meanwhile wait.</summary>
    public void GamePause(bool isPause)
    {
        var heroes = EntityManager.Inst.AllHero();
        if (heroes.Count == 0)
        {
            Log.Error("请检查EntityManager.Inst.AllHero");
        }

        heroes.ForEach(hero => hero.agent?.CanMove = !isPause);
        Hold(isPause);
    }

    /// <summary>
    /// Only the tutorial pauses a match, to explain it, and then nothing on the map walks or fights. The trees' orders of the meantime
    /// wait, and only the trees that this stopped go on again.
    /// </summary>
    private void Hold(bool hold)
    {
        var inWorld = Scenes.FindAll<Component>().Where(component => component.Node.Scene == Node.Scene).ToList();
        inWorld.OfType<PathAgent>().ToList().ForEach(agent => agent.Held = hold);
        if (hold)
        {
            heldTrees.AddRange(inWorld.OfType<TreeRunner>().Where(tree => tree.IsPlaying && !tree.IsPaused));
            heldTrees.ForEach(tree => tree.Pause());
        }
        else
        {
            heldTrees.Where(tree => tree.IsAlive()).ToList().ForEach(tree => tree.Run());
            heldTrees.Clear();
        }
    }

    public void create(createEntityArg arg) =>
        GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs { parent = entityLayer, name = arg.assetObj, Args = arg });

    /// <summary>Spawns an effect on the effect layer; without a template there is none.</summary>
    public void ShowEffect(AssetRef? template, OtherItemArgs args)
    {
        if (template is not null)
        {
            GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs { createObj = template, parent = hurtLayer, Args = args });
        }
    }

    /// <summary>Tears the world down, so that the next match starts from nothing.</summary>
    public void GameOver()
    {
        isGameOver = true;
        Time.Scale = 1;
        GEM.instance.RemoveEvent<bool>(GameEventEnum.BattleProgressRefresh, GamePause);
        EntityManager.Inst.Clear();
        Node.Destroy();
        Instance = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StartRoutine(InitTree());
        GEM.instance.AddEvent<bool>(GameEventEnum.BattleProgressRefresh, GamePause);
    }

    protected override void OnDisabled() => GameOver();

    private static IEnumerator Load<T>(AssetRef asset, Action<T?> keep)
        where T : class
    {
        var load = asset.Load<T>();
        yield return load;
        keep(load.Result);
    }

    private IEnumerator InitTree()
    {
        HideArrows();
        yield return LoadAssets();
        yield return Wait.Until(() => linkArg is not null);
        linkArg!.ForEach(link => link.linkObj.setHead(link.headStr));

        do
        {
            yield return Wait.EndOfFrame;
        }
        while (Scenes.Active.Name != SceneNames.Match);

        allEntity.ForEach(unit => unit.changeDefaultTree(start: true));
        initGameData();
        isGameOver = false;
    }

    private IEnumerator LoadAssets()
    {
        var trees = Assets.LoadLabelled<TreeAsset>(TreeLabel);
        yield return trees;
        trees.Result!.ForEach(tree => treeDic.Add(tree.Name, tree));

        useColor = new TextGradient?[colorAsset.Length];
        foreach (var (index, asset) in colorAsset.Index())
        {
            yield return Load<TextGradient>(asset, gradient => useColor[index] = gradient);
        }

        yield return Load<Sprite>(hourglass, sprite => hourglassSpr = sprite);
        yield return Load<Sprite>(ruinsMine, sprite => ruinsMineSpr = sprite);
        yield return Load<Sprite>(ruinsEnemy, sprite => ruinsEnemySpr = sprite);
        yield return Load<Sprite>(enemyHeroBgSprAsset, sprite => enemyHeroBgSpr = sprite);
        yield return Load<Sprite>(myHeroBgSprAsset, sprite => myHeroBgSpr = sprite);
    }
}
