namespace Torvane.Tests.ClubTests;

/// <summary>Notes when the seats' event lights come and end, by the host's clock.</summary>
internal sealed class Lights
{
    private readonly Driver game;
    private readonly Dictionary<int, DateTime> litAt = [];

    private Lights(Driver game) => this.game = game;

    /// <summary>For each seat, the seconds that its ended lights have held it.</summary>
    public Dictionary<int, double> Held { get; } = [];

    public int Count { get; private set; }

    /// <summary>When the latest light came.</summary>
    public DateTime? Lit { get; private set; }

    /// <summary>How long the latest light lasted, once it has ended.</summary>
    public double? Ended { get; private set; }

    public double SecondsSinceLit => (game.Host.UtcNow - Lit!.Value).TotalSeconds;

    /// <summary>The seconds that the seat's lights have held it so far, the light that is up included.</summary>
    public double HeldSoFar(int seat) =>
        Held.GetValueOrDefault(seat) + (litAt.TryGetValue(seat, out var since) ? (game.Host.UtcNow - since).TotalSeconds : 0);

    public static Lights Watch(Driver game)
    {
        var lights = new Lights(game);
        GEM.instance.AddEvent<int>(GameEventEnum.TriggerScheduleEvent, lights.OnLit);
        GEM.instance.AddEvent<int>(GameEventEnum.EndScheduleEvent, lights.OnEnded);
        return lights;
    }

    private void OnLit(int seat)
    {
        (Lit, Ended, litAt[seat]) = (game.Host.UtcNow, null, game.Host.UtcNow);
        Count++;
    }

    private void OnEnded(int seat)
    {
        if (litAt.Remove(seat, out var since))
        {
            Ended = (game.Host.UtcNow - since).TotalSeconds;
            Held[seat] = Held.GetValueOrDefault(seat) + Ended.Value;
        }
    }
}
