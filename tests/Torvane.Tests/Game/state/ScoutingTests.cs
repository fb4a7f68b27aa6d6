/*
 * Follows a scouting search in one slot from the offer of functions to a signed hero, and checks
 * how functions bend the draw of that hero. The tests overwrite weights in the loaded tables, so
 * that a random draw has an outcome that can be stated. The long test depends on its order: lock
 * the slot, choose and save a function, let the time run out, reveal, sign, then free the slot.
 */
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.StateTests;

public sealed class ScoutingTests
{
    private const int Slot = 1;

    /// <summary>
    /// Looked up again at each use, so after a restart it is the reloaded search; it fails unless
    /// there is exactly one.
    /// </summary>
    private static searchArg Search => Assert.Single(Saver.searchData);

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void TheOfferHoldsNoFunctionTwiceAndNoneWithoutWeight(int weighted)
    {
        using var game = SaveModel.Start();
        Saver.lockSearchData(Slot);
        // Ids from 1 to the given count get a weight of ten times their id, and the other rows get
        // 0, which must keep them out of the offer.
        foreach (var row in Tables.All<astrologyFuncInfo>().Values)
        {
            row.prop = row.id >= 1 && row.id <= weighted ? 10 * row.id : 0;
        }

        var offer = Saver.calSearchData(Slot).unSureFuncId!;
        // A zero marks an unfilled place, so the offer is read up to the first one. With 2
        // weighted rows the 8 places hold 2 different functions, with 12 they hold 8.
        var drawn = offer.TakeWhile(id => id != 0).ToList();

        Assert.Equal((8, Math.Min(8, weighted)), (offer.Length, drawn.Distinct().Count()));
        Assert.All(drawn, id => Assert.InRange(id, 1, weighted));
    }

    [Fact]
    public void ASearchRunsThroughRestartsToAContract()
    {
        using var game = SaveModel.Start();
        Saver.lockSearchData(Slot);
        Saver.cacheFuncId(Slot, 1, Tables.Row<astrologyFuncInfo>(2));
        Saver.saveFuncId(Slot);
        // Comes back with three seconds left: the countdown must not have ended when it is shown,
        // and must end within the four seconds waited below.
        Restart(game, TimeSpan.FromSeconds(Tables.Int("astrologyTime") - 3));
        Assert.Equal([0, 2], Search.funcId!);
        var ended = new List<object>();
        GEM.instance.AddEvent<object>(GameEventEnum.AstrologyEndTime, ended.Add);
        Saver.showSearchTime(Search, null, null);
        Assert.Empty(ended);
        game.Wait(4);
        Assert.Same(Search, Assert.IsType<timeObjArg>(Assert.Single(ended)).sendData);

        var revealed = Saver.selectHero(Slot, 2, -1);
        // A look with a preview object must not count on the saved search: checkNum is still 0
        // after the restart, and hero 2 is the one revealed before.
        Saver.selectHero(Slot, 0, -1, preview: new searchArg());
        Restart(game);
        var hero = Saver.selectHero(Slot, 2, -1);
        Assert.Equal((revealed.oneIndex, 0, 2), (hero.oneIndex, Search.checkNum, Saver.canHasCheckTime(Search)));

        // Signing is tried first without the ten coins and must be refused; the same call then
        // succeeds and leaves none.
        Assert.False(Saver.signSearch([Coins(10)], true, hero));
        Data.i.coin = 10;
        Assert.True(Saver.signSearch([Coins(10)], true, hero));
        Saver.removeSearch(Slot);
        Restart(game);
        Assert.Equal((revealed.oneIndex, 0), (Assert.Single(Saver.heroData).oneIndex, Data.i.coin));
        Assert.Equivalent(new searchArg { index = Slot, state = astrologyState.free }, Search);
    }

    [Fact]
    public void FunctionsSteerTheDraw()
    {
        using var game = SaveModel.Start();
        // Each row steers one trait and has an empty map for the other, so only the two together
        // fix both lane 3 and quality 4.
        var (lane, quality) = (Tables.Row<astrologyFuncInfo>(1), Tables.Row<astrologyFuncInfo>(2));
        (lane.m_pos, lane.m_quality, quality.m_pos, quality.m_quality) = (new() { [3] = 1 }, [], [], new() { [4] = 1 });

        var rows = Enumerable.Range(0, 20).Select(_ => Tables.Row<heroInfo>(Saver.findHeroInfo([1, 2]).id));
        Assert.All(rows, row => Assert.Equal((3, 4), (row.pos, row.quality)));
    }

    [Fact]
    public void ARaiseKeepsTheBestOfMoreDrawsWithinTheRowsRange()
    {
        using var game = SaveModel.Start();
        // Row -1 fixes lane and quality without a raise, so both groups below draw from like
        // heroes. Row 1 adds only the raise of attribute 2.
        var (open, raising) = (Tables.Row<astrologyFuncInfo>(-1), Tables.Row<astrologyFuncInfo>(1));
        (open.m_pos, open.m_quality, open.m_up) = (new() { [3] = 1 }, new() { [4] = 1 }, []);
        (raising.m_pos, raising.m_quality, raising.m_up) = ([], [], new() { [2] = 60 });

        var plain = Enumerable.Range(0, 40).Select(_ => Saver.findHeroInfo([-1, -1])).ToList();
        var raised = Enumerable.Range(0, 40).Select(_ => Saver.findHeroInfo([-1, 1])).ToList();

        // Of four values, one draw in 4^40 leaves all forty plain heroes at the top; the raised one misses it once in about 3 x 10^7.
        // Every hero of that lane and quality draws his second attribute from the same range.
        var range = Tables.Row<heroInfo>(plain[0].id).m_attribute[2]!;
        // The end of the range is exclusive, so the best value that can be drawn lies one below
        // it.
        var top = range[1] - 1;
        Assert.Contains(plain, hero => hero.attributeDic[2] < top);
        Assert.All(raised, hero => Assert.Equal(top, hero.attributeDic[2]));
        Assert.All(raised, hero => Assert.InRange(hero.attributeDic[1], range[0], top));
    }
}
