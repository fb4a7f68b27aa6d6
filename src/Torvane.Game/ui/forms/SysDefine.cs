/*
 * Gathers the fixed strings and mask values of the form layer as compile-time constants, with no
 * state or logic.
 */
namespace Torvane.GameFrameWork;

/// <summary>Paths, node names and mask shades of the form layer.</summary>
public static class SysDefine
{
    // Paths
    public const string CanvasPath = "UICanvas";
    public const string FormsConfigPath = "UIFormsConfigInfo";
    public const string SystemConfigPath = "SysConfigInfo";
    /// <summary>
    /// The folder names end in a slash, so a file name can be appended directly; the two config
    /// paths above do not.
    /// </summary>
    public const string JsonFolder = "JsonConfig/";
    public const string CsvFolder = "CsvConfig/";
    public const string ArtFolder = "Arts/";
    public const string MultiFolder = "multi/";

    // Tags and nodes
    public const string CanvasTag = "_TagCanvas";
    /// <summary>
    /// This and the next four values are spelled like the members of UIFormType, the guide's being
    /// NewbieGuideBg.
    /// </summary>
    public const string NormalNode = "Normal";
    public const string FixedNode = "Fixed";
    public const string PopUpNode = "PopUp";
    public const string FloatingNode = "Floating";
    public const string GuideNode = "NewbieGuideBg";
    public const string ScriptsNode = "_ScriptMgr";
    public const string FrameworkNode = "InitGameFrameWork";
    public const string FirstLayer = "uilayer_1";

    // Messages
    public const string BackMessage = "_backMsg";

    // Masks: one value for all three colour channels, and an alpha
    public const float ClearMaskShade = 1f;
    public const float ClearMaskAlpha = 0f;
    public const float TranslucentMaskShade = 0f;
    /// <summary>
    /// Equals 50 / 255, as the impenetrable alpha below equals 200 / 255.
    /// </summary>
    public const float TranslucentMaskAlpha = 0.19607843f;
    public const float ImpenetrableMaskShade = 0f;
    public const float ImpenetrableMaskAlpha = 0.78431374f;
}
