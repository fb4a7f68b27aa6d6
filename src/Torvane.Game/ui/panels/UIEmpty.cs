namespace Torvane;

/// <summary>A panel that shows nothing.</summary>
public class UIEmpty : UIBase;
