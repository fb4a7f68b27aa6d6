namespace Torvane;

/// <summary>Something that a computer seat does. It takes one tick, and succeeds even when there was nothing to do.</summary>
public abstract class MyAction : ActionTask
{
    private heroFightAI? m_heroAI;

    public heroFightAI heroAI => m_heroAI ??= Node.Require<heroFightAI>();

    protected abstract void Act(UIHeroFight match, int seat);

    protected sealed override TreeStatus OnTick()
    {
        Act(heroAI.fightScript, heroAI.index);
        return TreeStatus.Success;
    }
}
