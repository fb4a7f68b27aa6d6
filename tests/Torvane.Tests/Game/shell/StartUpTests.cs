/*
 * Drives a headless game through start-up and scene changes, and checks what they leave behind:
 * loaded scenes, persistent services, the seeded save, open panels and logged errors. A test takes
 * its own Driver, moves the game on with a wait, then reads static state such as Scenes, Saver and
 * SaveStore, so a check speaks for the moment that the last wait reached. Content that the game
 * lacks goes in through the host's Content callback: AddRooms supplies two small scenes, and the
 * nested panels record their opening or refuse it.
 */
namespace Torvane.Tests.ShellTests;

public sealed class StartUpTests
{
    /// <summary>The loading screen waits for every start panel of the club, and must not wait for ever on one that fails to open.</summary>
    [Fact]
    public void AStartPanelThatFailsToOpenIsLoggedAndTheLoadingScreenStillGoes()
    {
        // The scene's name before the underscore ties the panel to the club, and the label makes
        // it one of the start panels.
        static void AddFailingPanel(Catalogue catalogue) => catalogue.Template(
            UIManager.StartPanelAddress($"{SceneNames.Club}_FailingPanel"),
            () => new Node("FailingPanel").Add(new FailingPanel()).Node,
            UIHelper.StartPanelLabel);

        using var game = Driver.Launch(new HeadlessHost { Content = AddFailingPanel });
        var errors = game.TakeErrors(() => game.WaitUntil(() => game.IsInClub));

        Assert.Contains(errors, error => error.Contains(FailingPanel.Complaint));
        // A tap that opens the shop shows that the club takes input again, which a loading screen
        // still in front would prevent.
        game.Tap("Btn_Shop");
        Assert.True(game.IsOpen<UIShop>());
    }

