/*
 * Registers the settings dialog and lays out its rows. Each As(out panel...) call stores a control
 * in a field of UISetting, which is how code holding the panel reaches it.
 */
namespace Torvane.Templates;

/// <summary>The settings dialog.</summary>
internal sealed class SettingsTemplates : ITemplateSet
{
    /// <summary>Shown in the name's fields while they are empty.</summary>
    public const string NameHint = "给俱乐部起个名字";

    private const float FieldWidth = 480;

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UISetting, Settings);

    private static Node Settings() => Panel<UISetting>(panel => Dialog("设置", out panel.closeBtn,
        Setting("club", Title("俱乐部名称").As(out panel.teamName),
            TextField(NameHint, FieldWidth, limit: ClubName.MaxLength).As(out panel.teamNameInput)),
        Setting("music", "音乐", Switch().As(out panel.musicBtn)),
        Setting("sound", "音效", Switch().As(out panel.audioBtn)),
        Setting("gift", "兑换码", TextField("请输入兑换码", FieldWidth).As(out panel.inputCode)),
        Row(Space.Small, Caption().As(out panel.versionTxt), Caption(typeof(Game).Assembly.GetName().Version!.ToString(3)))));

    /// <summary>
    /// Wraps plain text in a title label; the club row passes its own node instead, because its
    /// title must also be stored in panel.teamName.
    /// </summary>
    private static Node Setting(string icon, string title, Node control) => Setting(icon, Title(title), control);

    private static Node Setting(string icon, Node title, Node control) =>
        Row(Space.Small, Icon(icon, 76), title, Spacer(), control).Padded(Space.Medium, 20).On(Frames.Card).Stretch();

    private static Node Title(string text) => Label(text, 40);

    private static Node Switch() => Picture(UISetting.SwitchOn).Pressable();
}
