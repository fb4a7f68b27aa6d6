namespace Torvane;

/// <summary>Marks a background that covers the screen. The canvas is letter-boxed, so it needs no fitting.</summary>
public class BackgroundFullScreen : MyBehaviourBase;
