namespace Torvane;

/// <summary>A pooled hero head with a lane label. It can be grey, coloured by rarity, and tapped to choose it.</summary>
public sealed class headObj2 : OtherItem
{
    public Image bg = null!;

    /// <summary>The portrait; its node carries the button.</summary>
    public Image head = null!;
    public Text road = null!;

    public heroDesArg? heroDes { get; private set; }

    /// <summary>A grey head that waits to be chosen, from a <see cref="headCellDataArg"/>.</summary>
    public override void Init(object args)
    {
        var cell = (headCellDataArg)args;
        Show(Saver.GetHeroDesData(cell.arg));
        setGrep(0);
        head.Node.Require<Button>().Clicked.Set(() => setSign(cell));
    }

    public void init(heroArg hero) => Show(heroDes = Saver.GetHeroDesData(hero));

    public void setSign(headCellDataArg heroarg)
    {
        bg.Material = head.Material = null;
        var chosen = new scheduleParentHeadArg { getDes = heroarg.parentArg, linkHead = this, hero = heroarg.arg };
        GEM.instance.OnEvent(GameEventEnum.UIScheduleParentClick, chosen);
    }

    /// <summary>Greys the head, whatever the state.</summary>
    public void setGrep(int state) => bg.Material = head.Material = Game.Instance.grepMat;

    /// <summary>Colours the background by the rarity of the hero last given to <see cref="init"/>.</summary>
    public void UpdateBackgroundColor() => bg.Color = ColorOfStar(heroDes?.star);

    public static Color ColorOfStar(int? star) => GradeColors.OfRarity(star ?? 0);

    private void Show(heroDesArg des)
    {
        UIHelper.SetSprite(head, des.heroPic);
        road.Value = des.simpleRoad;
    }
}
