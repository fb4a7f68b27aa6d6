namespace Torvane;

/// <summary>The win screen. A main-line win pays, once or multiplied for an advert, and advances when the player takes the award.</summary>
public sealed class UIWin : UIResultDealer
{
    /// <summary>Where the tip of the payment comes in: on the sheet of awards, clear of the winners on the stage above it.</summary>
    private const float PaidTipHeight = -330;

    private const string BonusPlacement = "10012";
    private const int DragonGems = 10;
    private const float AwardDelay = 3;
    private const float GiveUpDelay = 2;
    private const float CloseDelay = 1.2f;
    private const float PlainExitDelay = 2;
    private const float AdvertExitDelay = 1;

    public Text CoinNum = null!;

    /// <summary>Its parent is the button that takes the award once.</summary>
    public Text GiveUpText = null!;
    public Text SpecialAwardNum = null!;
    public Image CoinLogo1 = null!;
    public Button bonusVideo = null!;
    public Node SpecialAwardInfo = null!;
    public animalTools bounsSkelGrapic = null!;

    /// <summary>Says that the multiplier multiplies the match award alone, not the dragon's.</summary>
    public Node bonusNote = null!;

    /// <summary>How the meter's arrow is drawn: each multiplier and its chance, and what it multiplies.</summary>
    public Text bonusOdds = null!;
    public Node awardInfoGo = null!;
    public Text verdict = null!;

    /// <summary>The face of the button that takes the award once, where there is no other way to take it.</summary>
    public Sprite mainActionFace = null!;

    private bool canClose;
    private bool isTaken;
    private List<bool>? specialEventResultList;

    /// <summary>The award for the dragon, if it was won.</summary>
    private reduceArg[]? args;

    /// <summary>Null until the award is on show.</summary>
    private reduceArg[]? award;
    private bonusRandomArg? bounsRandom;

    /// <summary>Whether the button that takes the award once would answer.</summary>
    public bool CanGiveUp => canClose && award is not null && !isTaken;

    private Button GiveUpButton => GiveUpText.Node.Parent!.Require<Button>();

    /// <summary>Draws an entry by the weights; the first one when nothing has a weight.</summary>
    /// <summary>Each entry's chance in the draw below, in whole percent.</summary>
    public static int[] ChancesOf(bonusRandomArg[] entries)
    {
        var sum = Math.Max(entries.Sum(entry => entry.weight), 1);
        return [.. entries.Select(entry => (int)Math.Round(100.0 * entry.weight / sum))];
    }

    public static bonusRandomArg? GetRandomByWeight(bonusRandomArg[] entries) => entries.Length == 0
        ? null
        : entries[Math.Max(0, GameTools.getWishKey(entries.Index().ToDictionary(entry => entry.Index, entry => entry.Item.weight)))];

    public void GiveupBtn()
    {
        if (CanGiveUp)
        {
            Take(times: 1, PlainExitDelay);
        }
    }

    protected override void OnShow(object[] args)
    {
        ShowGiveUp(false);
        GiveUpButton.OnSelect(GiveupBtn);
        specialEventResultList = args.OfType<List<bool>>().LastOrDefault();
        GameTools.NewGuide("1stBattleWin");
        ResetScheduleData();
        awardInfoGo.SetActive(false);
        After(AwardDelay, ShowAward);
        After(CloseDelay, () => canClose = true);
        ShowSpecialAward();
        Sfx.Play("jinji.mp3");
        if (IsDungeon)
        {
            SettleDungeon();
        }
        else
        {
            OfferMainLineAward();
        }
    }

    // Closing the game on this screen must not cost the win.
    protected override void OnQuit()
    {
        if (!isTaken)
        {
            Take(times: 1, PlainExitDelay);
        }
    }

    private void After(float seconds, Action action) => Tween.After(seconds, action, this).InRealTime();

