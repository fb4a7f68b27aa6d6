/*
 * Asks for a final yes before one hero's contract ends. OnShow fills in the hero and the refund
 * and binds the sure button to Confirm, which hands over to Terminate only once its checks pass. A
 * refusal shows a tip and leaves the panel open, while success closes it along with the hero's
 * detail panel.
 */
namespace Torvane;

/// <summary>Asks before one hero's contract is ended, and shows the refund.</summary>
public sealed class UIFire : UIBase
{
    public Image resImg = null!;
    public Text resCount = null!;
    public headObj head = null!;
    public Text heroName = null!;
    public Button cancelBtn = null!;
    public Button sureBtn = null!;
    public Button closeBtn = null!;

    protected override void OnShow(object[] args)
    {
        // At least one heroArg must be among the arguments, as Last throws on an empty sequence.
        var hero = args.OfType<heroArg>().Last();
        var des = Saver.GetHeroDesData(hero);
        HeroDisplay.ShowAmount(HeroContracts.ShownRefund(hero), resImg, resCount);
        head.initHeroPic(des.info, isHeroFetters: false, des);
        heroName.Value = des.heroName;
        cancelBtn.OnSelect(Close);
        closeBtn.OnCancel(Close);
        sureBtn.Clicked.Set(() => Confirm(hero));
    }

    private void Confirm(heroArg hero)
    {
        if (!IsOpen)
        {
            return;
        }

        if (Saver.IsLastHeroOfRoad(hero))
        {
            itemTips.Show("这是当前位置的最后一个英雄,解约失败");
            return;
        }

        Sfx.Cancel();
        if (HeroContracts.IsInUse(hero))
        {
            itemTips.Show(HeroContracts.InUseTip);
        }
        else
        {
            Terminate(hero);
        }
    }

    private void Terminate(heroArg hero)
    {
        var texts = HeroContracts.Terminate(hero);
        GameTools.transportTaskRedArg(HeroContracts.TerminationTask);
        // The amount may carry a minus sign, so "-50" is shown as 50.
        itemTips.Show($"解约了{texts[0]}获得了{texts[1]}*{texts[2].TrimStart('-')}");
        Close();
        UIManager.GetInstance().CloseUIForms(ConfigName.UIHeroDesPanel);
        GEM.instance.OnEvent(GameEventEnum.ReInitHeroUI);
        GEM.instance.OnEvent(GameEventEnum.CheckRiseInfo);
        GameTools.transportTaskRedArg(HeroContracts.TerminationTask, Saver.CancalHeroContract, isChangeNum: true);
    }
}
