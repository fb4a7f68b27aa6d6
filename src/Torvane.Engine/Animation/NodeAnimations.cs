namespace Torvane.Engine;

/// <summary>Short ways to give a node an animator, a skeleton or particles.</summary>
public static class NodeAnimations
{
    /// <summary>Adds an animator whose first clip plays whenever the node is shown.</summary>
    public static Animator Animate(this Node node, params Clip[] clips) =>
        node.Add(new Animator { Clips = [.. clips], DefaultState = clips[0].Name });

    /// <summary>Adds an animator that waits to be told what to play.</summary>
    public static Animator AnimateOnDemand(this Node node, params Clip[] clips) => node.Add(new Animator { Clips = [.. clips] });

    /// <summary>Adds a skeleton that loops <paramref name="idle"/> by itself, or rests until it is told what to play.</summary>
    public static Skeleton AddSkeleton(this Node node, Rig rig, string idle = "", string skin = Rig.DefaultSkin, bool inWorld = false) =>
        node.Add(new Skeleton { Rig = rig, StartingClip = idle, StartingLoops = idle != "", Skin = skin, InWorld = inWorld });

    /// <summary>Adds particles that start whenever the node is shown.</summary>
    public static ParticleEmitter Emit(this Node node, Particles particles, bool inWorld = false) =>
        node.Add(new ParticleEmitter { Particles = particles, InWorld = inWorld });
}
