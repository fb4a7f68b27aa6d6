/*
 * Plays the hero box shop through its panel: paying for boxes, adverts and tickets, free boxes,
 * turning pages, and the offer that follows a high box. Most steps go from a button to the reveal
 * and then to Saver, whose hero list, balances and counts show whether the purchase took place.
 * Slots are addressed by page and position, and pages follow the order of the tiers, so Page1 is
 * black iron and Page6 diamond. A running reveal or offer blocks the panel below, so tests dismiss
 * it before the next tap.
 */
using static Torvane.MysteryBoxType;

namespace Torvane.Tests.ProgressTests;

public sealed class HeroBoxPanelTests
{
    /// <summary>
    /// Box ids that tests hand to VisitBoxes together with the matching tier, to know beforehand
    /// what the opened slot holds.
    /// </summary>
    private const int IronOrange = 4, DiamondOrange = 29;

    private static readonly StartingSave RichRookie = Saves.Rookie.WithEmptySeats().And(_ => Saves.Give(LocalMaterial.gem, 1000));

    /// <summary>Opens a box, saying yes to its price in gems.</summary>
    private static heroArg Open(Driver game, string slot)
    {
        game.TapPayingGems(slot, settle: 0.8);
        game.DismissBoxReveal();
        // A signed hero is appended to heroData, so the last entry is the one from this box.
        // Callers get the right hero only because it is read before anything else is signed.
        return Saver.heroData[^1];
    }

    [Fact]
    public void ACoinBoxIsPaidRevealedAndReplacedAndADearOneIsRefused()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        var coins = Saver.GetLoaclmaterial(LocalMaterial.coin);
        game.Tap("Btn_Scout");
        game.Tap("Page1/Slot0", settle: 0.1);
        // After 0.1 seconds the first box is still being opened, and a second one must not be
        // buyable meanwhile.
        Assert.False(game.CanTap("Page1/Slot1"));

        game.Wait(3);
        Assert.Contains("恭喜获得新职业选手", game.Texts);
        game.Tap("maskBtn");
        Assert.False(game.IsOpen<UIMysteryBoxAward>() || game.IsOpen<UIMysteryBoxRise>());
        Assert.Contains("250", game.TextsIn("Page1/Slot0"));
        // The first free box needs three openings, and the one just paid leaves two.
        Assert.Contains("2次后可开启", game.TextsIn("Free0"));

