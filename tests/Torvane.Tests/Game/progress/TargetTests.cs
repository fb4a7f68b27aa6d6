/*
 * Follows the chain of targets from reported progress to claimed award, both in the record and on
 * the mascot that announces it. Progress is sent by type through transportTaskRedArg, so it can
 * arrive before its target is reached in the chain. Claiming pays the current target and moves on
 * to the next, and the mascot's bubble and the target panel show where the chain stands. Most
 * tests play this in the scene, while the one about records calls TargetChain directly.
 */
namespace Torvane.Tests.ProgressTests;

/// <summary>The assistant and its chain of targets.</summary>
public class TargetTests
{
    private static targetTip Assistant => Scenes.FindFirst<targetTip>()!;

    [Fact]
    public void TheWholeChainPaysOnceWithTheProgressMadeAhead()
    {
        using var game = Driver.Start(Saves.NewClub);
        var targets = Tables.All<targetInfo>().Values.ToList();
        // Targets of one type draw on the same progress, so the largest num of each type is enough
        // for the whole chain.
        foreach (var key in targets.GroupBy(row => row.type))
        {
            GameTools.transportTaskRedArg(key.Key, key.Max(row => row.num));
        }

        var gems = Saver.GetLoaclmaterial(LocalMaterial.gem);
        game.Tap("mascotBtn");
        foreach (var target in targets)
        {
            // The panel has to show the targets in table order, each claim bringing up the next
            // one.
            Assert.Equal(target.taskName, game.Panel<UITarget>().taskName.Value);
            game.Tap("clickBtn", settle: 0.05);
        }

        game.Restart();
        game.Tap("achieveBtn");
        // A further click after the last target must pay nothing, which the gem total below
        // confirms.
        game.Tap("clickBtn");
        Assert.Equal("已全部完成", game.Panel<UITarget>().clickBtnText.Value);
        // Awards are stored as negative counts, so the sign is turned to get the gems gained.
        var awarded = targets.SelectMany(row => row.m_award!).Where(item => item.id == (int)LocalMaterial.gem).Sum(item => -item.count);
        Assert.Equal(gems + awarded, Saver.GetLoaclmaterial(LocalMaterial.gem));
    }

    [Fact]
    public void ConsecutiveTargetsOfOneKeyKeepOneRecordAndItsCount()
    {
        using var game = SaveModel.Start();
        // Giving both rows one type lets the second target go on from the first one's record.
        Tables.Row<targetInfo>(2).type = Tables.Row<targetInfo>(1).type;
        // Progress of a type that the current target does not ask for is refused.
        Assert.False(TargetChain.Record(new taskRedArg { type = "杀河蟹", sendNum = 1 }));
        Assert.True(TargetChain.Record(new taskRedArg { type = "日程安排", sendNum = 4 }));
        TargetChain.Claim();
        var record = Assert.Single(Saver.targetData);
        // The claim moves the record from target 1 to 2 and keeps the count of 4, instead of
        // starting a second record.
        Assert.Equal((2, 4), (record.nowId, record.count));
    }

    [Fact]
    public void TheMascotChatsUntilTheTargetIsReachedThenWavesAndTheNextTargetLeadsOn()
    {
        using var game = Driver.Start(Saves.NewClub);
        var des = Tables.Row<targetInfo>(1).des;
        game.WaitUntil(() => Assistant.talkingText.Value == des);
        // After some five seconds the description gives way to a line from the chat table.
        game.Wait(5.1);
        Assert.Contains(Tables.All<targetTalkingInfo>().Values, line => line.m_des == Assistant.talkingText.Value);

        GameTools.transportTaskRedArg("日程安排");
        game.Wait(4);
        Assert.Equal((true, "dianji"), (Assistant.tipObj.ActiveSelf, Assistant.tipAnimal.nowPlayName));
        game.Tap("mascotBtn");
        game.Tap("clickBtn");
        Assert.Equal((false, Tables.Row<targetInfo>(2).des), (Assistant.tipObj.ActiveSelf, Assistant.talkingText.Value));

        // The league is still locked at this club level, so the first win's target must not lead there.
        game.Tap("clickBtn", settle: 1);
        Assert.False(game.IsOpen<UIStagePanel>() || game.IsOpen<UITarget>());

        GameTools.transportTaskRedArg("比赛胜利", 38);
        game.Tap("mascotBtn");
        // Of the 38 wins reported, the panel shows no more than the goal.
        Assert.Equal("1/1", game.Panel<UITarget>().progText.Value);
        // The first click claims the award and the second follows the next target, which closes
        // the panel and shows the hero scene.
        game.Tap("clickBtn");
        game.Tap("clickBtn", settle: 1);
        Assert.Equal((true, false), (game.Sees(ConfigName.mainScene_UIHero), game.IsOpen<UITarget>()));
    }

    [Fact]
    public void TheBubbleCountsItsTargetAndThePanelSaysThatTheAchievementCountsTheSame()
    {
        using var game = Driver.Start(Saves.NewClub);
        var boxes = Tables.All<targetInfo>().Values.Last(row => row.type == "开启盲盒");
        // Puts the chain straight at the last target of this type; the restart then builds the
        // scene from that record.
        Saver.targetData = [new targetArg { nowId = boxes.id, type = boxes.type }];
        game.Restart();
        GameTools.transportTaskRedArg(boxes.type, 65);
        game.WaitUntil(() => Assistant.talkingText.Value == boxes.des);
        Assert.Equal([$"65/{boxes.num}"], game.TextsIn("TargetCount"));
        game.WaitUntil(() => Assistant.talkingText.Value != boxes.des);
        // The count belongs to the target's own line, so it must go when the mascot turns to chat.
        Assert.False(game.Sees("TargetCount"));

        game.Tap("mascotBtn");
        // One report feeds both the target and the achievement of the same type, so both stand at
        // 65.
        Assert.Equal((true, 65.0), (game.Sees("sharedCount"), Saver.achieveData.Single(record => record.type == boxes.type).count));
    }

    [Fact]
    public void AStrollTurnsTheMascotAndTakesItAlongItsStrip()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Wait(1);
        var home = Assistant.path.Node.LocalPosition;
        // The path has to be set up before the mascot can be sent along it.
        Assistant.initPathFind();
        Assistant.moveRandom();
        game.Wait(1);
        Assert.True(Assistant.path.Node.LocalPosition.X > home.X);
        // A scale of -1 mirrors the mascot, which is how it faces the way it walks, towards larger
        // X.
        Assert.Equal(-1, Assistant.tipAnimal.Node.LocalScale.X);
    }
}
