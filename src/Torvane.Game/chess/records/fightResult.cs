namespace Torvane;

/// <summary>How one fight went.</summary>
/// <param name="lostHpId">The seat that lost.</param>
/// <param name="lostHp">What that costs: the summed attack of the survivors.</param>
/// <param name="live">The winning side's survivors, in slot order.</param>
/// <param name="des">The exchanges, in order.</param>
public sealed record fightResult(int lostHpId, int lostHp, List<monsterFightData> live, List<fightDes> des);
