/*
 * Drives the club's main screen as a player would, by taps, typing and waits, and checks what is
 * then open, shown and stored. Each test starts a game from a prepared save, often altered before
 * the start, and acts through Driver. Results are read from the panels and from the saved state
 * behind them, so a screen that disagrees with the save fails. Tests of lasting settings restart
 * the game and look again.
 */
using Torvane.Tests.BattleTests;

namespace Torvane.Tests.ShellTests;

public sealed class MainScreenTests
{
    private const string TeamLock = "俱乐部等级到达2级解锁";

    [Theory]
    [InlineData("Btn_Task")]
    [InlineData("Btn_Start")]
    [InlineData("Btn_Player")]
    [InlineData("Btn_Shop")]
    public void TheTopBarWorksAboveAPage(string entrance)
    {
        using var game = Driver.Start(Saves.Rookie);
        game.Tap(entrance);
        // The page opened by the entrance covers the club, so Btn_Rank is out of reach while the
        // top bar still has to answer.
        Assert.False(game.CanTap("Btn_Rank"));
        game.Tap("Btn_Club");
        game.Tap("UIClubLevelInfo/closeBtn");
        game.Tap(game.Panel<GlobalTopPanel>().shopBtn);
        game.Tap("UIShop/closeBtn");
        // After the shop is closed, the page from the entrance is still there and goes on covering
        // Btn_Rank. Only when the entrance was the shop itself does closing it bare the club
        // again.
        Assert.Equal(entrance == "Btn_Shop", game.CanTap("Btn_Rank"));
    }

    /// <summary>
    /// The last item of each entry is the short text on its lock, the middle one the tip that a tap
    /// on the lock gives. The two are checked together, as both must name the same level.
    /// </summary>
    [Fact]
    public void LockedEntriesLookLockedAndATapOnTheLockGivesTheirTips()
    {
        using var game = Driver.Start(Saves.NewClub);
        (string Button, string Tip, string Opening)[] refusals =
        [
            ("Btn_Start", TeamLock, "2级"),
            ("Btn_Player", TeamLock, "2级"),
            ("Btn_Scout", TeamLock, "2级"),
            ("equipBtn", "装备将在等级到达5级时解锁", "5级"),
            ("equipMysteryBoxBtn", "装备盲盒将在等级到达5级时解锁", "5级"),
        ];
        foreach (var (button, tip, opening) in refusals)
        {
            game.TapInSideBar($"{button}/Lock");
            Assert.Equal((opening, tip), (game.LockOn(button), game.Tip));
            // The tip has to be gone before the next entry is tried; otherwise the three entries
            // that share TeamLock could pass on a tip left over from the one before.
            game.Wait(2, step: 0.1);
            Assert.Null(game.Tip);
        }

        // A refusal opens nothing, so the side bar stays for the next entry.
        Assert.True(game.CanTap("settingBtn"));

        // Level 4 lies between the two thresholds: the three entries of level 2 lose their lock,
        // and the two of level 5 keep theirs. Level 5 then clears them all, without a restart.
        Saves.SetClubLevel(4);
        Assert.Equal([null, null, null, "5级", "5级"], refusals.Select(refusal => game.LockOn(refusal.Button)));
        Saves.SetClubLevel(5);
        game.TapInSideBar("equipMysteryBoxBtn");
        Assert.True(game.IsOpen<UIEquipMysteryBox>());
        Assert.All(refusals, refusal => Assert.Null(game.LockOn(refusal.Button)));
    }

    /// <summary>The side bar goes as what it opened comes, so that once that is closed the next tap reaches the entry it is on.</summary>
    [Theory]
    [InlineData("Btn_Astrology", "mainScene_UIAstrology/closeBtn")]
    [InlineData("equipBtn", "UIEquipment/closeBtn")]
    [InlineData("settingBtn", "UISetting/closeBtn")]
    public void TheSideBarGoesWithWhatItOpened(string entry, string close)
    {
        // Level 5 is needed because equipBtn is locked below it, and a locked entry opens nothing.
        using var game = Driver.Start(Saves.Established.And(_ => Saves.SetClubLevel(5)));
        game.DismissOfflineEarnings();
        game.TapInSideBar(entry);
        game.Tap(close);
        // The mask belongs to the open side bar. Were it still there, it could take the tap on
        // Btn_Tactics that follows.
        Assert.False(game.CanTap("sideBarMaskBtn"));
        game.Tap("Btn_Tactics");
        Assert.True(game.IsOpen<UICollection>());
    }

