namespace Torvane;

// The widgets of named children; null when the child or its widget is not there.
public static partial class EngineExtend
{
    public static Text? GetText(this Node node, string name) => OfChild<Text>(node, name);

    public static Image? GetImage(this Node node, string name) => OfChild<Image>(node, name);

    /// <summary>Textures are shown by images too.</summary>
    public static Image? GetRawImage(this Node node, string name) => node.GetImage(name);

    public static SpriteRenderer? GetSpriteRender(this Node node, string name) => OfChild<SpriteRenderer>(node, name);

    public static Button? GetButton(this Node node, string name) => OfChild<Button>(node, name);

    public static LayoutItem? GetLayoutElement(this Node node, string name) => OfChild<LayoutItem>(node, name);

    public static Slider? GetSlider(this Node node, string name) => OfChild<Slider>(node, name);

    public static Toggle? GetToggle(this Node node, string name) => OfChild<Toggle>(node, name);

    public static InputField? GetInputField(this Node node, string name) => OfChild<InputField>(node, name);

    public static Dropdown? GetDropdown(this Node node, string name) => OfChild<Dropdown>(node, name);

    /// <summary>Without a child of that name, the node's own scroll view.</summary>
    public static ScrollView? GetScrollRect(this Node node, string name) => (node.GetChildByName(name) ?? node).Get<ScrollView>();

    public static CanvasGroup? GetCanvasGroup(this Node node) => node.Get<CanvasGroup>();

    public static Animator? GetAnimator(this Node node) => node.GetInChildren<Animator>();

    public static float GetPreferredWidth(this Node node) => node.Get<Text>()?.PreferredSize.X ?? 0;

    public static float GetPreferredHeight(this Node node) => node.Get<Text>()?.PreferredSize.Y ?? 0;

    public static void RemoveToggleClick(this Node node) => node.Get<Toggle>()?.Changed.Clear();

    public static void RemoveInputFieldEvent(this Node? node)
    {
        var field = node?.Get<InputField>();
        field?.Changed.Clear();
        field?.EditEnded.Clear();
    }

    public static void RemoveDropdownEvent(this Node? node) => node?.Get<Dropdown>()?.Changed.Clear();

    private static T? OfChild<T>(Node node, string name) where T : Component => node.GetChildByName(name)?.Get<T>();
}
