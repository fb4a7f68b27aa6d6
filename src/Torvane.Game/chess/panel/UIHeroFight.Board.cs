namespace Torvane;

// The player's pieces on the bench, in the fight slots and on their way to the sell slot. Each owned piece has one widget.
public sealed partial class UIHeroFight
{
    /// <summary>The bench.</summary>
    public Node hasTrans = null!;
    public AssetRef hasTransObj = null!;
    public Node dragTrans = null!;
    public headObj[] settingHead = [];

    /// <summary>Shows how to field a piece, while placing, until the player has done it once.</summary>
    public Node dragHint = null!;
    public headObj sellObj = null!;
    public Text sellText = null!;
    public Button sellBtn = null!;
    public Node coinPosition = null!;
    public AssetRef coinAnimation = null!;

    /// <summary>The widget that was last dropped on the sell slot.</summary>
    private headObj? sellHead;

    public void createSpinecoinAnimation(Node parent, Vector2 pos) => Spawn(coinAnimation, parent, new SpineCoinAnimationArgs(pos));

    private static void Spawn(AssetRef template, Node parent, OtherItemArgs args) =>
        GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs { parent = parent, createObj = template, Args = args });

    private static void PutAway(headObj widget) => ObjectPool.Instance.Unspawn(widget.Node);

    private static List<headObj> WidgetsUnder(IEnumerable<Node> containers) =>
        [.. containers.SelectMany(container => container.Children).Where(node => node.ActiveSelf).Select(node => node.Require<headObj>())];

    private List<headObj> PieceWidgets() => WidgetsUnder([hasTrans, dragTrans, .. settingHead.Select(slot => slot.conView)]);

    private void initHasLayout()
    {
        coinUpdateCallBack();
        sellObj.initPlus();
        sellBtnCallBack(new plusSendArg());
    }

    private void initSettingLayout() => Array.ForEach(settingHead, slot => slot.initHeroFightSetting());

    private void addHasLayout(monsterDesArg piece) =>
        Spawn(hasTransObj, hasTrans, new headDragArg { currDragTran = hasTrans, nowDragTran = dragTrans, sendArg = piece });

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
            Player.hasMonster.ForEach(addHasLayout);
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
            sellMonster(PlayerSeat, piece);
            ShowCoinsGained();
            RefreshOffers();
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
                dragHint.SetActive(false);
            }
        }
    }

    private void ShowCoinsGained()
    {
        Sfx.Play("topcoin.mp3");
        createSpinecoinAnimation(coinPosition, coinPosition.Position.XY());
    }
}