    [Fact]
    public void ALockedEntryShowsItsLockBesideItsRedDot()
    {
        using var game = Driver.Start(Saves.NewClubWithNews);
        game.Wait(1.2);
        foreach (var entry in new[] { "Btn_Player", "Btn_Scout" })
        {
            var (dot, badge) = (game.Find($"{entry}/Tip"), game.Find($"{entry}/Lock"));
            // The entry is greyed as locked but its red dot must not be, and the dot may not lie
            // over the lock, so that both stay readable.
            Assert.Equal(("2级", false, false), (game.LockOn(entry), dot.ScreenRect.Overlaps(badge.ScreenRect), CanvasGroup.Greys(dot)));
            Assert.True(CanvasGroup.Greys(game.Find(entry)));
        }
    }

    [Fact]
    public void AWonMatchHoldsTheClubsInputUntilTheStageMapHasOpened()
    {
        using var game = Driver.Start(MatchRoad.AtLevel(5));
        game.WinAndReturnToClub();

        // A player who taps the tasks and the shop's plus in that second.
        var (tasks, shop) = (game.Find("Btn_Task").ScreenRect.Center, game.Panel<GlobalTopPanel>().shopBtn.Node.ScreenRect.Center);
        var taps = 0;
        // No settling time follows a tap here, so taps go on landing through the whole wait, in
        // turn on the tasks and on the shop's plus. The announcement has to be in sight at each
        // turn until the stage map opens.
        for (; !game.IsOpen<UIStagePanel>(); taps++)
        {
            Assert.True(game.Sees("前往冠军之路"));
            game.TapAt(taps % 2 == 0 ? tasks : shop, settle: 0);
        }

        // A panel that one of those taps opened late would show by now, so the check that neither
        // is open comes after this wait.
        game.Wait(Driver.SettleSeconds);
        // Guards the test itself: had the map opened at once, the loop would have tapped little or
        // nothing and proved nothing about held input.
        Assert.True(taps > 20);
        Assert.Equal((false, false, false), (game.IsOpen<UITask>(), game.IsOpen<UIShop>(), game.Sees("前往冠军之路")));
        // Once the map is left, the same tasks button works, so the hold on input has ended with
        // it.
        game.Tap("UILeveCtrl/backBtn");
        game.Tap("Btn_Task");
        Assert.True(game.IsOpen<UITask>());
    }

    [Fact]
    public void TheReturnStateReplaysItsButtonOnceWithItsChecks()
    {
        using var game = Driver.Start(Saves.Rookie);
        // One hero fewer leaves the team short, so the replayed button must run into its own check
        // and give the refusal, not start a match.
        Saver.heroData.RemoveAt(0);
        TorvaneMain.backState = TorvaneMain.BackState.Level;
        UIHelper.loadScene(SceneNames.Club);
        game.Wait(0.5);

        // Exactly one refusal on screen shows that the button was replayed once, and the state put
        // back to None keeps a later load of the club from replaying it.
        Assert.Single(game.FindAll("选手不足,无法开始"));
        Assert.Equal(TorvaneMain.BackState.None, TorvaneMain.backState);
    }

    [Fact]
    public void TheClubsLevelKeepsItsBadgeOnceItsSparksHaveFlown()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Tap("Btn_Club");
        var sparks = game.Panel<UIClubLevelInfo>().iconSpine;
        // Looks just after the delay, while the sparks must be active. Three seconds later they
        // must be gone, with the badge and the level's number left in place.
        game.Wait(ClubLevelPanel.SparksDelay + 0.1);
        Assert.True(sparks.Node.ActiveSelf);

