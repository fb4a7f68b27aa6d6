namespace Torvane;

/// <summary>A panel without behaviour, for trying out a template.</summary>
public class test : UIBase;
