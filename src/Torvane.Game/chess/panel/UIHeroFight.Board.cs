namespace Torvane;

// The player's pieces on the bench, in the fight slots and on their way to the sell slot. Each owned piece has one widget.
public sealed partial class UIHeroFight
{
    /// <summary>The bench.</summary>
    public Node hasTrans = null!;

    /// <summary>
    /// The bench's places, one for each kind that may be owned. A piece keeps its place while it is fielded or dragged, so the others
    /// never shift under the finger.
    /// </summary>
    public Node[] benchPlaces = [];

    /// <summary>Marks, for each place, that its piece stands in a fight slot.</summary>
    public Node[] benchAway = [];
    public AssetRef hasTransObj = null!;
    public Node dragTrans = null!;
    public headObj[] settingHead = [];

    /// <summary>A finger that drags the first piece on the bench to a fight slot, until the player has fielded a piece once.</summary>
    public Node dragHint = null!;

    /// <summary>Over the fight slots, saying what they are for; it gives way to the warning below.</summary>
    public Node slotsCaption = null!;

    /// <summary>
    /// While the player owns pieces but fields none: every buying phase empties the slots, and a fight without a piece is lost.
    /// </summary>
    public Node emptySlotsWarning = null!;
    public headObj sellObj = null!;
    public Text sellText = null!;
    public Button sellBtn = null!;
    public Node coinPosition = null!;
    public AssetRef coinAnimation = null!;

    /// <summary>The widget that was last dropped on the sell slot.</summary>
    private headObj? sellHead;

    /// <summary>The piece that each bench place is kept for.</summary>
    private monsterDesArg?[] benchOf = [];

    public void createSpinecoinAnimation(Node parent, Vector2 pos) => Spawn(coinAnimation, parent, new SpineCoinAnimationArgs(pos));

    private static void Spawn(AssetRef template, Node parent, OtherItemArgs args) =>
        GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs { parent = parent, createObj = template, Args = args });

    private static void PutAway(headObj widget) => ObjectPool.Instance.Unspawn(widget.Node);

    private static List<headObj> WidgetsUnder(IEnumerable<Node> containers) =>
        [.. containers.SelectMany(container => container.Children).Where(node => node.ActiveSelf).Select(node => node.Require<headObj>())];

    private List<headObj> PieceWidgets() => WidgetsUnder([.. benchPlaces, dragTrans, .. settingHead.Select(slot => slot.conView)]);

    private void initHasLayout()
    {
        benchOf = new monsterDesArg?[benchPlaces.Length];
        coinUpdateCallBack();
        sellObj.initPlus();
        sellBtnCallBack(new plusSendArg());
    }

    private void initSettingLayout() => Array.ForEach(settingHead, slot => slot.initHeroFightSetting());

    private void addHasLayout(monsterDesArg piece)
    {
        var place = Array.IndexOf(benchOf, null);
        benchOf[place] = piece;
        var home = benchPlaces[place];
        Spawn(hasTransObj, home, new headDragArg { currDragTran = home, nowDragTran = dragTrans, sendArg = piece });
        ShowBench();
    }

    /// <summary>Marks the places whose pieces are fielded, and shows the finger while it has something to teach.</summary>
    private void ShowBench()
    {
        for (var place = 0; place < benchPlaces.Length; place++)
        {
            benchAway[place].SetActive(benchOf[place] is { } piece && Player.settingMonster.Contains(piece));
        }

        var fieldsNone = Player.settingMonster.All(piece => piece is null);
        dragHint.SetActive(!Saver.ChessPiecePlaced && benchOf[0] is not null && fieldsNone);
        var isWarned = fieldsNone && Array.Exists(benchOf, piece => piece is not null);
        emptySlotsWarning.SetActive(isWarned);
        slotsCaption.SetActive(!isWarned);
    }

    private void showHasLayout(heroFightState state)
    {
        if (state == heroFightState.fightState)
        {
            WidgetsUnder(settingHead.Select(slot => slot.conView)).ForEach(PutAway);
        }
        else if (state == heroFightState.buyState)
        {
            // The slots too: a match that was left early has left its pieces there.
            PieceWidgets().ForEach(PutAway);
            if (sellHead is not null)
            {
                sellBtnCallBack(new plusSendArg());
            }

            Array.Clear(Player.settingMonster);
            Array.Clear(benchOf);
            Player.hasMonster.ForEach(addHasLayout);
            ShowBench();
        }
    }

    private void sellBtnCallBack(plusSendArg arg)
    {
        sellHead = arg.des is null ? null : arg.head;
        sellBtn.Interactable = sellHead is not null;
        SetLit(sellBtn, sellBtn.Interactable);
        sellText.Value = "";
        sellText.Node.SizeDelta = Vector2.Zero;
        if (arg is { des: { } piece, head: { } widget })
        {
            PutAway(widget);
            benchOf.AsSpan().Replace(piece, null, comparer: null);
            sellMonster(PlayerSeat, piece);
            ShowCoinsGained();
            RefreshOffers();
            ShowBench();
        }
    }

    private void settingCallBack(plusSendArg arg)
    {
        if (Array.IndexOf(settingHead, arg.head) is >= 0 and var slot)
        {
            settingMonster(PlayerSeat, slot, arg.des);
            if (arg.des is not null && !Saver.ChessPiecePlaced)
            {
                Saver.ChessPiecePlaced = true;
            }

            ShowBench();
        }
    }

    private void ShowCoinsGained()
    {
        Sfx.Play("topcoin.mp3");
        createSpinecoinAnimation(coinPosition, coinPosition.Position.XY());
    }
}
