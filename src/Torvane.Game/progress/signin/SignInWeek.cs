namespace Torvane;

/// <summary>The rules of the sign-in: which day it is, and which of its goods are still owed. Days count from 1.</summary>
public static class SignInWeek
{
    /// <summary>The day whose hero is revealed at once, without a box.</summary>
    public const int HeroDay = 2;

    public static List<signInfo> Days => [.. Tables.All<signInfo>().Values];

    /// <summary>The next goods to be paid, if any.</summary>
    public static shopDesInfo? Owed => Saver.isGetAward ? GoodsOf(Saver.signCount).ElementAtOrDefault(Saver.SignGoodsPaid) : null;

    public static List<shopDesInfo> GoodsOf(int day) =>
        [.. Days[day - 1].awardGoods.Split('|').Select(id => UISignIn.GetShopDesInfo(int.Parse(id))).OfType<shopDesInfo>()];

    /// <summary>Moves on to the next day. Boxes left unopened on the last one are paid, not lost.</summary>
    public static void Advance()
    {
        while (Owed != null)
        {
            PayNext();
        }

        var (day, length) = (Saver.signCount, Days.Count);
        Saver.signDate = GameTools.GetNowTime();
        Saver.signCount = Tables.Int("signLoop") == 1 ? (day % length) + 1 : Math.Min(day + 1, length);
        Saver.SignGoodsPaid = 0;
        Saver.isGetAward = true;
    }

    /// <summary>Pays what is <see cref="Owed"/> and saves it as received. Returns the hero that it signed, if any.</summary>
    public static heroArg? PayNext()
    {
        var content = Owed!.m_goodsContent!;
        var paid = Saver.reduce(Saver.signCount == HeroDay ? content : content[..1], true);
        Saver.SignGoodsPaid++;
        Saver.isGetAward = Owed != null;
        return paid.heroArgs?[0];
    }

    /// <summary>The state to draw a day's card in. The signed day is <c>receiving</c> only the first time that it is asked for.</summary>
    public static signinCardState TakeCardState(int day)
    {
        var (signed, wasShown) = (Saver.signCount, Saver.getSignCount(day));
        Saver.setSignCount(day, day <= signed);
        return day > signed ? signinCardState.unReceive : day < signed || wasShown ? signinCardState.hasReceive : signinCardState.receiving;
    }
}
