using Torvane.Templates;

namespace Torvane.DevTools;

/// <summary>The main screen and the panels that belong to no feature.</summary>
internal sealed class ShellPages : IGallerySection
{
    /// <summary>As long as a name can be: wider than the top bar, which ends it with an ellipsis.</summary>
    private const string LongName = "星火燎原电竞俱乐部冠军梦";

    public IEnumerable<GalleryPage> Pages =>
    [
        new("UILoading", null, game =>
        {
            Scenes.LoadFirst(GameContent.FirstScene);
            game.WaitUntil(() => Scenes.FindFirst<UILoading>() is { loadingSlider.Value: > 0 });
        }),

        // A change of scene later on names where it goes, and must not look like the game starting again.
        new("UILoading-change", Saves.NewClub, game =>
        {
            UIHelper.loadScene(SceneNames.Club, null);
            game.WaitUntil(() => Scenes.FindFirst<UILoading>() is { loadingSlider.Value: > 0 });
        }),
        new("UILoading-badTable", null, ShowABadTable),
        new("TorvaneMain", Saves.Established, _ => { }),
        new("TorvaneMain-new", Saves.NewClub, game => game.Tap("Btn_Start")),
        new("TorvaneMain-newDots", Saves.NewClubWithNews, game => game.Wait(1.2)),
        new("TorvaneMain-sideBar", Saves.Established, game => game.Tap("sideBarBtn")),
        new("TorvaneMain-sideBarLocked", Saves.Rookie, game => game.Tap("sideBarBtn")),
        new("TorvaneMain-afterWin", Saves.Rookie, game =>
        {
            Saver.IsShowUIGoCombat = true;
            UIHelper.loadScene(SceneNames.Club);
            game.WaitUntil(() => game.IsInClub);
            game.Wait(0.5);
        }),
        new("TorvaneMain-longName", Saves.Established.And(_ => ClubName.Stored = LongName), _ => { }),
        new("TorvaneMain-renaming", Saves.Established.And(_ => ClubName.Stored = LongName), game =>
        {
            game.Tap("playerName");
            game.Press(Key.Left, times: 2);
        }),
        new("UISetting", Saves.NewClub, game =>
        {
            game.TapInSideBar("settingBtn");
            game.Tap("audioBtn");
        }),
        new("UISetting-longName", Saves.NewClub.And(_ => ClubName.Stored = LongName), game => game.TapInSideBar("settingBtn")),
        new("UIOfflineEarnings", Saves.Established, OfferEarnings),
        new("UIOfflineEarnings-capped", Saves.Established, game => game.Restart(PastTheCap(OfflineEarnings.Instance))),
        new("UIOfflineEarnings-paid", Saves.Established, game =>
        {
            OfferEarnings(game);
            game.Tap("UIOfflineEarnings/closeBtn");
        }),
        new("pastAN", Saves.NewClub, game =>
        {
            game.Open(ConfigName.pastANPanel);
            game.Wait(0.7);
        }),
        new("pastAN-trophy", Saves.NewClub, game =>
        {
            game.Open(ConfigName.pastANPanel, PastAn.Emblem.Trophy);
            game.Wait(0.7);
        }),
        new("SaveWarning", Saves.Established, game => FailToSave(game)),
        new("SaveWarning-match", Saves.Established, game =>
        {
            FailToSave(game);
            game.TakeErrors(() =>
            {
                game.StartMatchOf(1000, 1000);
                game.Wait(2);
            });
        }),
        new("SaveWarning-chess", Saves.Established, game =>
        {
            FailToSave(game);
            game.TakeErrors(() => game.OpenChess());
        }),
        new("SaveWarning-diskFull", Saves.Established, game =>
        {
            // A page cannot fill a disk: the cause that the notice gives for one is put in place of the cause that it has.
            FailToSave(game);
            Scenes.FindFirst<SaveWarning>()!.noticeText.Value = SaveWarning.Cause(SaveProblem.DiskFull);
            game.Frames();
        }),
        new("SaveWarning-notAFile", Saves.Established, game => FailToSave(game, save => Directory.CreateDirectory(save))),
        new("SaveWarning-brokenLink", Saves.Established, game =>
            FailToSave(game, save => File.CreateSymbolicLink(save, Path.Combine(game.Host.DataFolder, "elsewhere", "save.db")))),
        new("SaveWarning-copy", Saves.Established, game =>
        {
            game.Relaunch(meanwhile: () =>
            {
                var copy = Path.Combine(game.Host.DataFolder, "save.backup.db");
                File.Delete(copy);
                Directory.CreateDirectory(copy);
            });
            game.TakeErrors(game.WaitForClub);
        }),
        new("SaveWarning-mended", Saves.Established, game =>
        {
            // Saved as the game holds them, the bad values reach the save and, at the close, its copy.
            Spell("S_HeroData", "\"lv\":[0-9]+", $"\"lv\":{int.MaxValue}");
            Spell("S_MaterialData", "\"count\":[0-9]+", "\"count\":NaN");
            Spell("EquipmentInfos", "\"Host\":\\{\"level\":[0-9]+", "\"Host\":{\"level\":1e308");
            game.Relaunch();
            game.WaitForClub();
        }),
        new("UISaveLost", Saves.Established, game =>
        {
            // Neither file is a save any more, as after a disk fault that struck both.
            game.TakeErrors(() =>
            {
                game.Relaunch(meanwhile: () => Array.ForEach(["save.db", "save.backup.db"], name =>
                    File.WriteAllText(Path.Combine(game.Host.DataFolder, name), "这不是存档")));
                game.WaitUntil(() => game.IsOpen<UISaveLost>());
            });
        }),

        // A player's folder is longer than a page's: a path that does not fit its line goes on to the next.
        new("UISaveLost-longFolder", Saves.Established, game =>
        {
            game.TakeErrors(() =>
            {
                game.Relaunch(meanwhile: () => Array.ForEach(["save.db", "save.backup.db"], name =>
                    File.WriteAllText(Path.Combine(game.Host.DataFolder, name), "这不是存档")));
                game.WaitUntil(() => game.IsOpen<UISaveLost>());
            });
            game.Panel<UISaveLost>().folderText.Value = "/home/xiaoming/.local/share/Torvane/Torvane电竞俱乐部的存档文件夹/2026";
            game.Frames();
        }),
        new("SaveWarning-closing", Saves.Established, game =>
        {
            FailToSave(game);
            MainLoop.RequestClose();
            game.Wait(0.6);
        }),
        new("SaveWarning-readOnlyFile", Saves.Established, game =>
        {
            // A page cannot mount a file read-only: the cause that the notice gives for one is put in place of the cause that it has.
            FailToSave(game);
            Scenes.FindFirst<SaveWarning>()!.noticeText.Value = SaveWarning.Cause(SaveProblem.ReadOnly, "save.db");
            game.Frames();
        }),
        new("SaveWarning-saved", Saves.Established, game =>
        {
            FailToSave(game).Dispose();
            game.Wait(3);
        }),
        new("SaveWarning-closingSaved", Saves.Established, game =>
        {
            var holder = FailToSave(game);
            game.TakeErrors(() => MainLoop.RequestClose());
            game.Wait(0.6);
            holder.Dispose();
            game.Wait(3);
        }),
        new("UIFlyTip", Saves.NewClub, game => game.Open(ConfigName.UIFlyTip)),
        new("Tips", Saves.NewClub, game =>
        {
            game.Open(ConfigName.TipsPanel);
            Messenger.Broadcast(TipPanelMag.Message, "训练已经结束\\n快去看看选手的进步吧");
            GetExpEffect.Show(new Vector3(2, -4, 0));
            game.Wait(0.25);
        }),

        // Tips that come in one after the other stack up, the newest at the usual place.
        new("Tips-stacked", Saves.NewClub, game =>
        {
            itemTips.Show("金币不足");
            game.Wait(0.5);
            itemTips.ShowCoins(Saver.MaterialItem((int)LocalMaterial.coin, -3840));
            game.Wait(0.3);
            itemTips.Show("开始训练");
            game.Wait(0.3);
        }),
    ];

