namespace Torvane.Harness;

public static partial class Saves
{
    /// <summary>The hero that <see cref="Twins"/> has two of: the rarest in its roster, so they head the list.</summary>
    public const int TwinId = 3;

    /// <summary>A young club with coins to spend, and two copies of one hero, at levels 7 and 3.</summary>
    public static StartingSave Twins { get; } = new(nameof(Twins), game =>
    {
        SetClubLevel(5);
        Give(LocalMaterial.coin, 20_000);
        Sign(TwinId, level: 7);
        Sign(TwinId, level: 3);
        game.Wait(0.3);
    });

    /// <summary>
    /// A new club with news behind its locked entries: two copies of a hero, ready to rise, and a tier of hero boxes not looked at.
    /// </summary>
    public static StartingSave NewClubWithNews => NewClub.And(_ =>
    {
        Sign(TwinId);
        Sign(TwinId);
        Saver.MysteryBoxesInfos[MysteryBoxType.Brass] = new MysteryBoxesInfo { isNewUnlock = true };
        Saver.CalMysteryBoxes();
    });
}
