namespace Torvane;

/// <summary>The kinds of resource, named as the index writes them.</summary>
public enum ResourceType
{
    None = -1,
    Font,

    /// <summary>An object template.</summary>
    Moulds,
    Sprite,

    /// <summary>A model, which loads as a template.</summary>
    FBX,

    /// <summary>A data asset.</summary>
    StowableObject,
    ExternalBehaviorTree,
    TextAsset,
    SpriteAtlas,
    Materials,

    /// <summary>A sprite that lies in an atlas.</summary>
    KGUIAtlas,
    AnimationClip,
}