    private void ShowGiveUp(bool isShown)
    {
        GiveUpText.Node.SetActive(isShown);
        GiveUpButton.Image.Color = isShown ? Color.White : Color.Clear;
    }

    private void ShowSpecialAward()
    {
        args = specialEventResultList is [true, ..] ? [Saver.MaterialItem((int)LocalMaterial.gem, -DragonGems)] : null;
        SpecialAwardInfo.SetActive(args is not null);
        SpecialAwardNum.Value = $"{DragonGems}";
    }

    // The try is spent at once, so the rewards are paid with it: quitting on this screen must not cost them.
    private void SettleDungeon()
    {
        DungeonResult.Settle(won: true);
        Saver.reduce(args, true);
        verdict.Value = DataMag.Instance.AttackNumtraining!.successfulTip;
        GiveUpButton.Image.Sprite = mainActionFace;
        bonusVideo.Node.SetActive(false);
        bounsSkelGrapic.Node.SetActive(false);
        bonusNote.SetActive(false);
    }

    private void OfferMainLineAward()
    {
        SetOtherInfo();
        SetTrophyInfo();
        verdict.Value = MainLineMgr.Inst.GetMainLineDataById(GameHelper.Level)?.winTip ?? "";
        var multipliers = GameTools.splitBonusRandomFunc(Tables.Constant("randomBonus"));
        var chances = string.Join("  ", multipliers.Zip(ChancesOf(multipliers), (entry, chance) => $"×{entry.doubleNum} {chance}%"));
        bonusOdds.Value = $"随机倍数 {chances}，只乘比赛奖励";
        bounsRandom = GetRandomByWeight(multipliers);
        if (bounsRandom is { } bonus)
        {
            bounsSkelGrapic.showPlay(bonus.animName, false);
        }

        Saver.GameOverNewGuide = true;
        var advert = bonusVideo.Node.Require<AdControler>();
        advert.transformAdCallback(AdCallback, BonusPlacement);
        advert.AdExposure();
    }

    private void ShowAward()
    {
        awardInfoGo.SetActive(true);
        Sfx.Play("topcoin.mp3");
        if (IsDungeon)
        {
            var dungeon = DataMag.Instance.AttackNumtraining!;
            award = dungeon.Reward ?? [];
            CoinNum.Value = $"{Math.Abs(award.FirstOrDefault().count)}";
            UIHelper.SetSprite(CoinLogo1, dungeon.RewardIcon);
            ShowGiveUp(true);
        }
        else
        {
            CoinNum.Value = $"{MainLineMgr.Inst.MainLineAward(GameHelper.Level, out award)}";
            UIHelper.SetSprite(CoinLogo1, AwardAndDes.SetMatPic(award[0].id));
            After(GiveUpDelay, () => ShowGiveUp(true));
        }
    }

    private void AdCallback()
    {
        if (!isTaken)
        {
            Sfx.Select();
            Take(bounsRandom!.Value.doubleNum, AdvertExitDelay);
        }
    }

    private void Take(int times, float exitDelay)
    {
        isTaken = true;
        GiveUpButton.Interactable = bonusVideo.Interactable = false;
        if (!IsDungeon)
        {
            PayMainLine(times);
        }

        After(exitDelay, () => BackToRestart((int)TorvaneMain.BackState.Level));
    }

    private void PayMainLine(int times)
    {
        var amount = MainLineMgr.Inst.MainLineAward(GameHelper.Level, out var items);
        for (var paid = 0; paid < times; paid++)
        {
            Saver.reduce(items, true);
        }

        Saver.reduce(args, true);
        GameHelper.Level++;
        Saver.TotalUpWinCount++;
        (Saver.IsVictor, Saver.LastOutcome) = (true, MatchOutcome.Won);
        (Saver.IsShowUIGoCombat, Saver.IsShowPromotoPanel, Saver.GameOverNewGuide) = (true, false, true);
        itemTips.ShowAt($"获取金币{times * amount}", PaidTipHeight);
    }
}
