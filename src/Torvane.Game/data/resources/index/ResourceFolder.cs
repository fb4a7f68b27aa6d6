/*
 * Gives code constants for folder ids, each spelled by nameof, so renaming a constant also changes
 * the id that is looked up.
 */
namespace Torvane;

/// <summary>The folder ids of the resource index.</summary>
public static class ResourceFolder
{
    public const string Abinside_Materials = nameof(Abinside_Materials);
    public const string Abinside_Moulds = nameof(Abinside_Moulds);
    public const string Abinside_StowableObject_Excel = nameof(Abinside_StowableObject_Excel);
    public const string Abinside_StowableObject = nameof(Abinside_StowableObject);
    public const string Abinside_Sprite = nameof(Abinside_Sprite);
}
