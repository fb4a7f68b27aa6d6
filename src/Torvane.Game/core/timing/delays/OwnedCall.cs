namespace Torvane;

/// <summary>An entry of <see cref="DelayFunction"/>, dropped once its owner has been destroyed.</summary>
internal abstract class OwnedCall(Node? owner)
{
    public readonly Node? m_obj = owner;
}
