namespace Torvane;

/// <summary>One attribute with its value: the field of the same name for a categorical kind, otherwise <see cref="num"/>.</summary>
public class entityDes
{
    public attDes kind;
    public float num;
    public entityName entityName;
    public location location;
    public monsterKind monsterKind;
    public towerKind towerKind;
    public campKind campKind;
    public canResurrection canResurrection;

    public float Value => Category ?? num;

    /// <summary>The value of a categorical kind; null for the kinds that are amounts.</summary>
    protected int? Category => kind switch
    {
        attDes.entityName => (int)entityName,
        attDes.location => (int)location,
        attDes.monsterKind => (int)monsterKind,
        attDes.towerKind => (int)towerKind,
        attDes.campKind => (int)campKind,
        attDes.canResurrection => (int)canResurrection,
        _ => null,
    };
}