        game.Wait(3);
        Assert.False(sparks.Node.ActiveSelf);
        Assert.True(game.Sees("Badge") && game.Sees($"{Saver.GetPlayerLevel()}"));
    }

    [Fact]
    public void TheClubsNameIsTypedInChineseAndSurvivesARestartAndAnEmptyEdit()
    {
        using var game = Driver.Start(Saves.NewClub);
        Assert.Equal("Torvane俱乐部", game.Panel<TorvaneMain>().playerName.Value);
        Retype(game, "playerName", "星火战队");
        game.Restart();
        Assert.Equal("星火战队", game.Panel<TorvaneMain>().playerName.Value);

        game.TapInSideBar("settingBtn");
        Retype(game, "teamNameInput", "北极光");
        Assert.Equal("北极光", game.Panel<TorvaneMain>().playerName.Value);
        // An empty edit is not stored: the name typed before it is still there after the restart.
        Retype(game, "teamNameInput", "");
        game.Restart();
        Assert.Equal("北极光", game.Panel<TorvaneMain>().playerName.Value);
    }

    /// <summary>Either field: a pasted novel, a long name, spaces only, and a restart. The top bar ends what it cannot hold with "…".</summary>
    [Theory]
    [InlineData("playerName")]
    [InlineData("teamNameInput")]
    public void ANameIsCutToWhatTheTopBarHoldsAndSpacesKeepTheOneBefore(string field)
    {
        using var game = Driver.Start(Saves.NewClub);
        var topBar = game.Panel<TorvaneMain>().playerName;
        if (field == "teamNameInput")
        {
            game.TapInSideBar("settingBtn");
        }

        var edited = field == "teamNameInput" ? game.Panel<UISetting>().teamNameInput : topBar;

        Retype(game, field, new string('星', 1_000_000));
        var twelve = new string('星', ClubName.MaxLength);
        Assert.Equal((twelve, twelve), (ClubName.Stored, topBar.Value));
        // Twelve wide characters are stored, but the top bar has room for six and the "…". The cut
        // on screen is separate from the cut in the save.
        Assert.Equal(["星星星星星星…"], topBar.Label.Lines);
        Assert.False(topBar.Label.Overflows);

        // The settings have room for a whole name; while it is edited, a field shows it all and slides.
        Retype(game, field, "Torvane电竞俱乐部2025");
        // "Torvane" is 7 characters and "电竞俱乐部" 5, which makes the 12 allowed, so "2025" is cut
        // off.
        Assert.Equal("Torvane电竞俱乐部", ClubName.Stored);
        // At rest, the whole name fits on one line in the settings' field but not in the top bar,
        // so the two sides must agree for either field.
        Assert.Equal(edited != topBar, edited.Label.Lines.Single() == "Torvane电竞俱乐部");
        game.Tap(field);
        Assert.Equal("Torvane电竞俱乐部", edited.Label.Lines.Single());
        game.Press(Key.Escape);

        // Spaces only are refused, and every field goes on showing the name that the matches use; spaces around a name go.
        Retype(game, field, "　  ");
        Assert.Equal(ClubName.Refused, game.Tip);
        Assert.Equal(("Torvane电竞俱乐部", "Torvane电竞俱乐部", "Torvane电竞俱乐部", false), (ClubName.Stored, topBar.Value, edited.Value, topBar.Placeholder!.Node.ActiveSelf));
        Retype(game, field, " 北风 ");
        Assert.Equal(("北风", "北风", "北风"), (ClubName.Stored, topBar.Value, edited.Value));
        game.Restart();
        Assert.Equal("北风", game.Panel<TorvaneMain>().playerName.Value);
    }

    /// <summary>Either field shows its caret as soon as it is tapped, and says why a thirteenth character does not come.</summary>
    [Theory]
    [InlineData("playerName")]
    [InlineData("teamNameInput")]
    public void AFieldShowsItsCaretAtOnceAndAnswersANameTooLong(string field)
    {
        using var game = Driver.Start(Saves.NewClub);
        if (field == "teamNameInput")
        {
            game.TapInSideBar("settingBtn");
        }

        var edited = field == "teamNameInput" ? game.Panel<UISetting>().teamNameInput : game.Panel<TorvaneMain>().playerName;
        game.Tap(field, settle: 0.1);
        Assert.True(edited.Caret!.ActiveInHierarchy);
        Assert.True(edited.Node.ContainsScreenPoint(Screen.FromWorld(edited.Caret.Position)), "The caret stands outside its field.");

        // Twenty presses are more than a name can hold, so the field is empty before exactly
        // MaxLength characters are typed. Those give no tip; only the next one does.
        game.Press(Key.Backspace, times: 20);
        game.Type(new string('星', ClubName.MaxLength));
        Assert.Null(game.Tip);
        game.Type("辰");
        Assert.Equal(ClubName.TooLong, game.Tip);
        game.Press(Key.Enter);
        Assert.Equal(new string('星', ClubName.MaxLength), ClubName.Stored);
    }

    [Fact]
    public void ANameSavedLongerThanTheLimitIsReadCut()
    {
        // Written straight into the save, past the field and its limit, so the cut has to happen
        // on reading. The ranking's line for the player must show the same cut name as the top
        // bar.
        var novel = new string('长', 1_000_000);
        using var game = Driver.Start(Saves.NewClub.And(_ => UserFileData.GetInstance().SetStringForKey(ConfigName.GamePlayerName, novel)));
        var cut = novel[..ClubName.MaxLength];
        Assert.Equal((cut, cut), (game.Panel<TorvaneMain>().playerName.Value, Saver.calRankValue().Single(line => line.isPlayer).playerName));
    }

    [Fact]
    public void TheSettingsSwitchTheMusicForGoodAndRefuseEveryCode()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.TapInSideBar("settingBtn");
        Retype(game, "inputCode", "VIP888");
        Assert.Equal("请输入正确的兑换码", game.Tip);

        game.Tap("musicBtn");
        Assert.DoesNotContain(Audio.Silent.Playing, IsMusic);
        // The restart shows that the switch was stored, and not only that the running music was
        // stopped.
        game.Restart();
        Assert.DoesNotContain(Audio.Silent.Playing, IsMusic);
        game.TapInSideBar("settingBtn");
        game.Tap("musicBtn");
        Assert.Contains(Audio.Silent.Playing, IsMusic);

        static bool IsMusic(string clip) => clip.Contains("TCBGM");
    }

    [Fact]
    public void TheBarsFollowMoneyAndExperience()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => Saves.Give(LocalMaterial.C2, 7)));
        var (main, bar) = (game.Panel<TorvaneMain>(), game.Panel<GlobalTopPanel>());
        Assert.Equal($"{Saver.getMat(materKind.C2).count}", bar.expCountTxt.Value);

        var coins = Saver.getMat(materKind.coin).count;
        Saves.Give(LocalMaterial.coin, 105);
        // The previous level's needExp is where the current level begins, so the bar counts from
        // there. With 100 reached, 300 needed and 100 owned, half the rest is 100 more: the
        // figures read 100/200 and the bar stands at 0.5.
        var (reached, needExp) = (Tables.Row<clubLvInfo>(Saver.GetPlayerLevel() - 1).needExp, Saver.GetCurClubLvInfo()!.needExp);
        Saver.AddPlayerExp((needExp - Saver.PlayerExp) / 2);
        GetExpEffect.Show(Vector3.Zero);
        game.Wait(0.6);

        Assert.Contains($"{coins + 105}", game.TextsIn("Money"));
        Assert.Equal(0.5, main.expProgress.FillAmount, 0.05);
        Assert.Equal($"{Saver.PlayerExp - reached}/{needExp - reached}", main.expFigures.Value);
        Assert.False(game.Sees(GetExpEffect.Template));
        Assert.NotEqual(Vector3.One, main.levelText.Node.Parent!.LocalScale);

        // The highest needExp of the table leaves no next level to count towards, so the figures
        // give way to the text for the top level.
        Saver.PlayerExp = Tables.All<clubLvInfo>().Values.Max(row => row.needExp);
        Assert.Equal("已满级", main.expFigures.Value);
    }

    /// <summary>
    /// Replaces a field's text as a player would and confirms it with Enter. The field must be
    /// within reach of a tap, and its old text no longer than the 20 characters deleted here.
    /// </summary>
    private static void Retype(Driver game, string field, string text)
    {
        game.Tap(field);
        game.Press(Key.Backspace, times: 20);
        game.Type(text);
        game.Press(Key.Enter);
    }
}
