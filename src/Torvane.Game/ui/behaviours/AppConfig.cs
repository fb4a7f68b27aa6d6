namespace Torvane;

/// <summary>Marks the node that stands for the application's configuration.</summary>
public class AppConfig : Component;
