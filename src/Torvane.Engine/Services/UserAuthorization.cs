namespace Torvane.Engine;

/// <summary>Access that the user has to grant.</summary>
public enum UserAuthorization
{
    Camera,
    Microphone,
}
