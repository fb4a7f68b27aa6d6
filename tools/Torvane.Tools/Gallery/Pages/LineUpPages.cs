/*
 * Shows the way to a match: the stage map, the lane line-up, the ready screen, the bracket and the
 * line-up made by dragging. Most scripts go through the driver's OpenLineUp or OpenBracket, and
 * FillLineUp and OpenDragLineUp add one tap to these. The club's level and match flags choose
 * between the variants; they are set either in the save or by the script just before the panel
 * opens.
 */
namespace Torvane.DevTools;

/// <summary>The road to a match: the stage map, the line-ups and the bracket.</summary>
internal sealed class LineUpPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("UILeveCtrl", Saves.Established, game => game.Tap("Btn_Start")),
        new("UILeveCtrl-first", Saves.Rookie, game => game.Tap("Btn_Start")),
        new("UILeveCtrl-clubLocked", Saves.Rookie.And(_ => GameHelper.Level = 8), game => game.Tap("Btn_Start")),
        new("UILeveCtrl-champion", Saves.Established, game =>
        {
            (GameHelper.Level, Saver.IsShowUIGoCombat, Saver.IsVictor) = (20, true, true);
            game.Tap("Btn_Start", settle: 3.2);
        }),
        new("UIGoOutToBattle", Saves.Established, FillLineUp),
        new("UIGoOutToBattle-chooser", Saves.Established, game =>
        {
            game.OpenLineUp();
            game.Tap("SlotMid", settle: 1.1);
        }),
        new("UIGoOutToBattle-counters", Saves.Rookie, game =>
        {
            game.OpenLineUp();
            game.Tap("restrainBtn");
        }),
        new("UIReadyGame", Saves.Established, game =>
        {
            FillLineUp(game);
            // Takes the hero with the highest value for each lane. OfType drops the lanes for
            // which none is found, so the panel may get fewer heroes than there are lanes.
            game.Open(ConfigName.UIReadyGame, [.. HeroInfoMgr.Lanes.Select(HeroInfoMgr.Inst.FindMaxCEValueHero).OfType<heroArg>()]);
        }),
        new("Promote", Saves.Established, game => game.OpenBracket()),
        new("Promote-first", Saves.Rookie, game => game.OpenBracket()),
        new("Promote-clubLocked", Saves.Rookie.And(_ => GameHelper.Level = 8), game => game.Open(ConfigName.PromotePanel)),
        new("Promote-final", Saves.Established.And(_ => GameHelper.Level = 35), game => game.OpenBracket()),
        new("Promote-knockedOut", Saves.Established.And(_ => (Saver.IsBracketMatch, Saver.LastOutcome) = (true, MatchOutcome.Lost)), game => game.OpenBracket()),
        new("Promote-won", Saves.Established, game =>
        {
            // Set in the script and not through And, so the game starts at the save's own level
            // and meets level 8 only when the bracket opens.
            GameHelper.Level = 8;
            game.OpenBracket();
        }),
        new("Promote-trophies", Saves.Established, game =>
        {
            game.OpenBracket();
            game.Tap("openTrophiesBtn");
        }),
        new("GoOutToFight", Saves.Established, OpenDragLineUp),
        new("GoOutToFight-bond", Saves.Rookie, game =>
        {
            // The event data and the signings must be in place before the line-up opens, as it is
            // to show the bond.
            Saver.ScheduleEventData = new ScheduleEventEnable { powPercent = 20 };
            // Signs each hero of the first bond's group at level 9, so that the whole group is
            // owned. A row without a group would throw here.
            Array.ForEach(Tables.Row<fettersInfo>(1).m_groupHero!, heroId => Saves.Sign(heroId, level: 9));
            OpenDragLineUp(game);
            game.Tap("ChangeButton");
        }),
    ];

    /// <summary>
    /// The button is named with its panel, Promote, so OpenBracket has to come first.
    /// </summary>
    private static void OpenDragLineUp(Driver game)
    {
        game.OpenBracket();
        game.Tap("Promote/StartBtn");
    }

    private static void FillLineUp(Driver game)
    {
        game.OpenLineUp();
        game.Tap("oneKeyBtn");
    }
}
