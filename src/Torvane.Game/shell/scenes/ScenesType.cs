namespace Torvane;

/// <summary>The scenes that <see cref="ScenesLoad"/> knows.</summary>
public enum ScenesType
{
    denmo,
    Pomeranian,
    TheLion,
    Corgi,
    Husky,
    MainGam,
}
