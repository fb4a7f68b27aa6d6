namespace Torvane.Engine;

/// <summary>Shows a shower of <see cref="Engine.Particles"/>, which starts over whenever its node is shown.</summary>
public sealed class ParticleEmitter : AnimatedGraphic
{
    public Particles Particles { get; set; } = new();

    /// <summary>The seconds of the shower that have been played.</summary>
    public float Age { get; private set; }

    public void Restart() => Age = 0;

    protected override void OnEnabled() => Restart();

    protected override void OnLateFrame() => Age += FrameSeconds;

    protected override void Draw(Painter painter, Rect rect) => Particles.Draw(painter, Age, PixelsToNode, Color);
}
