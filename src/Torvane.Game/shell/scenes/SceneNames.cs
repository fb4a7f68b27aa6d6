namespace Torvane;

/// <summary>The scenes that the game moves between.</summary>
public static class SceneNames
{
    public const string First = "startScene";
    public const string Loading = "loadScene";
    public const string Club = "AiScene";
    public const string Match = "mainScene";
}
