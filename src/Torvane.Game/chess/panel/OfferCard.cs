namespace Torvane;

/// <summary>What the buy row tells about an offer beside its picture: the kind's name and stats, and whether it would add a star.</summary>
public sealed class OfferCard : Component
{
    public Text kindName = null!;
    public Text attack = null!;
    public Text health = null!;
    public Node mergeMark = null!;

    /// <summary>Says that the offer is a new kind, and the seat owns as many kinds as it may.</summary>
    public Node fullMark = null!;

    /// <summary>Shows the piece that buying the offer would give.</summary>
    public void Show(monsterDesArg offer, monsterDesArg? owned, bool isFull)
    {
        var bought = new monsterDesArg { info = offer.info }.SetStars(offer.count + (owned?.count ?? 0));
        (kindName.Value, attack.Value, health.Value) = (offer.info.linkName, $"{bought.atk}", $"{bought.hp}");
        mergeMark.SetActive(owned is not null);
        fullMark.SetActive(owned is null && isFull);
    }
}
