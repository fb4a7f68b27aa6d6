namespace Torvane;

/// <summary>What a <see cref="BaseTween"/> does at the end of a run.</summary>
public enum TweenLoopType
{
    Once = 0,
    Loop = 1,
    PingPong = 2,
}
