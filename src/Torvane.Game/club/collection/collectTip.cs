namespace Torvane;

/// <summary>The dot on the collection book's entrance, shown while a hero's award is waiting.</summary>
public sealed class collectTip : Component
{
    public Node tipObj = null!;

    protected override void OnCreated()
    {
        Refresh();
        this.WhileAlive.Listen(GameEventEnum.CollectRed, Refresh);
    }

    private void Refresh()
    {
        var isUnrecorded = Saver.heroData.Select(hero => hero.id).Except(Saver.collectHero.Select(record => record.id)).Any();
        tipObj.SetActive(isUnrecorded || CollectionAwards.IsHeroAwardWaiting());
    }
}
