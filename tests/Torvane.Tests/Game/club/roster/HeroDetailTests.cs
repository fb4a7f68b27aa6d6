/*
 * Checks the hero detail and what is reached around it: buying levels, promotion, termination,
 * signing and equipment. Most tests start from a save with a known roster, open a hero or a
 * scouted card, tap, and compare the panel with Saver and Data.Instance. Twins holds
 * GameConst.TeamSize + 2 heroes, two of them the same, which explains the counts expected below.
 * What must outlast the session is read again after a restart with kill, where a hero is found by
 * his oneIndex.
 */
namespace Torvane.Tests.ClubTests;

public class HeroDetailTests
{
    [Fact]
    public void EachTapBuysOneLevelUpToTheLimitOfTheTier()
    {
        using var game = Driver.Start(Saves.Twins);
        game.OpenHero();
        // The detail is shown, left and shown again first, since a handler left over from the
        // first showing would make one tap buy two levels.
        game.Tap("UIHeroDes/backBtn");
        game.Tap(game.Cards()[0]);
        var (detail, hero, coins) = (game.Panel<UIHeroDes>(), Saver.heroData[0], Data.Instance.coin);
        var before = Saver.CombatValue(hero);

        game.Tap(detail.lvUpBtn, settle: 0.1);
        // The hero goes from 7 to 8 and pays the price in row 7, the level he leaves.
        Assert.Equal((8, coins - Tables.Row<upLvSpendInfo>(7).m_spend![0].count), (hero.lv, Data.Instance.coin));
        Assert.Contains($"+{Saver.CombatValue(hero) - before}", game.Texts);
        game.Tap(detail.lvUpBtn, settle: 0.1);
        Assert.Equal(2, game.FindAll("UIHeroDes/Gain").Count);
        game.Tap(detail.lvUpBtn);
        // At level 10 the MaxLv mark is showing, so the tap goes to the place of the button and
        // not to the button itself, and must buy nothing.
        game.TapAt(detail.lvUpBtn.Node.ScreenRect.Center);
        Assert.True(game.Sees("MaxLv"));
        Assert.Equal(("10", $"{Saver.CombatValue(hero)}"), (game.Cards()[0].lvText.Value, detail.fightValue.Value));
        var attribute = Assert.Single(game.FindAll("UIHeroDes/Attribute")).Require<Text>();
        var value = Saver.GetHeroValueDesData(hero).baseValue[Tables.Row<heroInfo>(hero.id).showAttribute];

        // One decimal whatever the value, so that heroes read alike.
        Assert.Equal($"{value:0.0}", attribute.Value);

        game.Restart(kill: true);
        Assert.Equal(10, Saver.FindHero(hero.oneIndex)!.lv);
    }

    [Fact]
    public void TheStyleRowShowsThePictureOfTheHerosOwnStyle()
    {
        using var game = Driver.Start(Saves.Established);
        game.Tap("Btn_Player");
        HashSet<string> seen = [];
        for (var place = 0; place < game.Cards().Count && seen.Count < Tables.All<styleInfo>().Count; place++)
        {
            game.Tap(game.Cards()[place]);
            var detail = game.Panel<UIHeroDes>();
            var style = Tables.All<styleInfo>().Values.Single(row => row.styleName == detail.style.Value);
            // Folder and extension are stripped, so that the path in the table and the name of the
            // shown picture can be compared.
            Assert.Equal(Path.GetFileNameWithoutExtension(style.styleImg), Path.GetFileName(detail.styleIcon.Shown?.Name));
            seen.Add(style.styleName);
            game.Tap("UIHeroDes/closeBtn");
        }

        // With one style alone, a picture that never changes would pass, so the roster has to
        // supply at least two.
        Assert.True(seen.Count > 1, $"Only the styles {string.Join(", ", seen)} were met.");
    }

    [Fact]
    public void ALevelThatCannotBePaidIsGreyUntilItCan()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        Data.Instance.coin = 0;
        var detail = game.OpenHero();
        game.Tap(detail.lvUpBtn);

