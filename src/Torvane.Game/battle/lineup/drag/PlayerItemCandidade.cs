namespace Torvane;

/// <summary>A card in the line-up's strip. Dragged upwards it lifts the hero's picture; dragged sideways it scrolls.</summary>
public sealed class PlayerItemCandidade : ItemBase, IPointerHandler
{
    /// <summary>A drag scrolls when it goes this many times further sideways than up or down.</summary>
    private const float ScrollSlope = 2;

    /// <summary>The hero's picture, which follows the pointer.</summary>
    public Image Img4 = null!;

    /// <summary>The picture's ghost, which stays on the card during a drag.</summary>
    public Image IconBg = null!;

    /// <summary>The card's plate.</summary>
    public Image Img1 = null!;
    public Text AttackNum = null!;
    public Text cornerText = null!;
    public Text levelText = null!;
    public Text scoreText = null!;

    private bool IsCanUp;
    private int curTransIndex;
    private ScrollView? scrolling;

    public heroDesArg? heroDes { get; private set; }

    private Node ParentTop => Node.GetInParents<GoOutToFight>()!.Node;

    public override void SetIndex(int index)
    {
        var heroarg = Saver.heroData[index];
        heroDes = Saver.GetHeroDesData(heroarg);
        AttackNum.Value = $"{(int)LineUpAttack.Of(heroDes)}";
        (cornerText.Value, levelText.Value, scoreText.Value) = (heroDes.simpleRoad, $"LV{heroarg.lv}", heroarg.heroScore);
        Img4.Material = Img1.Material = DataMag.Instance.CanSet(heroDes) ? null : Game.Instance.grepMat;
        UIHelper.SetSprite(Img4, heroDes.heroPic);
        UIHelper.SetSprite(IconBg, heroDes.heroPic);
    }

    public bool Handles(PointerEventType type) => type is PointerEventType.BeginDrag or PointerEventType.Drag or PointerEventType.EndDrag;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        if (type == PointerEventType.BeginDrag)
        {
            var way = Vector2.Abs(data.Position - data.PressPosition);
            scrolling = way.X > way.Y * ScrollSlope ? Node.GetInParents<ScrollView>() : null;
        }

        if (scrolling is not null)
        {
            scrolling.OnPointer(type, data);
        }
        else if (type == PointerEventType.BeginDrag)
        {
            Lift();
        }
        else if (IsCanUp && type == PointerEventType.Drag)
        {
            Img4.Node.Position = Screen.ToWorld(data.Position) with { Z = 0 };
        }
        else if (IsCanUp)
        {
            PutBack();
            Drop(data.Hit?.GetInParents<ReadyFightPlayerItem>());
        }
    }

    private void Lift()
    {
        IsCanUp = DataMag.Instance.CanSet(heroDes!);
        if (!IsCanUp)
        {
            itemTips.Show("与已上阵选手重复");
            return;
        }

        curTransIndex = Img4.Node.SiblingIndex;
        Img4.Node.SetParent(ParentTop);
        IconBg.Node.SetActive(true);
    }

    private void PutBack()
    {
        IsCanUp = false;
        IconBg.Node.SetActive(false);
        Img4.Node.SetParent(IconBg.Node.Parent);
        Img4.Node.SiblingIndex = curTransIndex;
        Img4.Node.LocalPosition = Vector3.Zero;
    }

    private void Drop(ReadyFightPlayerItem? slot)
    {
        if (slot is null)
        {
            return;
        }

        if (DataMag.Instance.IsHaveNomalPos(heroDes!) && slot.heroDes?.simpleRoad != heroDes!.simpleRoad)
        {
            itemTips.Show("与已上阵选手位置重复");
        }
        else if (slot.Setdata(heroDes!.heroArg_))
        {
            Sfx.Select();
            Messenger.Broadcast(GoOutToFight.LineUpChanged);
        }
    }
}