        // Takes the whole gem balance, so that the box in slot 4 cannot be paid for.
        Saver.reduce([Saver.MaterialItem((int)LocalMaterial.gem, Saver.GetLoaclmaterial(LocalMaterial.gem))], true);
        game.Tap("Page1/Slot4");
        // Six heroes and 100 coins less are the result of the first box alone; the refused one
        // changed neither.
        Assert.Equal(("金币或钻石不足", 6, coins - 100), (game.Tip, Saver.heroData.Count, Saver.GetLoaclmaterial(LocalMaterial.coin)));
    }

    [Fact]
    public void AdvertsOpenABoxAndSpeedUpTheFreeRowWhichStartsOverOnceSpent()
    {
        using var game = Driver.Start(RichRookie.WithAdvertBoxes());
        game.Tap("Btn_Scout");
        game.Tap("Free0");
        Assert.Equal("未满足领取条件", game.Tip);

        game.Tap("加速免费盲盒");
        // Without tickets the next advert button has to play a real advert, which is why the test
        // waits for one to be ready and then sits through its full length.
        Data.i.freeAdTimes = 0;
        game.WaitUntil(RewardVideo.Instance.CheckIsReady);
        game.Tap("Page1/Slot5/adButton");
        game.Wait(AdvertCard.Seconds + 1, step: 0.1);
        game.DismissBoxReveal();
        Open(game, "Free0");
        game.Tap("Free0");
        // The rookie's five heroes plus the advert box and the free box make seven. The count
        // stays at 3 after the free box, so opening a free box does not itself count, and the
        // second tap on it is refused.
        Assert.Equal(("已领取", 7, 3), (game.Tip, Saver.heroData.Count, Saver.MysteryBoxBuyNum));

        // Far more than needed, so the remaining free boxes open at once.
        Saver.AddMysteryBoxBuyNum(99);
        foreach (var highBox in new[] { "Free2", "Free1" })
        {
            Open(game, highBox);
            game.Tap("UIMysteryBoxRise/closeBtn");
        }

        Assert.Equal(9, Saver.heroData.Count);
        // With its last box taken the row is replaced by a new one, and the count starts again
        // from 0, leaving three to go.
        Assert.Contains("3次后可开启", game.TextsIn("Free0"));
    }

    [Fact]
    public void AnAdvertButtonSaysWhileATicketWillPayForItAndHowManyAreLeft()
    {
        using var game = Driver.Start(RichRookie.And(_ => Data.i.freeAdTimes = 2));
        game.WaitUntil(RewardVideo.Instance.CheckIsReady);
        game.Tap("Btn_Scout");
        Assert.Equal(["免广告券×2"], game.TextsIn("speedUpBtn/Ticket"));
        Assert.Equal(["免广告券×2"], game.TextsIn("refreshBtn/Ticket"));

        game.Tap("speedUpBtn/Ticket");
        Assert.Equal((1, "免广告券×1"), (Data.i.freeAdTimes, game.TextsIn("speedUpBtn/Ticket").Single()));
        game.Tap("加速免费盲盒");
        // Spending the last ticket must remove the label from both buttons, not only from the one
        // tapped. The next tap then shows an advert.
        Assert.Equal((0, false, false), (Data.i.freeAdTimes, game.Sees("speedUpBtn/Ticket"), game.Sees("refreshBtn/Ticket")));
        game.Tap("加速免费盲盒");
        Assert.True(game.Sees(nameof(AdvertCard)));
    }

    [Fact]
    public void PagesTurnByTabArrowAndDragAndALockedTierSellsNothingUntilItsDotAppears()
    {
        using var game = Driver.Start(RichRookie.WithAdvertBoxes());
        game.Tap("Btn_Scout");
        var panel = game.Panel<UIMysteryBoxes>();
        Assert.False(game.Sees("leftBtn"));
        game.Tap("Tab6/Icon");
        Assert.False(game.Sees("rightBtn"));
        game.Tap("leftBtn");
        game.Drag(new Vector2(200, 1100), new Vector2(900, 1100));
        // From page 6 the arrow leads to 5, and dragging to the right leads on to 4, the gold
        // tier.
        Assert.Equal("黄金", panel.titleText.Value);

        var tickets = Data.i.freeAdTimes;
        Assert.Equal(("10级", false), (game.LockOn("refreshBtn"), game.Sees("refreshBtn/Ticket")));
        game.Tap("refreshBtn/Lock");
        // A tap on a locked tier's refresh button must be answered without using up a ticket.
        Assert.Equal(("未解锁", tickets, false), (game.Tip, Data.i.freeAdTimes, game.CanTap("Page4/Slot0")));
        // The advert button stays visible on the locked page but offers no ticket, as a tap there
        // would not spend one.
        Assert.Equal((true, false), (game.Sees("Page4/Slot5/adButton"), game.Sees("Page4/Slot5/Ticket")));
        game.Tap("Tab1/Icon");
        Assert.Null(game.LockOn("refreshBtn"));
        Assert.Equal((true, false), (game.Sees("Page1/Slot5/Ticket"), game.Sees("Page4/Slot5/Ticket")));

        game.Tap(panel.closeBtn);
        // Level 4 opens the second tier while the panel is closed. The dot shows first on the
        // scout button and then on the tab, and visiting the tab must be remembered across the
        // restart.
        Saves.SetClubLevel(4);
        game.WaitUntil(() => game.Sees("Btn_Scout/Tip"));
        game.Tap("Btn_Scout");
        Assert.True(game.Sees("Tab2/Tip"));
        game.Tap("Tab2/Icon");
        game.Restart();
        Assert.False(Saver.HasNewUnlockMysteryBoxType());
    }

    [Theory]
    [InlineData(2, "黑铁", 1)]
    [InlineData(12, "铂金", 5)]
    public void ThePanelOpensOnTheBestTierTheClubHasOpenedAndStaysWhereItWasLeft(int clubLevel, string tier, int page)
    {
        using var game = Driver.Start(RichRookie.And(_ => Saves.SetClubLevel(clubLevel)));
        game.Tap("Btn_Scout");
        var panel = game.Panel<UIMysteryBoxes>();
        Assert.Equal((tier, true), (panel.titleText.Value, game.CanTap($"Page{page}/Slot0")));

        game.Tap("Tab3/Icon");
        game.Tap(panel.closeBtn);
        game.Tap("Btn_Scout");
        // The best open tier decides only the first opening. After that the panel returns to the
        // page last looked at, here silver.
        Assert.Equal("白银", panel.titleText.Value);
    }

    /// <summary>A duplicate is material for a promotion only below the last tier, and the offer to give it back says so.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(6, false)]
    public void TheOfferForADuplicateSaysWhetherKeepingItCanStillPromote(int tier, bool isMaterial)
    {
        using var game = Driver.Start(Saves.Champion);
        // Signs a second copy of a hero the club already owns, at the tier under test; 6 is the
        // last tier, with nothing above it to promote to.
        var duplicate = Saves.Sign(Saver.heroData[0].id, tier);
        game.Open(ConfigName.UIMysteryBoxRise, duplicate);
        var offer = game.Panel<UIMysteryBoxRise>();
        Assert.Equal(isMaterial, offer.reopenText.Value.Contains("作为晋级的材料"));
        Assert.Equal(!isMaterial, offer.reopenText.Value == UIMysteryBoxRise.TopTierReopen);
    }

    [Fact]
    public void ANewHeroOfAHighBoxIsPromotedForAnAdvert()
    {
        using var game = Driver.Start(RichRookie);
        game.VisitBoxes(BlackIron, IronOrange);
        var hero = Open(game, "Page1/Slot0");
        game.Tap("晋级", settle: 0.5);
        // The advert button may not be used again while the promotion is under way.
        Assert.False(game.CanTap("UIMysteryBoxRise/adBtn"));

        game.Wait(1.2);
        // The same hero moves from black iron to brass, so the number of heroes stays at 6.
        Assert.Equal(("黄铜", 6, true), (hero.heroScore, Saver.heroData.Count, game.IsOpen<UIUpgradeHero>()));
    }

    [Fact]
    public void AtTheLastTierADuplicateCanBeReopenedButANewHeroGetsNoOffer()
    {
        using var game = Driver.Start(Saves.Champion.WithEmptySeats());
        game.VisitBoxes(Diamond, DiamondOrange);
        var duplicate = Open(game, "Page6/Slot0");
        var (gems, heroes) = (Saver.GetLoaclmaterial(LocalMaterial.gem), Saver.heroData.Count);
        game.Tap("重开", settle: 0.8);
        // Looked up by oneIndex, which tells this copy from the other heroes with the same id. The
        // copy is gone and another hero has taken its place, so the count is unchanged and no gems
        // are charged.
        Assert.Null(Saver.FindHero(duplicate.oneIndex));
        Assert.Equal((gems, heroes), (Saver.GetLoaclmaterial(LocalMaterial.gem), Saver.heroData.Count));
        game.DismissBoxReveal();
        game.Tap("UIMysteryBoxRise/closeBtn");

        // Removes the owned heroes of the rarities a high box draws from, so that the next one is
        // certain to be new. FindAll returns a separate list, which allows removing from heroData
        // during the loop.
        Saver.heroData.FindAll(hero => Tables.Row<heroInfo>(hero.id).rarity <= 2).ForEach(Saver.RemoveHero);
        Open(game, "Page6/Slot4");
        Assert.True(Saver.curMysteryIsHigh);
        Assert.False(game.IsOpen<UIMysteryBoxRise>());
    }
}