    /// <summary>Away for the time that earns nothing, the most that earns, and one cycle more, which earns no more.</summary>
    private static TimeSpan PastTheCap(OfflineEarnings rules) =>
        TimeSpan.FromMinutes(rules.delayTime + rules.maxEarningTime + rules.earningsInterval);

    private static void OfferEarnings(Driver game) =>
        game.Open(ConfigName.UIOfflineEarnings, new OfflineEarningsData([Saver.MaterialItem((int)LocalMaterial.coin, -3840)], 47));

    /// <summary>Writes a bad value over the first match in a saved value, as a fault of the disk or of another program would.</summary>
    private static void Spell(string key, string pattern, string bad) =>
        SaveStore.SaveText(key, new System.Text.RegularExpressions.Regex(pattern).Replace(SaveStore.LoadText(key)!, bad, 1));


    /// <summary>
    /// Changes a setting while another program holds the save. Then, if asked, puts something else in the save's place, as a player
    /// rummaging in the data folder might, and lets it go: the game meets what is there at its next try.
    /// </summary>
    private static IDisposable FailToSave(Driver game, Action<string>? putInPlace = null)
    {
        var holder = game.HoldSaveOpen();
        game.TakeErrors(() =>
        {
            game.TapInSideBar("settingBtn");
            game.Tap("audioBtn");
            game.Tap("UISetting/closeBtn");
            game.Wait(0.5);
            if (putInPlace is not null)
            {
                var save = Path.Combine(game.Host.DataFolder, "save.db");
                holder.Dispose();
                Array.ForEach(["", "-wal", "-shm"], suffix => File.Delete(save + suffix));
                putInPlace(save);
                game.Wait(3);
            }
        });
        return holder;
    }

    /// <summary>A table that does not load stops the start on the loading screen, which names it.</summary>
    private static void ShowABadTable(Driver game)
    {
        var broken = new TextAsset("id,needExp\r\n等级,经验\r\n一,100\r\n"u8.ToArray());
        Assets.Catalogue.Replace(KeyedTables.AddressOf(typeof(clubLvInfo)), broken);
        game.TakeErrors(() =>
        {
            Scenes.LoadFirst(GameContent.FirstScene);
            game.Wait(5);
        });
    }
}
