namespace Torvane;

/// <summary>Plays a location marker, and then reports back to whoever drew it.</summary>
public sealed class finishAnimal() : MapEffectPlayer(Animation)
{
    public const string Animation = "1";

    protected override void Finish() => (data as locationObjArg)?.action?.Invoke();
}
