namespace Torvane;

/// <summary>Whether the match is in a phase.</summary>
public sealed class uiHeroFightState : MyConditional
{
    public heroFightState state;

    protected override bool Holds() => heroAI.fightScript.uiState == state;
}
