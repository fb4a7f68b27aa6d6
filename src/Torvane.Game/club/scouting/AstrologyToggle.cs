namespace Torvane;

/// <summary>A search direction was picked or taken back on a bar of a slot. An option that is being cleared sends no direction.</summary>
public sealed record AstrologyToggle(astrologyFuncInfo? info, int barIndex, int astrologyObjIndex);
