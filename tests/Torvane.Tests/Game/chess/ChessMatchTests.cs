/*
 * Drives whole chess matches through the panel and checks tries, prizes, the shop, the rank
 * display, hints and the balance of the game. A test starts the game from a save, has ChessPlayer
 * start a match, advances it by phases or rounds, and reads the result from the panel and from
 * Saver. PlayOut carries a match to its end state and counts the copies after each round. Where
 * many matches are played, a seed set before each one fixes its random draws, and some limits
 * apply to totals or averages instead of single matches.
 */
namespace Torvane.Tests.ChessTests;

public class ChessMatchTests
{
    /// <summary>
    /// Turns a match that never ends into a failed assertion instead of a hanging test.
    /// </summary>
    private const int MostRounds = 30;

    private static int Prize => Saver.getMat(materKind.fightCoin).count;

    [Fact]
    public void APlayedMatchPaysItsPlaceAndUsesATryAndTheCoinsBuyAHero()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        player.Shop();
        player.Place();
        player.Drag(player.Seat.hasMonster[^1], match.settingHead[0]);
        player.Drag(player.Seat.hasMonster[0], match.sellObj);
        player.PlayRound(idle: true);
        // One round is over and the 3 tries are still there; the match takes one only later, and
        // the panel shows 2 after its end.
        Assert.Equal(3, Saver.fightNum);

        PlayOut(player, idle: false);

        Assert.Contains(player.Seat.hasMonster, piece => piece.count > 1);
        // The place counts from 1 and picks an entry of ChessAward, split at "|"; the part before
        // its first "_" is the coins. Place 2, for example, reads the entry at index 1. Prize has
        // to equal the award alone, so the save must start without fight coins.
        var place = int.Parse(match.rankText.Value);
        var award = Tables.Constant("ChessAward").Split('|')[place - 1].Split('_')[0];
        Assert.Equal(($"X{award}", award), (match.rankAwardCount.Value, $"{Prize}"));
        game.Tap(match.endBtn);
        Assert.Equal("2", match.hasTime.Value);

        // The offer has to cost more than the prize, so that the first tap on its button is
        // refused and leaves the hero count as it was. First throws if a change to awards or
        // prices leaves no such offer.
        var offer = Tables.All<chessShopInfo>().Values.First(row => row.m_cost![0].count > Prize);
        game.Tap(match.shopBtn);
        var cell = Scenes.FindAll<chessShopObj>().Single(cell => cell.kindName.Value == offer.kindName);
        var heroes = Saver.heroData.Count;
        game.Tap(cell.changeBtn);
        Assert.Equal(heroes, Saver.heroData.Count);

        // Tops the coins up to exactly the price. The same cell is checked without reopening the
        // shop, so it has to follow the balance: no material on the button while the offer can be
        // paid, one again after the purchase has used up the coins.
        Saves.Give(LocalMaterial.fightCoin, offer.m_cost![0].count - Prize);
        Assert.Null(cell.changeBtn.Image.Material);
        game.Tap(cell.changeBtn);
        Assert.NotNull(cell.changeBtn.Image.Material);
        Assert.True(game.IsOpen<UISecondAward>());

