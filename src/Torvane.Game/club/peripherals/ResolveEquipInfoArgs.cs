namespace Torvane;

/// <summary>Opens <see cref="UIReplaceEquip"/> for resolving by type, just above the sibling index.</summary>
public sealed record ResolveEquipInfoArgs(string title, string confirmBtnName, int siblingIndex);
