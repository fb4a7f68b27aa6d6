/*
 * Builds the page about one hero, for heroes still to be signed as well as owned ones. Detail
 * creates the two button groups and the tint array, then has the helpers build the page from top
 * to bottom; they store their nodes in the UIHeroDes by index. Those indexes are the contract with
 * the code that fills the page: attributes follow HeroAttributes.All, and slots, fetter rows and
 * buttons follow the order in which they are built.
 */
namespace Torvane.Templates;

/// <summary>The hero detail.</summary>
internal sealed class HeroDetailTemplates : ITemplateSet
{
    private const int FetterRows = 2;
    /// <summary>
    /// Sizes the array of heads and sets how many are built, so a row has no empty entries.
    /// </summary>
    private const int FetterMembers = 4;
    private const int Effects = 3;
    private const float SlotSize = 148;
    private const float FigureScale = 0.78f;
    private const float FigureFoot = 96;

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UIHeroDesPanel, Detail);

    private static Node Detail() => Panel<UIHeroDes>(panel =>
    {
        // Buttons: 0 closes the page, 1 signs and 2 signs for free. Texts: 0 is the caption and 1
        // the price.
        var contract = new btnObj { btn = new Button[3], txt = new Text[2] };
        // Buttons: 0 goes back, 1 promotes and 2 ends the contract. The single game object is the
        // red dot on the promotion button.
        var owned = new btnObj { btn = new Button[3], gameObjects = new Node[1] };
        panel.btnList = [contract, owned];
        // Allocated before the page because the helpers write into it: Identity fills 0 with the
        // tile behind the head, Showcase fills 1 with the sunburst and 2 with the glow.
        panel.rarityTints = new Image[3];
        var page = Page("选手详情", out var closeBtn,
            Identity(panel),
            Showcase(panel).Flex().Stretch(),
            Row(Space.Medium, Growth(panel).Flex(), Facts(panel)).Stretch(),
            Fetters(panel),
            LevelPanel(panel),
            Row(Space.Medium, [.. ContractButtons(contract), .. OwnedButtons(owned)]).High(104));
        // Page hands the close button out, and it fills the slot that ContractButtons leaves free.
        // Index 0 is thus the way out in both groups.
        contract.btn[0] = closeBtn;
        return page;
    });

    private static Node Identity(UIHeroDes panel) => Row(Space.Medium,
        Heads.Plain(132, Heads.TintedTile).As(out panel.head).As(out panel.rarityTints[0], ""),
        Column(0,
            Label("", TextSize.Title).As(out panel.heroName),
            Row(Space.Small, Chip("", Tone.Blue).As(out panel.fullRoad), Label("", 32, Palette.Mist).As(out panel.heroStyle)))
            .Aligned(Edge.Left),
        Spacer(),
        Column(0,
            Headline("", TextSize.Title).As(out panel.heroScore),
            Label("", TextSize.Small, Palette.Mist).As(out panel.levelCap)).Aligned(Edge.Right),
        Picture(HeroDisplay.RankPicture(null)).Sized(132).As(out panel.scoreIcon)).Padded(Space.Small, 0).Stretch();

    /// <summary>
    /// C# evaluates arguments from left to right, so the left column creates slots 1 and 2 and the
    /// right column 3 and 4. Swapping the columns would renumber the slots.
    /// </summary>
    private static Node Showcase(UIHeroDes panel) => Box(Frames.Well).Holding(
        Layer(
            Sunburst(1300).As(out panel.rarityTints[1], ""),
            Glow(720, Palette.Gold).As(out panel.rarityTints[2], "")).Fill(8).Clipped(),
        Picture("Roster/podium.png").Dock(Edge.Bottom, 0, 8),
        Player<animalTools>(Figures.Hero, SkeletonPlayer.Idle).Scaled(FigureScale).Pin(Edge.Bottom, 0, FigureFoot).As(out panel.figure),
        Column(Space.Large, Slot(panel), Slot(panel)).Dock(Edge.Left, Space.Large),
        Column(Space.Large, Slot(panel, Edge.TopRight), Slot(panel, Edge.TopRight)).Dock(Edge.Right, Space.Large),
        Row(Space.Small, Icon("power", 60), Label("战力", color: Palette.Gold), Headline("", 52).As(out panel.fightValue))
            .Sized(380, 72).On(Frames.Capsule).Dock(Edge.Bottom, 0, Space.Small),
        LevelUpEffects(panel).Pin(Edge.Bottom, 0, 300));

    /// <summary>
    /// Adds one slot to the panel's two lists, which grow in step: the same index gives the empty
    /// and the filled look of one slot. Both lists have to start empty for the numbers in the names
    /// to begin at 1.
    /// </summary>
    private static Node Slot(UIHeroDes panel, Vector2? lockCorner = null)
    {
        // Any piece fits any slot, so an empty one shows the faint shape of gear in general, not of one kind of device.
        var empty = Picture("Roster/gearSlot.png").Sized(SlotSize).Pressable().Named($"EmptySlot{panel.equipTypeList.Count + 1}").Holding(
            Label("装备位", TextSize.Small, Palette.Mist).Pin(Edge.Bottom, 0, 14),
            Box(Tone.Green.Pill, 52, 52).Pin(Edge.TopRight, -22, -22).Named("Add").Holding(Icon("plus", 34))).Lockable(lockCorner);
        // The count is read before the tile is added, hence the + 1: the first pair is EmptySlot1
        // and FilledSlot1.
        var filled = EquipmentTiles.Piece(SlotSize).Named($"FilledSlot{panel.equipObjList.Count + 1}");
        panel.equipTypeList.Add(empty);
        panel.equipObjList.Add(filled.Require<EquipmentObj>());
        // The two looks lie on top of each other at the same size, so a slot is switched by
        // showing one and hiding the other.
        return Group(empty, filled).Sized(SlotSize);
    }

    /// <summary>
    /// Builds three pairs of an effect and a gain text, so that up to three can play at once. The
    /// offset of -170 is on a group around the text and not on the text itself, which the clip
    /// moves from 0 to 170: the gain rises from 170 below the centre up to the centre.
    /// </summary>
    private static Node LevelUpEffects(UIHeroDes panel)
    {
        panel.lvUpAnimal = new animalTools[Effects];
        panel.hudTextArr = new Text[Effects];
        // The fade starts at 0.7 and lasts 0.3, so the text is gone just as the clip of length 1
        // ends.
        var rise = new Clip(UIHeroDes.GainClip, 1).Pop(0, 0.2f).Move(0, 170, 0, 1, Ease.OutQuad).FadeOut(0.7f, 0.3f);
        return Group(Enumerable.Range(0, Effects).SelectMany(i => new[]
        {
            Player<animalTools>(RosterRigs.LevelUp).Hidden().As(out panel.lvUpAnimal[i], "LevelUpEffect"),
            Group(Headline("", 68, Tone.Green).Animated(rise).Hidden().As(out panel.hudTextArr[i], "Gain")).At(0, -170),
        }));
    }

    private static Node Growth(UIHeroDes panel)
    {
        // One bar for each attribute, in the order of HeroAttributes.All; the array must exist
        // before the rows write into it.
        panel.starProgbarImgs = new Image[HeroAttributes.All.Count];
        return Column(0, HeroAttributes.All.Select((attribute, i) => Row(Space.Small,
                Icon(attribute.Icon, 40),
                Label(attribute.Name + "成长", TextSize.Small),
                Bar(out panel.starProgbarImgs[i], attribute.Tone, 0, 26).Flex()).High(44).Stretch()))
            .Padded(Space.Medium, Space.Small).On(Frames.Well);
    }

    private const float FactIcon = 52;

    /// <summary>
    /// Shows the five attributes and then style and income, seven rows in all. Attribute values are
    /// stored by their position in HeroAttributes.All, so reordering that list moves the values and
    /// the growth bars alike.
    /// </summary>
    private static Node Facts(UIHeroDes panel)
    {
        panel.attributeValue1 = new Text[HeroAttributes.All.Count];
        return Column(Space.Small,
        [
            .. HeroAttributes.All.Select((attribute, i) =>
                Fact(Icon(attribute.Icon, FactIcon), attribute.Name, Row(0, Label(color: Palette.Cyan).As(out panel.attributeValue1[i], "Attribute")))),

            // The hero's own style sets the picture.
            Fact(Icon("fire", FactIcon).As(out panel.styleIcon), "风格", Label(color: Palette.Cyan).As(out panel.style)),
            Fact(Icon("coin", FactIcon), "收益", Label(color: Palette.Gold).As(out panel.coinPerMin)),
        ]);
    }

    /// <summary>
    /// The spacer takes up the free width, so the titles line up on the left and the values on the
    /// right of the fixed 420.
    /// </summary>
    private static Node Fact(Node icon, string title, Node value) =>
        Row(Space.Small, icon, Label(title, 32), Spacer(), value).Padded(18, 0).Sized(420, 73).On(Frames.Card);

    /// <summary>
    /// The spread runs the Select row by row, and Fetter adds its row to the panel as a side
    /// effect, so fetterObj ends up in the order shown.
    /// </summary>
    private static Node Fetters(UIHeroDes panel) =>
        Column(Space.Tiny, [Heading("羁绊").As(out panel.fetterTextObj), .. Enumerable.Range(0, FetterRows).Select(_ => Fetter(panel))])
            .Stretch();

    /// <summary>
    /// The description is given width 0 and then flexes, so it takes what the heads and the heart
    /// leave, however long its text is.
    /// </summary>
    private static Node Fetter(UIHeroDes panel)
    {
        var row = new fetterUIObj { obj = new headObj[FetterMembers] };
        panel.fetterObj.Add(row);
        return Row(Space.Tiny,
        [
            .. Enumerable.Range(0, FetterMembers).Select(i => Heads.Bare(84).As(out row.obj[i], "Member")),
            Gap(Space.Small),
            Label("", 32).High(60).Wide(0).Flex().Aligned(Edge.Left).As(out row.des),
            Icon("heart", 56),
        ]).Padded(Space.Medium, Space.Tiny).On(Frames.Well).Stretch().As(out row.showObj);
    }

    /// <summary>
    /// The button holds both the label for the highest level and the row with the price. They stand
    /// for opposite states, so the code that fills the page has to hide one of them.
    /// </summary>
    private static Node LevelPanel(UIHeroDes panel) => Row(Space.Medium,
        Label("", 52, Palette.Cyan).Wide(130).As(out panel.upFontTxt),
        Bar(out panel.lvProg, Label("", TextSize.Small).As(out panel.lvProgText), Tone.Green, 0, 46).Flex(),
        RowButton(Tone.Gold, 380, 100,
            Label("已满级", TextSize.Large).As(out panel.MaxLv),
            Row(Space.Tiny, Label("升级", TextSize.Large), Icon("coin", 56).As(out panel.lvResImg), Label("", 40).As(out panel.lvResCount))
                .As(out panel.layout)).As(out panel.lvUpBtn)).Padded(Space.Medium, 16).On(Frames.Card).Stretch();

    /// <summary>
    /// Starts at button 1, because Detail puts the page's close button into slot 0. These two are
    /// 880 wide together and the owned group 924; both groups go into one row, so showing them at
    /// once would take 1804 and the gaps.
    /// </summary>
    private static Node[] ContractButtons(btnObj group) =>
    [
        RowButton(Tone.Gold, 440, 104,
            Label("签约", TextSize.Large).As(out group.txt[0], "signTxt"),
            Amount("coin", size: 40).As(out group.txt[1], "priceTxt")).As(out group.btn[1], "signBtn"),
        VideoButton("免费签约", 440).PlaysAdvert().As(out group.btn[2], "freeSignBtn"),
    ];

    private static Node[] OwnedButtons(btnObj group) =>
    [
        TextButton("返回", Tone.Navy, 280).As(out group.btn[0], "backBtn"),
        IconTextButton("arrowUp", "晋级", Tone.Cyan, 344).As(out group.btn[1], "riseBtn").Holding(RedDot().As(out group.gameObjects[0])),
        IconTextButton("contract", "解约", Tone.Pink, 300).As(out group.btn[2], "fireBtn"),
    ];
}
