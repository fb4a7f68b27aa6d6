/*
 * Checks the hero list: its order, its lane filter, and the batch mode that terminates several
 * heroes at once for a summed refund. StartBatch opens the list and switches batch mode on with
 * the same button that later confirms the batch. A pick is kept on the hero as isSelect, while a
 * card shows whichever hero is in view, so the tests look at both the marks and the heroes.
 */
namespace Torvane.Tests.ClubTests;

public class HeroListTests
{
    private const string BatchButton = "batchCancalContractBtn";

    [Fact]
    public void TheListIsSortedByRarityAndFilteredByTheLaneSwitchedOnEarliest()
    {
        using var game = Driver.Start(Saves.Established);
        game.Tap("Btn_Player");
        var rarities = Saver.heroData.ConvertAll(hero => Saver.GetHeroDesData(hero).star);
        Assert.Equal(rarities.Order(), rarities);
        Assert.Equal(1, UserFileData.GetInstance().GetIntForKey(ConfigName.joinUIHero));
        string LanesAfterTapping(string tab)
        {
            game.Tap($"mainScene_UIHero/{tab}");
            // Each lane label is a single character and is kept once, so the result reads as the
            // lanes in view: "上" for one lane, five characters for the whole team.
            return string.Concat(game.Cards().Select(card => card.roadText.Value).Distinct());
        }

        Assert.Equal("上", LanesAfterTapping("上路"));
        Assert.Equal("中", LanesAfterTapping("中路"));

        // Without their group, several lanes can be on at once.
        Array.ForEach(game.Panel<UIHero>().tog, toggle => toggle.tog.Group = null);
        // The middle lane is already on and stays the filter when support joins it. Tapping 中路
        // then switches it off and support takes over. Tapping 辅助 again leaves no lane on, and
        // heroes of all lanes return.
        Assert.Equal("中", LanesAfterTapping("辅助"));
        Assert.Equal("辅", LanesAfterTapping("中路"));
        Assert.Equal(GameConst.TeamSize, LanesAfterTapping("辅助").Length);
        game.Tap("Tier2");
        Assert.Equal("选手的评级黄铜", game.Tip);
    }

    /// <summary>A hero levelled in the detail takes his place by strength among his rarity as the list shows again under it.</summary>
    [Fact]
    public void AHeroLevelledInTheDetailTakesHisPlaceInTheListAtOnce()
    {
        using var game = Driver.Start(Saves.Established.And(_ => Saves.Give(LocalMaterial.coin, 50_000_000)));
        game.Tap("Btn_Player");
        int RarityOf(bodyObj card) => Tables.Row<heroInfo>(card.curHeroArg!.id).rarity;
        var rarest = RarityOf(game.Cards()[0]);
        // Within one rarity the cards run from strong to weak, so the last of them is the weakest.
        var weakest = game.Cards().Last(card => RarityOf(card) == rarest);
        var hero = weakest.curHeroArg!;
        game.Tap(weakest);
        var detail = game.Panel<UIHeroDes>();
        var strongest = Saver.CombatValue(game.Cards()[0].curHeroArg!);
        // Stops as soon as he beats the former best. The limit of 60 taps ends the loop if the
        // button no longer buys.
        for (var taps = 0; taps < 60 && Saver.CombatValue(hero) <= strongest; taps++)
        {
            game.Tap(detail.lvUpBtn, settle: 0.05);
        }

        game.Tap("UIHeroDes/backBtn");
        var cards = game.Cards();
        Assert.Same(hero, cards[0].curHeroArg);
        Assert.Equal($"{Saver.CombatValue(hero)}", cards[0].battleNum.Value);
        var values = cards.Where(card => RarityOf(card) == rarest).Select(card => Saver.CombatValue(card.curHeroArg!)).ToList();
        Assert.Equal(values.OrderDescending(), values);
    }

    [Fact]
    public void ABatchRefusesBusyAndLastHeroesAndPaysTheSummedRefund()
    {
        using var game = StartBatch();
        var (cards, gems) = (game.Cards(), Data.Instance.gem);
        game.Tap(BatchButton);
        Assert.Equal("你没有选中英雄卡片,请选择", game.Tip);
        cards[0].curHeroArg!.heroState[heroArg.Testing] = 1;
        game.Tap(cards[0]);
        Assert.Equal("此英雄当前正在使用中无法解约!", game.Tip);
        cards[0].curHeroArg!.heroState.Clear();

        game.Tap(cards[0]);
        game.Tap(cards[1]);
        game.Tap(cards.Skip(2).First(card => card.roadText.Value == "上"));
        Assert.Equal("这是最后这一路的最后一个选手", game.Tip);
        // Two twins at 20 gems each; the refused taps have added nothing.
        Assert.Equal("40", game.Panel<UIHero>().getTotalMat.Value);
        game.Tap(BatchButton);
        Assert.Equal("解约获得钻石40", game.Tip);
        Assert.Equal(GameConst.TeamSize, game.Cards().Count);

        game.Restart(kill: true);
        Assert.Equal((gems + 40, GameConst.TeamSize), (Data.Instance.gem, Saver.heroData.Count));
    }

    [Theory]
    [InlineData("filtered", 2)]
    [InlineData("left", 2)]
    [InlineData("gone", 1)]
    [InlineData("busy", 2)]
    public void APickThatNoLongerHoldsIsNotTerminated(string change, int twinsLeft)
    {
        using var game = StartBatch();
        var (picked, gems) = (game.Cards()[0].curHeroArg!, Data.Instance.gem);
        game.Tap(game.Cards()[0]);
        switch (change)
        {
            case "filtered":
                game.Tap("mainScene_UIHero/上路");
                break;
            case "left":
                game.Tap("mainScene_UIHero/closeBtn");
                // Leaving ends batch mode, so this tap switches it on again and the shared one
                // below tries to confirm.
                game.Tap(BatchButton);
                break;
            case "gone":
                Saver.RemoveHero(picked);
                break;
            default:
                picked.heroState[heroArg.Testing] = 1;
                break;
        }

        game.Tap(BatchButton);
        Assert.DoesNotContain(game.Cards(), card => card.cardSelectImg.Node.ActiveSelf);
        // For "gone" the test itself removes one twin, hence 1. Gems must stay unchanged in all
        // four cases.
        Assert.Equal((twinsLeft, gems), (Saver.heroData.Count(hero => hero.id == Saves.TwinId), Data.Instance.gem));
    }

    [Fact]
    public void CardsScrolledIntoViewAreInBatchModeAndShowTheirOwnMarks()
    {
        using var game = StartBatch(Saves.Champion.WithEmptySeats());
        game.Tap(game.Cards()[0]);
        game.Scroll("HeroList", -200);
        game.Wait(1);
        // The first hero is still picked but out of view, so a mark here would be one carried over
        // to another hero's card. The next tap shows that the cards scrolled in can be picked too.
        Assert.DoesNotContain(game.Cards(), card => card.cardSelectImg.Node.ActiveSelf);
        game.Tap(game.Cards()[^1]);
        Assert.Equal([Saver.heroData[0], Saver.heroData[^1]], Saver.heroData.Where(hero => hero.isSelect));
    }

    private static Driver StartBatch(StartingSave? save = null)
    {
        var game = Driver.Start(save ?? Saves.Twins);
        game.Tap("Btn_Player");
        game.Tap(BatchButton);
        return game;
    }
}
