namespace Torvane;

/// <summary>Asks whether the heroes of a line-up who sit on club seats should leave them for the match.</summary>
public sealed class UIReadyGame : UIBase
{
    public Button confirmBtn = null!;
    public Button cancalBtn = null!;
    public Node showHeroParent = null!;
    public Button closeBtn = null!;

    private heroArg[] hArgArr = [];

    protected override void OnShow(object[] args)
    {
        confirmBtn.OnSelect(Confirm);
        cancalBtn.OnCancel(Close);
        closeBtn.OnCancel(Close);
        hArgArr = [.. args.OfType<heroArg>()];
        foreach (var (index, card) in showHeroParent.Children.Index())
        {
            card.SetActive(index < hArgArr.Length && Saver.IsSeated(hArgArr[index]));
            if (card.ActiveSelf)
            {
                card.Require<HeroChestObj>().Show(hArgArr[index]);
            }
        }
    }

    private void Confirm()
    {
        foreach (var hero in hArgArr.Where(Saver.IsSeated))
        {
            Saver.ResetHeroState(hero);
            hero.heroState.Remove(heroArg.Seated);
        }

        GEM.instance.OnEvent(GameEventEnum.ReadyGame, hArgArr);
    }
}