        // The grey face is the answer: the refusal adds no tip of its own.
        Assert.Equal((1, null), (Saver.heroData[0].lv, game.Tip));
        Assert.NotNull(detail.lvUpBtn.Image.Material);
        // No tap follows the gift: the button has to notice the new balance by itself and lose its
        // grey material.
        Saves.Give(LocalMaterial.coin, 100);
        Assert.Null(detail.lvUpBtn.Image.Material);
    }

    [Fact]
    public void APromotionConsumesOneCopyOnceAndCelebratesTheChangeOfTier()
    {
        using var game = Driver.Start(Saves.Twins.And(_ => Saves.Sign(Saves.TwinId)));
        game.OpenHero(place: 1);
        var hero = Saver.heroData[1];
        game.Tap("riseBtn");
        // The second tap comes 0.1 seconds after the first and must not use up another copy: three
        // copies become two, and TeamSize + 3 heroes become TeamSize + 2.
        game.Tap("UIRise/sureBtn", settle: 0.1);
        game.Tap("UIRise/sureBtn", settle: 0.1);
        var show = game.Panel<UIUpgradeHero>();
        Assert.Equal(("黑铁", "10"), (show.rankName.Value, show.fightValue.Value));
        game.Tap("UIUpgradeHero/maskBtn");
        Assert.Equal(("黄铜", "20"), (show.rankName.Value, show.fightValue.Value));
        Assert.False(game.IsOpen<UIRise>());
        Assert.Equal(("7/20", "等级上限20"), (game.Panel<UIHeroDes>().lvProgText.Value, game.Panel<UIHeroDes>().levelCap.Value));
        game.Tap("UIHeroDes/closeBtn");
        Assert.Equal(GameConst.TeamSize + 2, game.Cards().Count);

        game.Restart(kill: true);
        Assert.Equal(("黄铜", 2), (Saver.FindHero(hero.oneIndex)!.heroScore, Saver.heroData.Count(other => other.id == hero.id)));
    }

    [Fact]
    public void APromotionWithoutACopyCelebratesFromTheRealOldTier()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        // A rookie has no copy to give, so the hero himself is put in that place. riseHero runs
        // before the panel opens, when the hero has already been promoted, so the panel must take
        // the old tier from what was passed to it.
        var rise = Saver.boolRiseHero(Saver.heroData[0]) with { consumeHero = Saver.heroData[0] };
        game.Open(ConfigName.UIUpgradeHero, rise, Saver.riseHero(rise, isSpecial: true));
        Assert.Equal("黑铁", game.Panel<UIUpgradeHero>().rankName.Value);
    }

    [Fact]
    public void AHeroInUseIsNeitherConsumedNorTerminatedAndALaneKeepsItsLast()
    {
        using var game = Driver.Start(Saves.Twins);
        game.OpenHero();
        Saver.heroData[1].heroState[heroArg.Testing] = 1;
        game.Tap("riseBtn");
        Assert.Contains("使用中", game.Panel<UIRise>().textDes.Value);
        Assert.False(game.Sees("UIRise/sureBtn"));
        game.Tap("UIRise/closeBtn");

        // Single throws unless the lane holds exactly one hero. He is made busy as well, yet the
        // tip expected for him is the one about the last hero of a lane, so that reason goes
        // before being busy.
        var loner = Saver.SameRoadHero((int)HeroPos.Mid).Single();
        loner.heroState[heroArg.Testing] = 1;
        foreach (var (hero, tip) in new[] { (Saver.heroData[1], "此英雄当前正在使用中无法解约!"), (loner, "这是当前位置的最后一个英雄,解约失败") })
        {
            game.Open(ConfigName.UIFirePanel, hero);
            game.Tap("UIFire/sureBtn");
            Assert.Equal(tip, game.Tip);
            Assert.Contains(hero, Saver.heroData);
        }
    }

    [Fact]
    public void ATerminationRefundsOnce()
    {
        using var game = Driver.Start(Saves.Twins);
        var gems = Data.Instance.gem;
        game.OpenHero();
        game.Tap("fireBtn");
        var sure = game.Panel<UIFire>().sureBtn;
        game.Tap(sure, settle: 0);
        // Raising the event directly delivers a second click at once, before the panel has had
        // time to close. The refund must still be 20 gems, not 40.
        sure.Clicked.Raise();
        game.Wait(0.4);
        Assert.Equal("解约了天枢获得了钻石*20", game.Tip);
        Assert.False(game.IsOpen<UIHeroDes>());
        Assert.Equal(GameConst.TeamSize + 1, game.Cards().Count);

        game.Restart(kill: true);
        Assert.Equal((gems + 20, GameConst.TeamSize + 1), (Data.Instance.gem, Saver.heroData.Count));
    }

    [Fact]
    public void SigningCostsThePriceOnceAndFinishesTheResult()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        var price = Tables.Row<scoreInfo>(1).m_need![0].count;
        Data.Instance.coin = price - 1;
        var card = game.OpenScoutedCard(Saves.TwinId);
        game.Tap("signBtn");
        Assert.Equal("金币不足!", game.Tip);

        // Enough for two signings: if the second click were charged as well, the balance would be
        // 0 and not the price.
        Data.Instance.coin = 2 * price;
        var sign = game.Find("signBtn").Require<Button>();
        game.Tap(sign, settle: 0);
        sign.Clicked.Raise();
        game.Wait(0.4);
        Assert.Equal((price, GameConst.TeamSize + 1), (Data.Instance.coin, Saver.heroData.Count));
        Assert.True(card.isSignContract);
        Assert.False(game.IsOpen<UISignContract>());
    }

    [Theory]
    [InlineData("confirmBtn", false)]
    [InlineData("cancalBtn", true)]
    public void AFreeSigningWorksOnTheFirstTapAndAsksWhetherToGoOn(string answer, bool isFinished)
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        var coins = Data.Instance.coin;
        var card = game.OpenScoutedCard(Saves.TwinId, signings: 2);
        game.Tap("freeSignBtn");
        game.Tap($"UISignContract/{answer}");
        Assert.Equal((coins, GameConst.TeamSize + 1), (Data.Instance.coin, Saver.heroData.Count));
        // Confirming goes on with the card, which stays unfinished and keeps its first hero.
        // Cancelling marks it as signed and clears him from the search data.
        Assert.Equal((isFinished, isFinished), (card.isSignContract, Saver.searchData[0].hero?[0] is null));
    }

    [Fact]
    public void AnEquipmentSlotOpensTheEquipmentAndFollowsWhatIsWorn()
    {
        const int Piece = 1;
        using var game = Driver.Start(Saves.Twins);
        Saver.EquipmentDic[Piece] = new EquipmentData { id = Piece, level = 1 };
        var (detail, hero) = (game.OpenHero(), Saver.heroData[0]);
        // Taken before anything is worn, so that the open detail must afterwards show this value
        // plus the piece's own share.
        var bare = Saver.CombatValue(hero);
        game.Tap("EmptySlot3");
        var equipment = game.Panel<UIEquipment>();
        game.Tap(equipment.Node.GetAllInChildren<equipmentCellData>()[0]);
        game.Tap(equipment.equipBtn);
        Assert.Equal((Piece, true, false), (hero.equipmentDic![3], game.Sees("FilledSlot3"), game.Sees("EmptySlot3")));
        Assert.Equal($"{bare + Saver.CalCurEquipCombatEffectiveness(Piece)}", detail.fightValue.Value);
    }

    [Theory]
    [InlineData(4, "俱乐部5级")]
    [InlineData(5, null)]
    public void BelowTheEquipmentLevelTheEmptySlotsSayWhatOpensThemAndStillLeadToTheEquipment(int clubLevel, string? opening)
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => Saves.SetClubLevel(clubLevel)));
        game.OpenHero();
        Assert.All(Enumerable.Range(1, 4), slot => Assert.Equal(opening, game.LockOn($"EmptySlot{slot}")));
        Assert.Equal(opening is null, game.Sees("EmptySlot1/Add"));
        game.Tap(opening is null ? "EmptySlot1" : "EmptySlot1/Lock");
        Assert.True(game.IsOpen<UIEquipment>());
    }

    [Fact]
    public void TheDetailHasRoomForEveryFetter()
    {
        using var game = Driver.WithTables();
        // Builds the panel from the catalogue without starting from a save and compares its fixed
        // rows with the tables, so data that outgrows the layout fails here. The group size is
        // measured against the first row.
        var rows = Assets.Catalogue.Build(UIManager.PanelAddress(ConfigName.UIHeroDesPanel))!.Require<UIHeroDes>().fetterObj;
        Assert.All(Tables.All<heroInfo>().Values, hero => Assert.True(hero.m_fetters.Length <= rows.Count, hero.heroName));
        Assert.All(Tables.All<fettersInfo>().Values, fetter => Assert.True(fetter.m_groupHero!.Length <= rows[0].obj.Length, fetter.des));
    }
}
