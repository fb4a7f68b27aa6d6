namespace Torvane.Templates;

// What the player presses, types in and scrolls.
public static partial class Ui
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 104;
    private const float TabHeight = 84;

    /// <summary>Makes any node a button.</summary>
    public static Node Pressable(this Node node) => node.Solid().With<Button>();

    /// <summary>An invisible button over the whole parent, for "tap anywhere".</summary>
    public static Node TapArea() => Layer().Solid().With(new Button { ShowsFeedback = false });

    public static Node TextButton(string text, Tone tone, float width = ButtonWidth, float height = ButtonHeight) =>
        Box(tone.Button, width, height).Pressable().Holding(Label(text, LetteringFor(height)).Fill(Space.Small, 0, Space.Small, 0));

    /// <summary>A button with content side by side on its face, such as a verb and an <see cref="Amount"/>.</summary>
    public static Node RowButton(Tone tone, float width, float height, params IEnumerable<Node> content) =>
        Row(Space.Small, content).Sized(width, height).On(tone.Button).Pressable();

    public static Node IconTextButton(string icon, string text, Tone tone, float width = ButtonWidth, float height = ButtonHeight) =>
        RowButton(tone, width, height, Icon(icon, height * 0.62f), Label(text, LetteringFor(height)));

    /// <summary>The face of a button that plays an advert.</summary>
    public static Node VideoButton(string text, float width = ButtonWidth, float height = ButtonHeight) =>
        IconTextButton("video", text, Tone.Green, width, height);

    /// <summary>
    /// Gives a button the <see cref="AdControler"/> that its screen binds a reward to, with a tag that says when a free-advert ticket
    /// will pay instead, and how many are held. The tag sits at a <paramref name="corner"/> of the button, by default the top right,
    /// and sticks out of it by <paramref name="overhang"/>: by default wholly, resting on the edge, for a tag across the edge covers
    /// the button's rim and reads as part of neither. A tap on the tag is a tap on the button. Call it once the face is complete, so
    /// that the tag lies on top.
    /// </summary>
    public static Node PlaysAdvert(this Node button, Vector2? corner = null, float overhang = TicketTagHeight + 2) => Widget<AdControler>(advert =>
    {
        advert.adButton = button.Require<Button>();
        return button.Holding(
            Row(Space.Tiny, Icon("mat/20", TicketTagHeight - 6), Label("", TextSize.Small).As(out advert.ticketCount))
                .Padded(16, 3).On(Tone.Pink.Pill).Solid().Dock(corner ?? Edge.TopRight, 6, -overhang).Named("Ticket").Hidden()
                .As(out advert.ticketTag));
    });

    private const float TicketTagHeight = 52;

    public static Node AdvertButton(string text, float width = ButtonWidth, float height = ButtonHeight) =>
        VideoButton(text, width, height).PlaysAdvert();

    /// <summary>Room above a row of buttons in a column, for the ticket tag that rests on an advert button's top edge.</summary>
    public static Node TicketRoom() => Gap(TicketTagHeight - Space.Medium);

    /// <summary>
    /// Lets its screen show the button as locked (<see cref="LockedLook"/>): greyed, with a lock and what opens it on its top left
    /// corner, clear of the red dot on the top right, so that a locked button still shows what waits behind it. A button by the right
    /// edge of its screen takes the lock on its top right instead, so that the badge reaches inwards.
    /// </summary>
    public static Node Lockable(this Node button, Vector2? corner = null) => Widget<LockedLook>(look =>
    {
        look.face = button.GetOrAdd<CanvasGroup>();
        return button.Holding(
            Row(Space.Tiny, Icon("lock", 40), Label("", TextSize.Small, Palette.Gold).As(out look.opening))
                .Padded(12, 3).On(Frames.LockTag).Dock(corner ?? Edge.TopLeft, -16, -22).With(new CanvasGroup { KeepsColour = true }).Named("Lock")
                .Hidden().As(out look.badge));
    });

    public static Node IconButton(string icon, Tone tone, float size = 96) =>
        Box(tone.Button, size, size).Pressable().Holding(Icon(icon, size * 0.7f));

    /// <summary>An entrance to a feature: an icon on a navy key, with its name across the lower edge.</summary>
    public static Node EntryButton(string icon, string text, float size = 136) => Box(Tone.Navy.Button, size, size).Pressable().Holding(
        Icon(icon, size * 0.74f).At(0, size * 0.09f),
        Label(text, TextSize.Small + 2).Pin(Edge.Bottom, 0, 12));

    public static Node CloseButton() => Box(Tone.Pink.Pill, 92, 92).Pressable().Holding(Icon("close", 58)).With<SeenAtAGlance>();

    /// <summary>A row of tabs that share the column's width, with the first one on.</summary>
    public static Node Tabs(out Toggle[] tabs, params string[] titles)
    {
        var row = Row(Space.Small, titles.Select(title => Tab(title).Flex())).Stretch();
        var group = row.Add<ToggleGroup>();
        tabs = [.. row.Children.Select(tab => tab.Require<Toggle>())];
        Array.ForEach(tabs, tab => tab.Group = group);
        tabs[0].IsOn = true;
        return row;
    }

    /// <summary>One tab: a toggle that turns gold while it is on.</summary>
    public static Node Tab(string title, float width = 180) => Widget<Toggle>(toggle =>
    {
        var face = TabFace(title, out var lit, width);
        toggle.Mark = lit;
        return face;
    });

    /// <summary>The look of a tab, for a screen that switches <paramref name="lit"/> itself.</summary>
    public static Node TabFace(string title, out Node lit, float width = 180) => Box(Tone.Navy.Button, width, TabHeight).Solid().Holding(
        Box(Tone.Gold.Button).Fill().Hidden().As(out lit),
        Label(title, LetteringFor(TabHeight)).Fill(Space.Small, 0, Space.Small, 0));

    /// <summary>A line to type in, of at most <paramref name="limit"/> characters (0: any), showing the hint while it is empty.</summary>
    public static Node TextField(string hint, float width, float height = 84, int limit = 0) => Widget<InputField>(field =>
    {
        field.CharacterLimit = limit;
        return Box(Frames.Capsule, width, height).Solid().Holding(
            Group(
                Caption(hint).Fill().Aligned(Edge.Left).As(out field.Placeholder),
                FieldText(TextSize.Body).As(out field.Label),
                Caret().As(out field.Caret)).Fill(32, 0, 76, 0).Clipped(),
            Icon("edit", height * 0.55f).Dock(Edge.Right, 22));
    });

    /// <summary>What a text field shows: a text too long for it ends with an ellipsis while it is not edited.</summary>
    public static Node FieldText(float size) => Label(size: size).Fill().Aligned(Edge.Left).Shortened();

    public static Node Caret() => Swatch(Palette.Cyan, 4, 42).Hidden();

    /// <summary>
    /// A scrolling window onto <paramref name="content"/>, usually a column or a grid. Give it a size, or Flex and Stretch.
    /// </summary>
    public static Node Scroller(Node content, bool horizontal = false) =>
        Group(content.Dock(horizontal ? Edge.Left : Edge.Top)).Solid().Clipped()
            .With(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });

    /// <summary>An empty scroll view for a looping or recycling list, which sizes the content and places its own cells.</summary>
    public static Node ListView(bool horizontal = false)
    {
        var content = new Node("Content") { AnchorMin = horizontal ? Edge.BottomLeft : Edge.TopLeft, Pivot = Edge.TopLeft };
        content.AnchorMax = horizontal ? Edge.TopLeft : Edge.TopRight;
        return Group(content).Solid().Clipped().With(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }

    private static float LetteringFor(float buttonHeight) => Math.Clamp(MathF.Round(buttonHeight * 0.44f), TextSize.Small, 72);
}
