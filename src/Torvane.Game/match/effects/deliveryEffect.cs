namespace Torvane;

/// <summary>Plays a teleport, and then lets it happen.</summary>
public sealed class deliveryEffect() : MapEffectPlayer(Animation)
{
    public const string Animation = "transfer";

    protected override void Finish() => (data as deliveryObj)?.playEnd();
}
