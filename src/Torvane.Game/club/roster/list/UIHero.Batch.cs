namespace Torvane;

// Batch mode: several cards are picked, and their contracts ended at once.
public sealed partial class UIHero
{
    private const string RestingButton = "Atlas/commom/backBtn.png";
    public const string ArmedButton = "Atlas/commom/btn1.png";

    public Button batchCancalContractBtn = null!;

    /// <summary>The button's label while nothing is picked.</summary>
    public Node batchTxt = null!;

    /// <summary>The button's label once something is; it holds the refund.</summary>
    public Node queRenTxt = null!;
    public Image spendIcon = null!;
    public Text getTotalMat = null!;

    /// <summary>Takes the legend's place in batch mode.</summary>
    public Node batchHint = null!;

    private readonly List<heroArg> selectHeroList = [];

    public bool isMutiSelectHero { get; private set; }

    private void SetBatchMode(bool isOn)
    {
        isMutiSelectHero = isOn;
        ClearPicks();
        UIHelper.SetSprite(batchCancalContractBtn.Image, isOn ? ArmedButton : RestingButton);
        batchHint.SetActive(isOn);
        starLevel.SetActive(!isOn);
        GEM.instance.OnEvent(GameEventEnum.IsMutiPointerHero, isOn);
    }

    /// <summary>The marks and the picks go together, so that no unmarked hero is ever terminated.</summary>
    private void ClearPicks()
    {
        Saver.heroData.ForEach(hero => hero.isSelect = false);
        selectHeroList.Clear();
        ShowRefund();
    }

    private void OnPicked(heroArg hero, bool isPicked)
    {
        selectHeroList.Remove(hero);
        if (isPicked)
        {
            selectHeroList.Add(hero);
        }

        ShowRefund();
    }

    private void ShowRefund()
    {
        var reduceList = selectHeroList.ConvertAll(HeroContracts.ShownRefund);
        batchTxt.SetActive(reduceList.Count == 0);
        queRenTxt.SetActive(reduceList.Count > 0);
        if (reduceList.Count > 0)
        {
            HeroDisplay.ShowAmount(reduceList[0] with { count = reduceList.Sum(item => item.count) }, spendIcon, getTotalMat);
        }
    }

    private void OnBatchButton()
    {
        if (!isMutiSelectHero)
        {
            SetBatchMode(true);
        }
        else if (selectHeroList.Count == 0)
        {
            itemTips.Show("你没有选中英雄卡片,请选择");
        }
        else
        {
            List<heroArg> picked = [.. selectHeroList];
            SetBatchMode(false);
            GEM.instance.OnEvent(GameEventEnum.CollectRed);
            Terminate(picked);
        }
    }

    private void Terminate(List<heroArg> picked)
    {
        var (count, refund) = (0, 0);
        foreach (var hero in picked)
        {
            // The roster may have changed since the hero was picked.
            if (Saver.FindHero(hero.oneIndex) is not null && !HeroContracts.IsInUse(hero) && !Saver.IsLastHeroOfRoad(hero))
            {
                HeroContracts.Terminate(hero);
                refund -= HeroContracts.ShownRefund(hero).count;
                count++;
            }
        }

        itemTips.Show("解约获得钻石" + refund);
        GameTools.transportTaskRedArg(HeroContracts.TerminationTask, count);
        ShowAllLanes();
        GEM.instance.OnEvent(GameEventEnum.CheckRiseInfo);
    }
}