        game.Restart(kill: true);
        Assert.Equal((0, 2, heroes + 1), (Prize, Saver.fightNum, Saver.heroData.Count));
        Assert.Contains(Saver.heroData, hero => hero.id == offer.m_goods![0].id);
    }

    [Fact]
    public void AnOfferOfMaterialsPaysThemWithoutAReveal()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var offer = Tables.All<chessShopInfo>().Values.First();
        offer.goods = "Mat=21_-5";
        Saves.Give(LocalMaterial.fightCoin, offer.m_cost![0].count);
        var gems = Saver.getMat(materKind.gem).count;
        game.Tap(game.OpenChess().shopBtn);

        game.Tap(Scenes.FindAll<chessShopObj>().Single(cell => cell.kindName.Value == offer.kindName).changeBtn);

        Assert.Equal((0, gems + 5, false), (Prize, Saver.getMat(materKind.gem).count, game.IsOpen<UISecondAward>()));
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 6)]
    public void MatchesEndWithEveryCopyAccountedForAndIdlingComesLast(bool idle, int seeds)
    {
        using var game = Driver.Start(Saves.ChessReady);
        var computerMerges = 0;
        Saver.fightNum = seeds;
        for (var seed = 0; seed < seeds; seed++)
        {
            Rng.Seed(seed);
            var player = new ChessPlayer(game).Start();
            PlayOut(player, idle);

            var seats = player.Panel.playerDes.Values;
            // Only the computers' seats count. The total must reach the number of seeds, an
            // average of one merged piece a match, so a single match may have none.
            computerMerges += seats.Where(seat => seat != player.Seat).Sum(seat => seat.hasMonster.Count(piece => piece.count > 1));
            Assert.True(!idle || player.Panel.rankText.Value == "4", $"Idling took place {player.Panel.rankText.Value} with seed {seed}.");
            game.Tap(player.Panel.backBtn);
        }

        Assert.True(computerMerges >= seeds);
        Assert.Equal(0, Saver.fightNum);
    }

    [Fact]
    public void ASensiblePlayersMatchLastsAboutSevenRoundsWearsTheWinnerDownAndThreeDaysPayForTheDearestHero()
    {
        const int Seeds = 30;
        using var game = Driver.Start(Saves.ChessReady);
        Saver.fightNum = Seeds;
        List<(int Rounds, int Place, int WinnerHealth)> matches = [];
        for (var seed = 0; seed < Seeds; seed++)
        {
            Rng.Seed(seed);
            var player = new ChessPlayer(game).Start();
            var played = 0;
            // Counts finished rounds, since the step runs only after PlayRound; the final value is
            // the length of the match.
            for (; player.Panel.uiState != heroFightState.endState; played++)
            {
                Assert.True(played < MostRounds, "The match does not end.");
                player.PlayRound();
            }

            // The seats are kept sorted by rank, so the first one is the winner's.
            matches.Add((played, int.Parse(player.Panel.rankText.Value), player.Panel.playerDes.Values.First().hp));
            game.Tap(player.Panel.endBtn);
        }

        var health = Tables.Int("originalHp");
        var awards = Tables.Constant("ChessAward").Split('|').Select(entry => int.Parse(entry.Split('_')[0])).ToList();
        var rounds = matches.Average(match => match.Rounds);
        var won = matches.Count(match => match.Place == 1);
        // Whole-number form of "at least seven eighths of the starting health": from 80, a winner
        // with 70 would count and one with 69 would not.
        var untouched = matches.Count(match => match.WinnerHealth * 8 >= health * 7);
        Assert.True(rounds is >= 6.5 and <= 8, $"A match lasts {rounds} rounds.");
        // Integer division makes the bounds 7 and 15 wins out of 30.
        Assert.True(won is >= Seeds / 4 and <= Seeds / 2, $"The player won {won} of {Seeds}.");
        Assert.True(untouched <= Seeds / 4, $"{untouched} of {Seeds} winners ended with nearly all their health.");
        Assert.Equal(awards.OrderDescending(), awards);
        var dearest = Tables.All<chessShopInfo>().Values.Max(offer => offer.m_cost![0].count);
        var threeDays = 3 * Tables.Int("fightNum");
        // Multiplies the average coins of a match by the tries of three days, so a change to the
        // awards, the tries or the shop prices can each upset this check.
        Assert.True(threeDays * matches.Average(match => awards[match.Place - 1]) >= dearest, "Three days of tries do not buy the dearest hero.");
    }

    [Fact]
    public void ANewcomerWhoBuysAPieceOrTwoARoundLastsSeveralRounds()
    {
        using var game = Driver.Start(Saves.ChessReady);
        const int Seeds = 16;
        List<int> rounds = [];
        for (var seed = 0; seed < Seeds; seed++)
        {
            Rng.Seed(seed);
            Saver.fightNum = 1;
            var player = new ChessPlayer(game).Start();
            for (var round = 1; player.Panel.uiState != heroFightState.endState; round++)
            {
                Assert.True(round < MostRounds, "The match does not end.");
                // Odd rounds buy one piece and even rounds two: 2 - 1 = 1 in round 1, 2 - 0 = 2 in
                // round 2.
                player.PlayRoundAsNewcomer(buys: 2 - (round % 2));
                rounds.Add(round);
            }

            Assert.True(rounds[^1] >= 5, $"With seed {seed} the newcomer was out after {rounds[^1]} rounds.");
            game.Tap(player.Panel.backBtn);
            rounds.Clear();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostRoundSaysWhoTookTheHealthAndByHowMuchAndAWonRoundDoesNot(bool fielded)
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        if (fielded)
        {
            player.Buy(0);
            player.Place();
        }

        // In the first round the player meets seat 1, which fields two pieces that nothing fells.
        player.NextPhase();
        game.Frames(2);
        var pieces = new[] { match.Grant(1, stars: 2), match.Grant(1, stars: 1) };
        // With 9999 health both pieces survive the round, so the loss is known beforehand: the sum
        // of their attack.
        Array.ForEach(pieces, piece => piece.hp = 9999);
        (match.playerDes[1].settingMonster[0], match.playerDes[1].settingMonster[1], match.playerDes[1].settingMonster[2]) =
            (pieces[0], pieces[1], null);
        player.NextPhase();
        game.WaitUntil(() => match.lossText.Node.ActiveInHierarchy);

        var cost = pieces.Sum(piece => piece.atk);
        // The wording depends on whether the player had a piece in the fight; both forms name the
        // rival's place, its two pieces and the cost.
        var said = fielded ? $"第2名剩2枚棋子，攻击合计扣你{cost}生命" : $"没有棋子出战！第2名2枚棋子扣你{cost}生命";
        Assert.Equal(Tables.Int("originalHp") - cost, player.Seat.hp);
        Assert.Equal(($"{player.Seat.hp}", $"{player.Seat.hp}"), (match.vsHead[0].healthText.Value, match.rankHead[0].healthText.Value));
        Assert.True(game.Sees(said), string.Join(' ', game.TextsIn("lossText")));

        Array.ForEach(pieces, piece => piece.SetStars(piece.count));
        player.FinishRound();
        player.FieldChampion(game, attack: 7);
        player.NextPhase();
        game.WaitUntil(() => match.fightShowText.Value == Tables.Constant(nameof(fightEnd.fightLoopWin)));
        Assert.False(match.lossText.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AFingerShowsHowToFieldTheFirstPieceFromItsPurchaseAndGoesWithTheFirstPieceFieldedForGood()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var (match, finger) = (player.Panel, player.Panel.dragHint);
        Assert.False(finger.ActiveInHierarchy);
        player.Buy(0);
        Assert.True(finger.ActiveInHierarchy);

        // It lies over neither the shop nor the clock, so buying goes on beside it.
        var lesson = finger.GetAllInChildren<Image>().Select(image => image.Node.ScreenRect).ToList();
        Assert.DoesNotContain(lesson, part => match.buyCard.Any(offer => offer.Node.ScreenRect.Overlaps(part)));
        Assert.DoesNotContain(lesson, part => part.Overlaps(match.timeText.Node.ScreenRect));
        player.NextPhase();
        Assert.True(finger.ActiveInHierarchy);

        // Nothing has been fielded yet, so the finger outlasts a whole round; it goes only once
        // Place fields the piece.
        player.FinishRound();
        Assert.True(finger.ActiveInHierarchy);
        player.Place();
        Assert.False(finger.ActiveInHierarchy);
        player.Drag(player.Seat.hasMonster[0], match.timeText);
        Assert.False(finger.ActiveInHierarchy);

        player.FinishRound();
        Assert.False(finger.ActiveInHierarchy);
        game.Restart(kill: true);
        player.Start().Buy(0);
        Assert.False(player.Panel.dragHint.ActiveInHierarchy);
    }

    [Fact]
    public void EmptyFightSlotsAreWarnedOfWhileThePlayerHasPiecesAlsoAfterTheyWentBackToTheBench()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        // Exactly one of the two labels has to be visible. Both or neither throws, so a missing
        // label cannot pass for "not warned".
        bool IsWarned() => (game.Sees("emptySlotsWarning"), game.Sees("slotsCaption")) switch
        {
            (true, false) => true,
            (false, true) => false,
            var both => throw new InvalidOperationException($"The warning and the caption show together or not at all: {both}"),
        };

        Assert.False(IsWarned());
        player.Buy(0);
        Assert.True(IsWarned());
        player.Place();
        // Two slots are still empty here, but the only piece is fielded, so there is nothing left
        // to warn about.
        Assert.False(IsWarned());
        player.NextPhase();
        Assert.False(IsWarned());

        player.FinishRound();
        Assert.Equal(heroFightState.buyState, player.Panel.uiState);
        // The piece is back on the bench after the round, so the warning returns without a
        // purchase and stays into the next phase.
        Assert.True(IsWarned());
        player.NextPhase();
        Assert.True(IsWarned());
    }

    [Fact]
    public void ARoundCostsEachLoserOncePaysInterestAndRenumbersTheRanks()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        player.FieldChampion(game, attack: 7);
        player.Seat.fightCoin = 23;
        (match.playerDes[0].hp, match.playerDes[1].hp, match.playerDes[2].hp, match.playerDes[3].hp) = (5, 20, 3, 30);

        // The champion's attack of 7 is what all three rivals lose: 30 becomes 23, 20 becomes 13,
        // and 3 stops at 0 instead of -4. The player's 5 is untouched.
        player.PlayRound(idle: true);

        // All three met the player, who led when the seats were last sorted.
        Assert.Equal([(3, 23), (1, 13), (0, 5), (2, 0)], match.playerDes.Select(seat => (seat.Key, seat.Value.hp)));
        // Interest is a whole-number share of the coins held before the payout, 23 here, with the
        // round's fixed money on top.
        Assert.Equal(23 + (23 / Tables.Ints("interest")[0]) + Tables.Int("roundMoney"), player.Seat.fightCoin);
        var heads = match.rankHead.OrderBy(head => head.Node.SiblingIndex).ToList();
        Assert.Equal(["第1名", "第2名", "第3名", "第4名"], heads.Select(head => head.linkText.Value));
        Assert.Equal([false, false, true, false], heads.Select(head => head.linkImg.Color == match.rankColor[0]));
        // heroAi leaves out the player, so index 1 belongs to seat 2, the one at 0 health, whose
        // tree has stopped.
        Assert.Equal([true, false, true], match.heroAi.Select(computer => computer.Tree.IsPlaying));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void LeavingAMatchCostsNothingAndNothingOfItReachesTheNext(int phases)
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        player.Shop();
        if (phases == 0)
        {
            player.Place();
        }

        for (var i = 0; i < phases; i++)
        {
            player.NextPhase();
        }

        game.Wait(0.5);
        game.Tap(player.Panel.backBtn);
        Assert.DoesNotContain(TimeThread.Countdowns, countdown => countdown.oneIndex?.StartsWith("heroFight") == true);

        player.Start();
        // Raises two phase events by hand, as if they came late from the match that was left; the
        // new one has to stay in its buy state.
        GEM.instance.OnEvent<object>(GameEventEnum.FightEndCD, fightEnd.fightLost);
        GEM.instance.OnEvent<object>(GameEventEnum.FightStateCD, heroFightState.fightState);

        Assert.Equal((heroFightState.buyState, 3, 0), (player.Panel.uiState, Saver.fightNum, Prize));
        Assert.Empty(player.Widgets);
        player.Panel.AssertEveryCopyExists();
    }

    [Fact]
    public void WithoutATryTheStartButtonOffersOneForAnAdvert()
    {
        using var game = Driver.Start(Saves.ChessReady);
        Saver.fightNum = 0;
        var match = new ChessPlayer(game).Start().Panel;
        Assert.Equal("今日的次数已经用尽了！", game.Panel<UIAddNum>().desTxt.Value);
        game.Tap("UIAddNum/cancelBtn");
        Assert.Equal(0, Saver.fightNum);

        game.Tap(match.addTimesBtn);
        game.Tap("UIAddNum/sureBtn");
        game.WaitUntil(() => !game.IsOpen<UIAddNum>());

        Assert.Equal(("1", 1), (match.hasTime.Value, SaveStore.Load("10006", 0)));
    }

    [Theory]
    [InlineData(addNumType.trainFight, "10008")]
    [InlineData(addNumType.starFight, "10000")]
    [InlineData(addNumType.coinFight, "10007")]
    public void AnExtraDungeonTryGoesToTheDungeonPanel(addNumType type, string placement)
    {
        using var game = Driver.Start(Saves.ChessReady);
        // With a free advert credit in hand the try is there right after the tap, so unlike the
        // test above this one does not wait.
        Saves.Give(LocalMaterial.freeAdTimes, 1);
        var added = 0;
        Messenger.AddListener<int>(EventConfig.addFubenTimes, tries => added += tries);

        game.Open(ConfigName.UIAddNum, new addNumArg { type = type });
        game.Tap("UIAddNum/sureBtn");

        Assert.Equal((1, 3, 1), (added, Saver.fightNum, SaveStore.Load(placement, 0)));
    }

    private static void PlayOut(ChessPlayer player, bool idle)
    {
        for (var round = 0; player.Panel.uiState != heroFightState.endState; round++)
        {
            // Checked before the round is played, so 30 rounds are allowed and a 31st fails.
            Assert.True(round < MostRounds, "The match does not end.");
            player.PlayRound(idle);
            player.Panel.AssertEveryCopyExists();
        }
    }
}
