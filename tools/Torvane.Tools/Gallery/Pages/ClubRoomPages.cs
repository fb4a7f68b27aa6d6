namespace Torvane.DevTools;

/// <summary>The club room, its seats and its dialogs.</summary>
internal sealed class ClubRoomPages : IGallerySection
{
    private static StartingSave Sponsored => Saves.Established.And(_ => SaveStore.Save(Sponsors.GameNum, 2));

    /// <summary>A rookie whose first seat's devices wait for a stage before their next upgrade.</summary>
    private static StartingSave AtDeviceLevel(int level) => Saves.Rookie.And(_ =>
    {
        var seats = Saver.MyEquipmentInfos;
        seats[0].devices.Values.ToList().ForEach(device => device.level = level);
        Saver.MyEquipmentInfos = seats;
        Saves.Give(LocalMaterial.coin, 5000);
    });

    /// <summary>A late club whose first seat's devices are at <paramref name="level"/>, with coins to upgrade them.</summary>
    private static StartingSave LateAtDeviceLevel(int level) => Saves.Champion.And(_ =>
    {
        var seats = Saver.MyEquipmentInfos;
        seats[0].devices.Values.ToList().ForEach(device => device.level = level);
        Saver.MyEquipmentInfos = seats;
    });

    public IEnumerable<GalleryPage> Pages =>
    [
        new("UIBottom-new", Saves.NewClub, _ => { }),
        new("UIBottom-rookie", Saves.Rookie, game => game.Wait(2)),

        // The second skin, from the level that opens the dungeons, with most of its floor still bare.
        new("UIBottom-secondSkin", Saves.ChessReady, game => game.Wait(2)),
        new("UIBottom-visitors", Sponsored, game =>
        {
            game.Wait(2.5);
            GEM.instance.OnEvent(GameEventEnum.TriggerScheduleEvent, 2);
            game.Wait(0.5);
        }),
        new("UIBottom-champion", Saves.Champion, game =>
        {
            game.WaitUntil(() => game.Sees("matNum"));
            game.Wait(0.5);
        }),

        // A light that comes as its seat's award pops: the two stand apart.
        new("UIBottom-lightAndAward", Saves.Champion, game =>
        {
            game.WaitUntil(() => game.Sees("Seat2/matNum"));
            GEM.instance.OnEvent(GameEventEnum.TriggerScheduleEvent, 2);
            game.Wait(0.4);
        }),

        // The word that a seat has opened, once the level-up that its devices brought has gone: clear of the seats' labels.
        new("UIBottom-seatOpened", Saves.NewClub.And(_ => GameHelper.Level = 2), game =>
        {
            game.WaitUntil(() => game.IsOpen<UIClubUpgrade>());
            game.Tap("UIClubUpgrade/closeBtn");
            game.WaitUntil(() => game.Tip is not null);
            game.Wait(0.5);
        }),
        new("UIScheduleNew", Saves.Established, game => game.Tap("Seat0/btn")),
        new("UIScheduleNew-idle", Saves.Established, game => game.Tap("Seat4/btn")),
        new("UIScheduleNew-heroes", Saves.Established, game =>
        {
            game.Tap("Seat4/btn");
            game.Tap("selectRoleBtn");
        }),
        new("UIScheduleNew-poor", Saves.Rookie.And(_ => Saves.Give(LocalMaterial.coin, -600)), game =>
        {
            game.Tap("Seat0/btn");
            game.Tap("Item_3");
        }),
        new("UIScheduleNew-stageLocked", AtDeviceLevel(3), game => game.Tap("Seat0/btn")),
        new("UIScheduleNew-late", LateAtDeviceLevel(28), game => game.Tap("Seat0/btn")),
        new("UISchedule", Saves.Established, OpenOlderPanel),
        new("UISchedule-heroes", Saves.Established, ChooseSchedule),
        new("UIScheduleDes", Saves.Established, game =>
        {
            ChooseSchedule(game);
            game.Tap("enterBtn");
            OpenOlderPanel(game);
            game.Wait(2);
        }),
        new("UIScheduledEvent", Saves.Established, game =>
        {
            GEM.instance.OnEvent(GameEventEnum.TriggerScheduleEvent, 1);
            game.Wait(0.4);
            game.Tap("Seat1/light");
        }),
        new("UISponsor", Sponsored, game =>
        {
            game.Wait(2.5);
            game.Tap("Sponsor/button");
        }),
        new("UIClubLevelInfo", Saves.Established, game => game.Tap("Btn_Club")),
        new("UIClubLevelInfo-last", Saves.Champion, game => game.Tap("Btn_Club")),
        new("UIClubUpgrade", Saves.Rookie, ReachRefit),
        new("UIClubUpgradeEffect", Saves.Rookie, game =>
        {
            ReachRefit(game);
            game.Tap("UIClubUpgrade/closeBtn", settle: 0.7);
        }),
    ];

    private static void OpenOlderPanel(Driver game)
    {
        game.Find("Seat4").Require<chairObj>().click();
        game.Wait(0.5);
    }

    private static void ChooseSchedule(Driver game)
    {
        OpenOlderPanel(game);
        game.Tap(game.FindAll("UISchedule/bgImg")[1]);
        game.Tap("UISchedule/head");
    }

    private static void ReachRefit(Driver game)
    {
        Saver.AddPlayerExp(Tables.Row<clubLvInfo>(5).needExp);
        game.Wait(1.7);
    }
}
