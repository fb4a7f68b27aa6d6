/*
 * Starts guides in situations they were not written for and checks that the player is never left
 * stuck. Each test loads a save, brings about the awkward state, raises a guide through play or
 * directly, and then lets the Driver follow whatever appears. LeaveUnseen narrows the field to a
 * single guide by marking the others as seen.
 */
namespace Torvane.Tests.GuideTests;

/// <summary>Players who skipped the early guides, and meet a later one in a state that it does not expect.</summary>
public sealed class DetourTests
{
    [Fact]
    public void TheGuideToAMatchEndsAtALockedLevel()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ =>
        {
            GameHelper.Level = Tables.Row<clubLvInfo>(2).m_stageLock![1];
            LeaveUnseen("guide-5");
        }));
        game.VisitBoxes(MysteryBoxType.BlackIron);
        game.Tap("Slot0", settle: 1);
        game.DismissBoxReveal();
        game.FollowGuides();
        Assert.True(game.CanTap("readyGame"));
    }

    [Fact]
    public void TheGuideToAMatchLeavesAPopUpOverItsControlAlone()
    {
        using var game = Driver.Start(Saves.Established.And(_ => LeaveUnseen("guide-5")));
        game.Tap("Btn_Scout");
        game.Open(ConfigName.UISetting);
        // The box screen is still open but lies under the settings, so the request must end
        // without a guide and without closing either panel.
        GameTools.NewGuide("CloseBox");
        game.Wait(2);
        Assert.Equal((false, true, true), (UIGuide.IsGuiding, game.IsOpen<UIMysteryBoxes>(), game.IsOpen<UISetting>()));
    }

    [Fact]
    public void APlayerWithoutCoinsIsGivenTheFirstBox()
    {
        using var game = Driver.Start(Saves.FirstStart);
        game.Tap("UIGuide/skipBtn");
        // Giving the negative of the balance brings it to exactly 0, whatever the save held.
        Saves.Give(LocalMaterial.coin, -Saver.GetLoaclmaterial(LocalMaterial.coin));
        Saver.AddPlayerExp(Tables.Row<clubLvInfo>(1).needExp);
        game.Tap("UIClubUpgrade/closeBtn");
        game.FollowGuidesUntil(() => game.IsInMatch, timeout: 60);
        // One hero more than a team shows that a box was opened although the coins were gone.
        Assert.Equal(GameConst.TeamSize + 1, Saver.heroData.Count);
    }

    /// <summary>Every trigger, raised where its guide least expects it.</summary>
    [Theory]
    [InlineData("Btn_Task")]
    [InlineData("Btn_Start")]
    [InlineData("sideBarBtn")]
    public void EveryGuideComesToAnEndOnAnyScreen(string entrance)
    {
        using var game = Driver.Start(Saves.Established);
        game.Tap(entrance);
        // Guides already seen would not run again, so the list is emptied before each is raised in
        // turn.
        Saver.SetGuideId([]);
        foreach (var guide in Tables.All<guideIdInfo>().Values.Select(row => row.guideName))
        {
            GEM.instance.OnEvent(GameEventEnum.Guide, new guideDialogArgs { sendNum = guide });
            game.FollowGuides();
            // The guide's name stands on both sides only so that a failure shows which one got
            // stuck.
            Assert.Equal((guide, true, false), (guide, Saver.IsTriggeredGuide(guide), game.Sees("maskLayer")));
        }
    }

    private static void LeaveUnseen(string guide) =>
        Saver.SetGuideId([.. Tables.All<guideIdInfo>().Values.Select(row => row.guideName).Where(name => name != guide)]);
}
