namespace Torvane.GameFrameWork;

/// <summary>The presence of <see cref="Messenger"/> in the scene graph.</summary>
public class MessengerHelper : DontDestroyOnLoadObject;
