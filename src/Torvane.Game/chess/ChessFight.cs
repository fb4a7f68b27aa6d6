namespace Torvane;

/// <summary>Works out an auto-chess fight between two seats' slots. It changes neither seat.</summary>
public static class ChessFight
{
    /// <summary>When no piece is left on either side, <paramref name="seat"/> counts as the loser, at no cost.</summary>
    /// <param name="seat">The seat whose fight this is, and its slots.</param>
    /// <param name="enemy">Its opponent.</param>
    /// <param name="advantage">Multiplies the attack of a piece on the kind that it restrains.</param>
    public static fightResult Resolve((int Id, monsterDesArg?[] Slots) seat, (int Id, monsterDesArg?[] Slots) enemy, int advantage)
    {
        var (ours, theirs) = (Side(seat.Slots), Side(enemy.Slots));
        List<fightDes> exchanges = [];
        for (var slot = 0; ours.Count > 0 && theirs.Count > 0; slot = (slot + 1) % enemy.Slots.Length)
        {
            var (our, their) = (InSlot(ours, slot), InSlot(theirs, slot));
            if (our is not null || their is not null)
            {
                // A piece with nobody opposite takes on the other side's last one.
                exchanges.Add(Exchange(our ?? ours[^1], their ?? theirs[^1], advantage));
                ours.RemoveAll(IsDown);
                theirs.RemoveAll(IsDown);
            }
        }

        var (loser, survivors) = ours.Count == 0 ? (seat.Id, theirs) : (enemy.Id, ours);
        return new fightResult(loser, survivors.Sum(piece => piece.monster.atk), survivors, exchanges);
    }

    private static List<monsterFightData> Side(monsterDesArg?[] slots) =>
    [
        .. slots.Select((piece, slot) => piece is null ? null : new monsterFightData { index = slot, monster = piece, hp = piece.hp })
            .OfType<monsterFightData>(),
    ];

    private static monsterFightData? InSlot(List<monsterFightData> side, int slot) => side.Find(piece => piece.index == slot);

    private static bool IsDown(monsterFightData piece) => piece.hp <= 0;

    private static fightDes Exchange(monsterFightData our, monsterFightData their, int advantage) =>
        new(our, their, Hit(our, their.monster, advantage), Hit(their, our.monster, advantage));

    private static int[] Hit(monsterFightData victim, monsterDesArg attacker, int advantage)
    {
        var before = victim.hp;
        victim.hp -= attacker.atk * (attacker.info.restrain == victim.monster.info.id ? advantage : 1);
        return [before, victim.hp];
    }
}