    [Fact]
    public void AFirstStartSeedsTheSaveOnceAndReachesTheClubWithMusic()
    {
        using var game = Driver.Launch();
        game.WaitUntil(() => game.Sees("loadScene_UILoading"));
        Assert.Equal((true, false), (Scenes.FindFirst<UILoading>()!.splash.ActiveInHierarchy, Scenes.FindFirst<UILoading>()!.passingLook.ActiveSelf));
        game.WaitUntil(() => game.IsInClub);
        Assert.NotEmpty(Saver.heroData);
        Assert.NotNull(TheMainNumerical.Instance.GetBroadcastContentConfg(0));
        Assert.NotEmpty(FubenInfo.Instance.GetFybenWithIndex(2));
        Assert.NotEmpty(NewbieGuideConfg.Instance.newbieGuideClasses);
        game.WaitForClub();
        Assert.Equal([SceneNames.Club], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Contains(Audio.Silent.Playing, clip => clip.Contains("TCBGM"));
        Type[] services =
        [
            typeof(TimeThread), typeof(ObjectPool), typeof(Spawner), typeof(CsvDataCached), typeof(DelayFunction), typeof(wifiCheck),
            typeof(soundAssetManager), typeof(soundController),
        ];
        // Exactly one component of each type may exist. GetType is compared, so a subclass does
        // not count. The "is var node" pattern only names the node inside the expression and
        // matches anything, so the default branch is not taken.
        Assert.All(services, type => Assert.Equal(
            (Game.Instance!.Node, Scenes.Persistent),
            Assert.Single(Scenes.FindAll<Component>(), service => service.GetType() == type).Node is var node ? (node.Parent, node.Scene) : default));
        var root = Game.Instance;
        // The root's own references and the static instances must be the same components, compared
        // pair by pair, so both lists keep one order.
        Assert.Equal<Component>(
            [root.TimeThread, root.ObjectPool, root.CsvDataCached, root.wifiCheck, root.SoundManager_, root.SoundContorller],
            [TimeThread.Instance!, ObjectPool.Instance!, CsvDataCached.Instance!, wifiCheck.Instance!, soundAssetManager.Instance!, soundController.Instance!]);

        var first = Seeded();
        // A row counts as often as its initNum says: rows with 2, 0 and 1 make three heroes.
        Assert.Equal(Tables.All<heroInfo>().Values.Sum(row => row.initNum), first.Heroes);
        Assert.Equal(Tables.Row<materialInfo>((int)LocalMaterial.coin).initNum, first.Coins);
        Assert.Equal(Tables.All<astrologyInfo>().Values.Count(row => row.init == 1), first.Slots);
        // The tuple is compared by value and includes the S_regtime stamp, so heroes, coins or
        // slots added again, or a stamp rewritten a minute later, would make the two differ.
        game.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(first, Seeded());

        static (int Heroes, long Coins, int Slots, string Stamp) Seeded() =>
            (Saver.heroData.Count, Saver.getMat(materKind.coin).count, Saver.searchData.Count, SaveStore.Load("S_regtime", "0"));
    }

    [Fact]
    public void TheScenesCarryTheirLayersServicesAndStartPanels()
    {
        using var game = Driver.Launch();
        game.WaitUntil(() => Scenes.Named(SceneNames.Loading) is not null);
        Assert.Equal([nameof(UILayer.Tag_Loading)], LayersOf(SceneNames.Loading));

        game.WaitForClub();
        // Both sides are sorted because the tree's order is not the enum's. Duplicates are kept,
        // so a layer that is missing or present twice fails.
        Assert.Equal(Enum.GetNames<UILayer>().Except([nameof(UILayer.Tag_Loading)]).Order(), LayersOf(SceneNames.Club).Order());
        Assert.Equal(2, UIHelper.initNum);
        Assert.True(game.IsOpen<TorvaneMain>() && game.IsOpen<GlobalTopPanel>());
        // The match is by substring, so UIHero also rules out longer names that contain it, such
        // as UIHeroDes.
        Assert.DoesNotContain(
            Assets.Catalogue.Labelled(UIHelper.StartPanelLabel),
            address => address.Contains(nameof(UIHero)) || address.Contains(nameof(UIAstrology)) || address.Contains(nameof(UIHeroFight)));

        var root = Scenes.FindFirst<Game>()!;
        Assert.Same(Scenes.Persistent, root.Node.Scene);
        Assert.True(root.Get<GameEnter>() is not null && root.Get<WebTrackingSpace.WebTracking>() is not null);

        // The scene must be loaded when this is called, since a null from Named is not handled.
        // Nodes at any depth count, not just the roots.
        static IEnumerable<string> LayersOf(string scene) => Scenes.Named(scene)!.Roots.SelectMany(root => root.SelfAndDescendants())
            .Select(node => node.Tag).Where(tag => tag.StartsWith("Tag_", StringComparison.Ordinal));
    }

    [Fact]
    public void ABadTableIsNamedOnTheLoadingScreenAndSeedsNothing()
    {
        var address = KeyedTables.AddressOf(typeof(clubLvInfo));
        var broken = new TextAsset("id,nothing\r\n-,-\r\nx,y\r\n"u8.ToArray());
        // The table is swapped in the catalogue by the launch callback, so the first start already
        // reads the broken one.
        using var game = Driver.Launch(new HeadlessHost { Content = catalogue => catalogue.Replace(address, broken) });

        Assert.NotEmpty(game.TakeErrors(() => game.Wait(1)));
        Assert.Contains(game.Texts, text => text.Contains(address));
        Assert.False(SaveStore.Has("Initialization"));
        Assert.Empty(Saver.heroData);
    }

    [Fact]
    public void ASceneChangeHandsItsDataToTheStartPanelsAndIgnoresADoubleClick()
    {
        using var game = Driver.Start(Saves.NewClub, new HeadlessHost { Content = AddRooms });
        UIHelper.loadScene("furnished", "luggage");
        // No wait separates the two calls, so the second arrives before the game has moved on from
        // the first.
        UIHelper.loadScene("furnished", "luggage");
        game.Wait(1);

        // One Greeter with one argument shows that the repeated call neither opened the panel
        // again nor delivered the data twice.
        var arrival = Assert.IsType<loadArgs>(Assert.Single(Assert.Single(Scenes.FindAll<Greeter>()).Received));
        Assert.Equal(("furnished", "luggage"), (arrival.sceneName, arrival.data));
        Assert.Equal(["furnished"], Scenes.Loaded.Select(scene => scene.Name));

        UIHelper.loadScene(SceneNames.Club);
        game.WaitForClub();
        Assert.Single(Scenes.FindAll<OfflineEarnings>());
    }

    [Fact]
    public void ASceneWithoutStartPanelsWaitsForATap()
    {
        // AddRooms registers no panel whose name starts with "bare", so nothing opens by itself in
        // that scene.
        using var game = Driver.Start(Saves.NewClub, new HeadlessHost { Content = AddRooms });
        UIHelper.loadScene("bare");
        game.Wait(1);
        Assert.True(game.Sees("点击任意位置开始游戏"));

        game.TapAt(Screen.Size / 2);
        Assert.Equal(["bare"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void TheOlderLoaderReplacesAllScenesAndDoesNotReloadTheCurrentOne()
    {
        using var game = Driver.Empty();
        Assets.Catalogue.Scene(UIHelper.SceneAddress("Corgi"), () => []);
        var arrivals = 0;
        ScenesLoad.LoadLevel(ScenesType.Corgi, () => arrivals++);
        game.WaitUntil(() => arrivals == 1);
        // Nothing waits between this call and the check, so the callback for a scene that is
        // already current must run within the call.
        ScenesLoad.LoadLevel(ScenesType.Corgi, () => arrivals++);

        Assert.Equal(2, arrivals);
        Assert.Equal(["Corgi"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void TheTestersNameEarnsTheLevelsRewardEveryTwoSeconds()
    {
        using var game = Driver.Start(Saves.NewClub);
        var reward = TheMainNumerical.Instance.GetBroadcastContentConfg(0).Reward![0];
        var before = Saver.GetLoaclmaterial((LocalMaterial)reward.id);
        ClubName.Stored = Settings.Current.TesterAccessCode;
        // Takes in the rounds at 2 and 4 seconds, with a little to spare, and stops well before 6.
        game.Wait(4.05);
        ClubName.Stored = ClubName.Default;
        // Runs to about 7 seconds in all, past the moment of a third round, which must not come
        // once the name is back at its default.
        game.Wait(3);

        Assert.Equal(before - (2 * reward.count), Saver.GetLoaclmaterial((LocalMaterial)reward.id));
    }

    [Fact]
    public void ATrainingIsAnnouncedOnceAndOnlyIfItEndsWhileTheGameRuns()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.startTest(Saver.heroData[0], 1, 0)));
        var announced = new List<string>();
        Messenger.AddListener<string, heroArg>("trainTipMessageSend", (text, _) => announced.Add(text));
        // Hero 0's training is part of the prepared save, while this one starts and ends under the
        // running game. A single announcement is therefore expected, though both heroes must end
        // with an empty state.
        Saver.startTest(Saver.heroData[1], 3, 5);
        game.Wait(12, step: 0.25);

        Assert.Equal(["节奏训练完成"], announced);
        Assert.All(Saver.heroData, hero => Assert.Empty(hero.heroState));
    }

    private static void AddRooms(Catalogue catalogue)
    {
        catalogue.Scene(UIHelper.SceneAddress("bare"), () => []);
        catalogue.Scene(UIHelper.SceneAddress("furnished"), () => [new Node { Tag = nameof(UILayer.Tag_Mid) }]);
        // The second name also begins with "furnished_" but no scene here loads it. It catches a
        // lookup by bare prefix, which would open two Greeters in "furnished".
        foreach (var name in (string[])["furnished_Greeter", "furnished_again_Greeter"])
        {
            catalogue.Template(UIManager.StartPanelAddress(name), () => new Node().Add<Greeter>().Node, UIHelper.StartPanelLabel);
        }
    }

    private sealed class Greeter : UIBase
    {
        /// <summary>
        /// Gathers the arguments of every showing, so a second opening would show as extra entries.
        /// </summary>
        public List<object> Received { get; } = [];

        protected override void OnShow(object[] args) => Received.AddRange(args);
    }

    private sealed class FailingPanel : UIBase
    {
        public const string Complaint = "This panel cannot open.";

        protected override void OnShow(object[] args) => throw new InvalidOperationException(Complaint);
    }
}
