namespace Torvane;

/// <summary>
/// The small square head: a picture of a hero, a material or a chess piece, with optional marks around it. On the auto-chess board it is
/// also the draggable piece and the slot that a piece is dropped on. It decides nothing; it reports on the event bus.
/// </summary>
public sealed partial class headObj : OtherItem
{
    public const int MaxHp = 10000;

    /// <summary>On a slot: holds the piece that was dropped on it.</summary>
    public Node conView = null!;
    public Image head = null!;
    public Text road = null!;
    public Node hideCorner = null!;
    public Node healthBg = null!;
    public Text healthText = null!;
    public Node atkImg = null!;
    public Text atkText = null!;
    public Node[] star = [];
    public BoxCollider boxColl2D = null!;
    public Text linkText = null!;
    public Image linkImg = null!;
    public headObjEnum objEnum;
    public headPlusEnum plusEnum;

    // Only the picture that was asked for last may arrive: a pooled head can be filled twice within one load.
    private int pictureRequest;

    /// <summary>The piece that is shown, if any.</summary>
    public monsterDesArg? monsterDesArg { get; private set; }

    public void init(materialInfo material)
    {
        Log.Info(material.pic);
        ShowPicture(material.pic, cancelAll);
    }

    public void init(heroArg hero)
    {
        UIHelper.SetSprite(head, Saver.GetHeroDesData(hero).heroPic, isNativeSize: true);
        cancelAll();
    }

    public void init(monsterInfo kind) => ShowPicture(kind.pic, cancelAll);

    public void init(heroInfo hero) => ShowPicture(hero.pic, cancelAll);

    /// <summary>The portrait of a table row or, given its description, of a saved hero with its lane in the corner.</summary>
    public void initHeroPic(heroInfo hero, bool isHeroFetters, heroDesArg? des) =>
        ShowPicture(isHeroFetters ? FetterPicture(hero, des) : des?.heroPic ?? hero.pic, () =>
        {
            cancelAll();
            if (des is not null)
            {
                hideCorner.SetActive(true);
                road.Value = des.simpleRoad;
            }
        });

    /// <summary>An offer: the kind's picture, which opens the piece card while it is held.</summary>
    public void initLongDes(monsterInfo kind) => ShowPicture(kind.pic, () =>
    {
        cancelAll();
        objEnum = headObjEnum.onlyLong;
        boxColl2D.Enabled = true;
        monsterDesArg = new monsterDesArg { info = kind };
    });

    /// <summary>A draggable piece, from a <see cref="headDragArg"/>.</summary>
    public override void Init(object args)
    {
        var drag = (headDragArg)args;
        clearChangeParent();
        initHp((monsterDesArg)drag.sendArg);
        boxColl2D.Enabled = true;
        objEnum = headObjEnum.longAndDrag;
        (currTrans, nowTrans) = (drag.currDragTran, drag.nowDragTran);

        // A reused piece keeps the scale of the slot, and the place in the row, that it last had.
        Node.LocalScale = Vector3.One;
        Node.MoveToFront();
    }

    public void initHp(monsterDesArg piece)
    {
        cancelAll();
        monsterDesArg = piece;
        initMonster(piece);
        ShowPicture(piece.info.pic);
    }

    /// <param name="hero">The address of the picture.</param>
    /// <param name="hp">The health to show.</param>
    public void initHp(string hero, int hp)
    {
        initHp(hp);
        ShowPicture(hero);
    }

    public void initHp(int hp)
    {
        cancelAll();
        ShowHealth(hp);
    }

    public void inithealthHp(int hp) => ShowHealth(Math.Clamp(hp, 0, MaxHp));

    /// <summary>Refreshes the badges and stars only.</summary>
    public void initMonster(monsterDesArg piece)
    {
        ShowHealth(piece.hp);
        atkImg.SetActive(true);
        atkText.Value = $"{piece.atk}";
        initStar(piece.count);
    }

    /// <summary>Makes this head the sell slot.</summary>
    public void initPlus()
    {
        head.Node.SetActive(false);
        cancelAll();
        (objEnum, plusEnum) = (headObjEnum.plus, headPlusEnum.sellHero);
        boxColl2D.Enabled = true;
        clearChangeParent();
    }

    /// <summary>Makes this head a fight slot.</summary>
    public void initHeroFightSetting()
    {
        initPlus();
        plusEnum = headPlusEnum.settingHero;
    }

    public void initStar(int starNum)
    {
        for (var i = 0; i < star.Length; i++)
        {
            star[i].SetActive(i < starNum);
        }
    }

    /// <summary>Leaves the bare picture, which takes no touches.</summary>
    public void cancelAll()
    {
        boxColl2D.Enabled = false;
        hideCorner.SetActive(false);
        healthBg.SetActive(false);
        atkImg.SetActive(false);
        initStar(0);
    }

    /// <summary>Note the sense: false greys the picture. Callers pass whether the hero can rise.</summary>
    public void setGrep(bool isGrep) => head.Material = isGrep ? null : Game.Instance.grepMat;

    public void setLink(string linkStr) => linkText.Value = linkStr;

    public void setLinkColor(Color color) => linkImg.Color = color;

    private static string FetterPicture(heroInfo hero, heroDesArg? des) => string.IsNullOrEmpty(hero.pic)
        ? $"{Tables.Constant("randHeroPicPath")}{Tables.Constant("fetterHeroPic")}.png"
        : des?.herofettersPic ?? hero.pic;

    private void ShowHealth(int hp)
    {
        healthBg.SetActive(true);
        healthText.Value = $"{hp}";
    }

    private async void ShowPicture(string address, Action? arrived = null)
    {
        var request = ++pictureRequest;
        var load = await UIHelper.loadT<Sprite>(address);
        if (this.IsAlive() && request == pictureRequest)
        {
            head.OverrideSprite = load.Result;
            arrived?.Invoke();
        }

        UIHelper.ReleaseInstance(load);
    }
}
