namespace Torvane;

/// <summary>A walk state in which a hero stays where it is. Red heroes use <see cref="Player_Walk"/>.</summary>
public sealed class Enemy_Walk : IStatusGame
{
    public void OnEnter(AllAttribute character)
    {
    }
}
