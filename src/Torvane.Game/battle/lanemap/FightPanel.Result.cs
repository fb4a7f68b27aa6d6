/*
 * Ends the match once and leads the player out. EndMatch shows the win or lose view and then
 * splits by mode: EndDungeon settles a dungeon and shows its prize, while EndLevel pays a
 * main-line level, offers the bonus and reports the figures to tasks and analytics. The buttons
 * leave through LeaveFor, directly or by way of GoBack. GameEnd, isLeaving and wonLevel carry the
 * state between these steps, and ResetResults clears them on each show.
 */
namespace Torvane;

// The end of the match: what it pays and reports, its two views, and the ways out.
public sealed partial class FightPanel
{
    public const string WinAnimation = "winAn";
    public const string LoseAnimation = "loseAn";

    /// <summary>The width that one hero of a reward takes in its row.</summary>
    public const float HeroPitch = 120;

    private const string BonusPlacement = "10012";
    private const float CurtainSeconds = 0.7f;
    private const int LevelsPerCup = 4;

    public Node WinGam = null!, LoseGam = null!;
    public Animator WinAnim = null!, LoseAnim = null!;
    public Button WinBtn = null!, LoseBtn = null!, way1 = null!, way2 = null!, way3 = null!;

    /// <summary>The rewards, each an icon and an amount on a tile, and the row that takes their place for heroes.</summary>
    public Node coinRow = null!, secondPrize = null!;
    public Text CoinNum = null!, CoinNumTwo = null!;
    public Image CoinText = null!, CoinTextTwo = null!;
    public GroupLayout IconWin = null!;

    public AdControler bonusVideo = null!;
    public Skeleton bonusSpine = null!;
    public Text bonusText1 = null!, bonusText2 = null!, continueText = null!;

    /// <summary>
    /// How many times the award is paid in all, counting the payment made at the win. It keeps its
    /// value when a draw yields nothing.
    /// </summary>
    private float bonusNum = 2;
    private bool GameEnd;
    private bool isLeaving;

    /// <summary>The main-line level that this match has won, if any.</summary>
    private TheMainNumericalConfg? wonLevel;

    private static bool IsDungeon => DataMag.Instance.mode == Mode.training;

    private static void Add(string task, int amount = 1) => GameTools.transportTaskRedArg(task, amount);

    private static void Reach(string task, int value) => GameTools.transportTaskRedArg(task, value, isChangeNum: true);

    /// <summary>
    /// PayBonus negates the counts of an award to show them, and here the sign is dropped: -300
    /// reads "300". Without a picture the icon comes from the material row of the item's id.
    /// </summary>
    private static void ShowAmount(Text amount, Image icon, reduceArg item, string? picture = null)
    {
        amount.Value = $"{Math.Abs(item.count)}";
        UIHelper.SetSprite(icon, picture ?? Tables.Row<materialInfo>(item.id).pic);
    }

    private void BindResults()
    {
        WinBtn.OnSelect(GoBack);
        LoseBtn.OnSelect(GoBack);
        way1.OnSelect(() => LeaveFor(ConfigName.mainScene_UIHero));
        way2.OnSelect(() => LeaveFor(ConfigName.mainScene_UIAstrology));
        way3.OnSelect(() => LeaveFor(ConfigName.TrainingPanel));
        bonusVideo.transformAdCallback(PayBonus, Sfx.Select, () => !isLeaving, BonusPlacement);
    }

    private void ResetResults()
    {
        (GameEnd, isLeaving, wonLevel) = (false, false, null);
        WinGam.SetActive(false);
        LoseGam.SetActive(false);
        surrenderPanel.SetActive(false);
    }

    private void EndMatch(bool win)
    {
        // A skip or surrender may still come after the crystal has fallen.
        if (GameEnd)
        {
            return;
        }

        // Set before anything is paid, so a second result message stops at the check above and
        // cannot pay or report again.
        GameEnd = true;
        Insight.Spend();
        surrenderPanel.SetActive(false);
        (win ? WinGam : LoseGam).SetActive(true);
        (win ? WinAnim : LoseAnim).Play(win ? WinAnimation : LoseAnimation);
        if (IsDungeon)
        {
            EndDungeon(win);
        }
        else
        {
            EndLevel(win);
        }
    }

    private void EndDungeon(bool win)
    {
        // The offer belongs to main-line wins, and one shown for an earlier match must not stay on
        // a dungeon's result.
        closeRandomBonus();
        // Stands before the check for a win, so that a lost dungeon is settled too.
        var signed = DungeonResult.Settle(win);
        // Only the first reward is shown. A loss, a missing dungeon or an empty reward list ends
        // here and leaves the rows as they are.
        if (!win || DataMag.Instance.AttackNumtraining is not { Reward: [var prize, ..] } dungeon)
        {
            return;
        }

        var paysHeroes = prize.kind == "ast";
        ShowRows(paysHeroes, hasSecondPrize: false);
        if (paysHeroes)
        {
            ShowHeroes(signed);
        }
        else
        {
            // The dungeon's own icon goes before the material's; a null RewardIcon falls back to
            // the table.
            ShowAmount(CoinNum, CoinText, prize, dungeon.RewardIcon);
        }
    }

