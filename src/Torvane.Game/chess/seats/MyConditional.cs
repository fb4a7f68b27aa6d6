namespace Torvane;

/// <summary>A question that a computer seat asks about the match.</summary>
public abstract class MyConditional : ConditionTask
{
    private heroFightAI? m_heroAI;

    public heroFightAI heroAI => m_heroAI ??= Node.Require<heroFightAI>();

    protected abstract bool Holds();

    protected sealed override TreeStatus OnTick() => SuccessIf(Holds());
}
