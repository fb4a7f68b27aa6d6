namespace Torvane;

/// <summary>The drawer that slides in with the signed heroes of one lane.</summary>
public sealed class ChooseHeroPanel : Component
{
    private const float AwayX = 2000;
    private const float InSeconds = 1;
    private const float OutSeconds = 0.6f;

    public AssetRef scrollObj = null!;
    public ScrollView scrollRect = null!;
    public Node emptyNote = null!;

    private ScrollLoopController? scrollCtrl;

    public void PutAway(float seconds) => SlideTo(AwayX, seconds);

    protected override void OnCreated()
    {
        this.WhileAlive.Listen<HeroPos>(GameEventEnum.ChooseMySideHero, ChooseHeroCallback);
        this.WhileAlive.Listen(GameEventEnum.CloseSelectHero, CloseSelectHeroCallback);
    }

    private async void ChooseHeroCallback(HeroPos lane)
    {
        SlideTo(0, InSeconds);
        var heroes = HeroInfoMgr.Inst.GetDifPosSignHero(lane);
        emptyNote.SetActive(heroes.Count == 0);
        scrollCtrl = await Tools.setScrollAsync(scrollCtrl, scrollRect, scrollObj);
        scrollCtrl.Show(heroes);
    }

    private void CloseSelectHeroCallback() => PutAway(OutSeconds);

    private void SlideTo(float x, float seconds)
    {
        Node.KillTweens();
        Node.TweenLocalX(x, seconds).Eased(Ease.OutCubic);
    }
}
