namespace Torvane.Tests.ChessTests;

/// <summary>Arranges a running match without making or losing a copy, and checks that the game does not either.</summary>
internal static class ChessRig
{
    /// <summary>A kind of which the pool still holds every copy.</summary>
    public static monsterInfo UntouchedKind(this UIHeroFight match) =>
        match.monsterPool.CountBy(kind => kind).First(copies => copies.Value == UIHeroFight.CopiesOfAKind).Key;

    /// <summary>Swaps one of a seat's offers for a copy from the pool.</summary>
    public static void Offer(this UIHeroFight match, int seat, int key, monsterInfo kind)
    {
        if (match.selectPool[seat].Remove(key, out var old))
        {
            match.monsterPool.Add(old.info);
        }

        Assert.True(match.monsterPool.Remove(kind));
        match.selectPool[seat][key] = new monsterDesArg { info = kind, count = 1 };
    }

    /// <summary>Has a seat buy that many copies of a fresh kind.</summary>
    public static monsterDesArg Grant(this UIHeroFight match, int seat, int stars)
    {
        var kind = match.UntouchedKind();
        return Enumerable.Range(0, stars).Select(_ =>
        {
            match.Offer(seat, 0, kind);
            return match.buyHero(seat, 0);
        }).ToList()[0];
    }

    /// <summary>Goes on to the select phase and fields, in the player's first slot, a three-star piece that no seat can fell.</summary>
    public static monsterDesArg FieldChampion(this ChessPlayer player, Driver game, int attack)
    {
        player.NextPhase();
        game.Frames(2);
        var champion = player.Panel.Grant(0, stars: 3);
        (champion.atk, champion.hp) = (attack, 9999);
        player.Panel.settingMonster(0, 0, champion);
        return champion;
    }

    public static void AssertEveryCopyExists(this UIHeroFight match)
    {
        var held = match.selectPool.Values.SelectMany(offers => offers.Values)
            .Concat(match.playerDes.Values.SelectMany(seat => seat.hasMonster));
        var copies = held.SelectMany(piece => Enumerable.Repeat(piece.info, piece.count)).Concat(match.monsterPool);
        Assert.Equal(
            Tables.All<monsterInfo>().Keys.SelectMany(id => Enumerable.Repeat(id, UIHeroFight.CopiesOfAKind)).Order(),
            copies.Select(kind => kind.id).Order());
        Assert.All(match.playerDes.Values, seat => Assert.Empty(seat.settingMonster.OfType<monsterDesArg>().Except(seat.hasMonster)));
    }
}
