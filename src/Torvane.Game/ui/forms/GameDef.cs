/*
 * Holds panel names as constants whose text equals their own identifiers, so a rename has to
 * change both.
 */
namespace Torvane.GameProject;

/// <summary>Panel names of the form layer.</summary>
public static class GameDef
{
    public const string StartPanel = "StartPanel";
    public const string SettingPanel = "SettingPanel";
    public const string HelpPanel = "HelpPanel";
    public const string GamePanel = "GamePanel";
    public const string TipsPanel = "TipsPanel";
}
