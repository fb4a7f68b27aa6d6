namespace Torvane.DevTools;
/// <summary>Upgrades the cheapest devices: with every coin while the league waits for a club level, and else with small change.</summary>
internal sealed class DeviceErrand(Manager manager) : Errand(manager)
{
    /// <summary>How much dearer than the club's cheapest an upgrade may be, to save changing seats.</summary>
    private const double WhileThere = 1.5;

    public override bool IsDue => Upgrades.MinBy(upgrade => upgrade.Coins) is { } cheapest && IsWanted(cheapest);

    private static IEnumerable<Upgrade> Upgrades =>
        from seat in SeatSteps.Open
        from device in Saver.MyEquipmentInfos[seat.curIndex].devices
        let row = Saver.GetDeviceInfo(device.Key, device.Value.level)!
        where row.stageLock <= GameHelper.Level && Saver.GetDeviceInfo(device.Key, row.id + 1) is not null
        select new Upgrade(seat, device.Key, row.m_lvUpPrice!);

    public override void Run()
    {
        var first = Upgrades.MinBy(upgrade => upgrade.Coins)!;
        var panel = Hands.OpenSeat(first.Seat);

        // A new club level closes the panel.
        while (panel.IsOpen && Upgrades.Where(upgrade => upgrade.Seat == first.Seat).MinBy(upgrade => upgrade.Coins) is { } next
            && next.Coins <= first.Coins * WhileThere && IsWanted(next))
        {
            Hands.Tap(panel.deviceList[(int)next.Type - 1]);
            var income = Manager.IncomePerMinute;
            Hands.Tap(panel.deviceUpgradeBtn);
            NoteUpgrade(next.Coins, income);
        }
    }

    /// <summary>The share of the income that the upgrade added, and its price in minutes of the income before it.</summary>
    private void NoteUpgrade(int price, int income)
    {
        var added = Manager.IncomePerMinute - income;
        if (income > 0 && added > 0)
        {
            Manager.Chronicle.Ledger.NoteUpgrade(Manager.Chronicle.Day, added / (double)income, price / (double)income);
        }
    }

    private static bool IsWanted(Upgrade upgrade) =>
        Manager.NeedsClubLevel ? Manager.CanPay(upgrade.Price) : Manager.IsPocketMoney(upgrade.Price);

    private sealed record Upgrade(chairObj Seat, DeviceType Type, reduceArg[] Price)
    {
        public int Coins => Price[0].count;
    }
}
