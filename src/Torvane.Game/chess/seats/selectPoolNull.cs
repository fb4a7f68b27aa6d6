namespace Torvane;

/// <summary>Despite its name: whether the seat still has an offer.</summary>
public sealed class selectPoolNull : MyConditional
{
    protected override bool Holds() => heroAI.Offers.Count > 0;
}
