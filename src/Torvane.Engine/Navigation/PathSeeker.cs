namespace Torvane.Engine;

/// <summary>Asks for paths. An answer never comes inside the request, and a new request replaces a waiting one.</summary>
public sealed class PathSeeker : Component
{
    /// <summary>The grid to search; without one, whichever grid covers the start.</summary>
    public NavGrid? Grid;

    /// <summary>Answers with the corners of the way only, in place of every cell along it.</summary>
    public bool Smooth = true;

    private readonly NavPath path = new();
    private Action<NavPath>? onAnswer;
    private Vector2 start;
    private Vector2 goal;

    /// <summary>No request is waiting for its answer.</summary>
    public bool IsDone => onAnswer is null;

    public void RequestPath(Vector2 from, Vector2 to, Action<NavPath> answer) => (start, goal, onAnswer) = (from, to, answer);

    public void Cancel() => onAnswer = null;

    protected override void OnDisabled() => Cancel();

    protected override void OnLateFrame()
    {
        if (onAnswer is not { } answer)
        {
            return;
        }

        onAnswer = null;
        path.Points.Clear();
        (Grid.IsAlive() ? Grid : NavGrid.At(start))?.FindRoute(start, goal, Smooth, path.Points);
        answer(path);
    }
}
