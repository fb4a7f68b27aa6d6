namespace Torvane;

/// <summary>One side's runner on the progress bar.</summary>
public sealed class Player(Node marker, int attack)
{
    public Node rectTransform = marker;

    /// <summary>In bar units a second.</summary>
    public float speed = 1;

    /// <summary>The speed that a won team fight adds.</summary>
    public int speedBuff = 1;

    public int attackNum = attack;

    public float X => rectTransform.AnchoredPosition.X;
}
