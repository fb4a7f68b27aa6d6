namespace Torvane.DevTools;
/// <summary>An errand that is done once a day or once a visit, whatever comes of it.</summary>
internal abstract class Habit(Manager manager, Habit.Every every) : Errand(manager)
{
    private int lastTurn;

    public enum Every
    {
        Day,
        Visit,
    }

    public sealed override bool IsDue => lastTurn != Turn && IsReady;

    /// <summary>By default a habit waits until the first match has been won.</summary>
    protected virtual bool IsReady => GameHelper.Level > 0;

    private int Turn => every == Every.Day ? Manager.Chronicle.Day : Manager.Visit;

    public sealed override void Run()
    {
        Keep();
        lastTurn = Turn;
    }

    protected abstract void Keep();
}
