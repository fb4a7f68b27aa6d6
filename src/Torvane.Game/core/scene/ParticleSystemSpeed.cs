namespace Torvane;

/// <summary>Sets the playback speed of the particle effects below its node, but not of one on the node itself.</summary>
public class ParticleSystemSpeed : Component
{
    public float speed = 0.3f;

    protected override void OnCreated() =>
        CommonFunction.GetComponentsInChildren<ParticleEmitter>(Node).ForEach(emitter => emitter.Speed = speed);
}
