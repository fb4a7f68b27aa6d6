namespace Torvane;

// Strolls through the room. Nothing starts one by itself.
public sealed partial class targetTip
{
    public PathAgent path = null!;

    /// <summary>The node that carries <see cref="path"/>, and that the mascot moves with.</summary>
    public Node pathSet = null!;
    public NavGrid pathFinder = null!;

    /// <summary>The marker that a stroll leads to.</summary>
    public Node randMoveObj = null!;
    public Node moveArea = null!;

    /// <summary>No stroll ends in this node's own rectangle, which must leave some of <see cref="moveArea"/> free.</summary>
    public Node obsArea = null!;

    private int randomMinX;
    private int randomMaxX;
    private int randomMinY;
    private int randomMaxY;

    public void initPathFind()
    {
        var bounds = Rect.Around(moveArea.LocalPosition.XY(), moveArea.Size);
        (randomMinX, randomMaxX) = ((int)bounds.Min.X, (int)bounds.Max.X);
        (randomMinY, randomMaxY) = ((int)bounds.Min.Y, (int)bounds.Max.Y);
        pathFinder.ShowsGraph = true;
        pathFinder.Rescan();
    }

    /// <summary>Walks to a random point of the bounds that <see cref="initPathFind"/> has measured.</summary>
    public void moveRandom()
    {
        Vector2 point;
        do
        {
            point = new Vector2(Rng.Range(randomMinX, randomMaxX), Rng.Range(randomMinY, randomMaxY));
        }
        while (obsArea.Rect.Contains(point));

        setAnimalDir(point.WithZ());
        randMoveObj.LocalPosition = point.WithZ();
        path.Target = randMoveObj;
        path.Enabled = true;
        Play(targetTipAnimalState.yidong);
    }

    /// <summary>Turns the mascot, which is drawn facing left, toward a point.</summary>
    public void setAnimalDir(Vector3 target)
    {
        var side = Math.Sign(pathSet.LocalPosition.X - target.X);
        if (side != 0)
        {
            tipAnimal.Node.LocalScale = new Vector3(side, 1, 1);
        }
    }

    private void StopWalking()
    {
        path.Target = null;
        path.Enabled = false;
    }
}
