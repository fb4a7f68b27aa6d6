namespace Torvane;

/// <summary>One of the player's lane slots, onto which a hero's card is dropped.</summary>
public sealed class ReadyFightPlayerItem : Component
{
    public Image ImageIcon = null!;

    /// <summary>The text of this slot's own attack value.</summary>
    public Text EnemyAttack = null!;
    public Text cornerText = null!;
    public Node emptyHint = null!;

    /// <summary>The slot's lane.</summary>
    public int roadIndex;

    public heroDesArg? heroDes { get; private set; }

    public heroArg? heroDesArg_ => heroDes?.heroArg_;

    public float AttackNum { get; private set; }

    /// <summary>Places the hero, unless it plays another lane.</summary>
    public bool Setdata(heroArg hero)
    {
        var description = Saver.GetHeroDesData(hero);
        if (description.info.pos != roadIndex)
        {
            return false;
        }

        heroDes = description;
        Init();
        return true;
    }

    /// <summary>Shows the hero that is placed.</summary>
    public void Init()
    {
        Show(LineUpAttack.Of(heroDes!), isFilled: true);
        UIHelper.SetSprite(ImageIcon, heroDes!.heroPic);
    }

    /// <summary>Shows the slot as empty.</summary>
    public void chushihua() => Show(0, isFilled: false);

    public void ClearData() => heroDes = null;

    public int Id() => heroDes?.info.id ?? 0;

    public List<heroInfo[]>? GetheroDesArg() => heroDes?.fetters;

    public heroDesArg? heroDesArgGet() => heroDes;

    private void Show(float attack, bool isFilled)
    {
        AttackNum = attack;
        EnemyAttack.Value = $"{(int)attack}";
        cornerText.Value = HeroInfoMgr.Inst.heroPosDic[(HeroPos)roadIndex];
        ImageIcon.Node.SetActive(isFilled);
        emptyHint.SetActive(!isFilled);
    }
}
