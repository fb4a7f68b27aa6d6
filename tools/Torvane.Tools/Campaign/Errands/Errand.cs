namespace Torvane.DevTools;

/// <summary>One thing that a player does. It starts on the main screen; the campaign closes whatever it leaves open.</summary>
internal abstract class Errand(Manager manager)
{
    public abstract bool IsDue { get; }

    protected Manager Manager => manager;

    protected Driver Game => manager.Game;

    protected Hands Hands => manager.Hands;

    public abstract void Run();
}
