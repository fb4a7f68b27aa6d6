/*
 * Gives unit tasks their entity, looked up on first use and then kept, and spawns objects by
 * raising a CreateBlock event.
 */
namespace Torvane;

/// <summary>A tree action of a map unit.</summary>
public abstract class gameAction : ActionTask
{
    private entity? m_en;

    protected static float Now => (float)Time.Now;

    protected entity en => m_en ??= Node.Require<entity>();

    protected static void Spawn(string template, Node parent, OtherItemArgs args) =>
        GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs { name = template, parent = parent, Args = args });
}