    private void EndLevel(bool win)
    {
        UserFileData.GetInstance().SetBoolForKey(ConfigName.ISVictor, win);
        if (win)
        {
            // CurrentLevel is read before PayLevel raises GameHelper.Level. The award, the bonus
            // text and wonLevel therefore all belong to the level just won, not the next one.
            PayLevel(wonLevel = CurrentLevel);
            randomBonus(wonLevel);
            ReportWin();
        }
        else
        {
            Add("比赛失败");
            // Breaks the winning streak that ReportWin counts up.
            UserFileData.GetInstance().SetIntForKey(ConfigName.ConsecutiveVictory, 0);
            Analytics.Event("fightLost", ("fightLost", "1"));
        }

        // From here on the figures are reported after a win and a loss alike.
        Reach("击杀选手", playerKillNum);
        Reach("击杀大龙", World.KillBigDragon);
        Reach("击杀小龙", World.KllDragon);
        Reach("击杀小兵", World.KillSollder);
        Reach("摧毁防御塔", World.KillTower);
        Reach("单局经济", Playermoney);
    }

    private void PayLevel(TheMainNumericalConfg level)
    {
        GameHelper.Level++;
        // Level has already been raised, and every fourth value is reported: 3, 7, 11 and so on,
        // where the remainder is 3.
        if (GameHelper.Level % LevelsPerCup == LevelsPerCup - 1)
        {
            Log.Info($"需要上报:{GameHelper.Level}");
            Analytics.Event("PlayerLevelNum", ("关卡数", $"{GameHelper.Level}"));
        }

        // A main-line level needs a reward of at least two items, because both tiles are filled by
        // index.
        var award = level.Reward!;
        Saver.reduce(award, true);
        ShowRows(paysHeroes: false, hasSecondPrize: true);
        ShowAmount(CoinNum, CoinText, award[0]);
        ShowAmount(CoinNumTwo, CoinTextTwo, award[1]);
    }

    private void ReportWin()
    {
        var file = UserFileData.GetInstance();
        Reach("主线任务", GameHelper.Level + 1);
        Add("比赛胜利");
        Add("赢得职业赛");
        Add("累计经济", Playermoney);
        Reach("被摧毁防御塔", World.beKillTower);
        Reach("被击杀", enemyKillNum);
        Reach("经济碾压", Playermoney - Enemymoney);
        Reach("连续胜利", file.CountUp(ConfigName.ConsecutiveVictory));
        Reach("选择战术", file.GetIntForKey(ConfigName.ChooseTactics));
        Analytics.Event("fightWin", ("fightWin", "1"));
    }

    private void ShowRows(bool paysHeroes, bool hasSecondPrize)
    {
        coinRow.SetActive(!paysHeroes);
        IconWin.Node.SetActive(paysHeroes);
        secondPrize.SetActive(hasSecondPrize);
    }

    private void ShowHeroes(heroArg[] heroes)
    {
        var places = IconWin.Node.Children;
        foreach (var (index, place) in places.Index())
        {
            // Places beyond the number of heroes are hidden, and heroes beyond the number of
            // places are not shown.
            place.SetActive(index < heroes.Length);
            if (place.ActiveSelf)
            {
                UIHelper.SetSprite(place.Children[0].Require<Image>(), heroes[index].heroPic);
            }
        }

        // Half the width of the hidden places becomes padding, to keep the row centred: 5 places
        // and 3 heroes give 2 * 120 / 2 = 120. Max keeps it at 0 when there are more heroes than
        // places.
        IconWin.Padding = new Vector2(Math.Max(places.Count - heroes.Length, 0) * HeroPitch / 2, 0);
    }

    private void ShowBonusOffer(bool shown)
    {
        Array.ForEach([bonusVideo.Node, bonusSpine.Node, bonusText1.Node, bonusText2.Node], part => part.SetActive(shown));
        // The continue text and the offer take turns: one is visible exactly when the other is
        // not.
        continueText.Node.SetActive(!shown);
    }

    private void closeRandomBonus() => ShowBonusOffer(false);

    private void randomBonus(TheMainNumericalConfg level)
    {
        bonusVideo.AdExposure();
        ShowBonusOffer(true);
        bonusText1.Value = level.endText;
        // A draw without a result leaves both the multiple and the animation unchanged.
        if (UIWin.GetRandomByWeight(GameTools.splitBonusRandomFunc(Tables.Constant(nameof(randomBonus)))) is { } drawn)
        {
            bonusNum = drawn.doubleNum;
            bonusSpine.Play(drawn.animName);
        }
    }

    private void PayBonus()
    {
        // Only a main-line win sets wonLevel, so after a loss or a dungeon there is nothing to
        // multiply.
        if (wonLevel?.Reward is not { } award)
        {
            return;
        }

        // Cleared before paying, so that a repeated callback finds no award and pays nothing more.
        wonLevel = null;
        GoBack();
        // Starts at 1 because PayLevel has already paid the award once: a multiple of 3 pays it
        // two more times.
        for (var paid = 1; paid < bonusNum; paid++)
        {
            Saver.reduce(award, true);
        }

        // Names the whole sum, the first payment included: a multiple of 3 and a count of -100
        // read 300.
        itemTips.Show($"获得了小钱钱:{-bonusNum * award[0].count}  训练精华:{-bonusNum * award[1].count}");
    }

    private void GoBack() => LeaveFor(IsDungeon ? ConfigName.FubenPanel : ConfigName.PromotePanel);

    private void LeaveFor(string panel)
    {
        // The curtain leaves time for a second tap, which would close this panel and open the next
        // one twice.
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        // A dungeon is left at once. A level first shows pastANPanel and waits CurtainSeconds
        // before the panels change.
        if (IsDungeon)
        {
            Leave();
        }
        else
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.pastANPanel);
            Tween.After(CurtainSeconds, Leave, this);
        }

        void Leave()
        {
            Close();
            UIManager.GetInstance().ShowUIForms(panel);
            // A collection can pause the game, and here the pause falls after the match rather
            // than within it.
            GC.Collect();
        }
    }
}
