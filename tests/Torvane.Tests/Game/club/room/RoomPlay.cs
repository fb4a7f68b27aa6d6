namespace Torvane.Tests.ClubTests;

/// <summary>The steps that the tests of the club room share.</summary>
internal static class RoomPlay
{
    public static int Coins => Saver.GetLoaclmaterial(LocalMaterial.coin);

    public static int Gems => Saver.GetLoaclmaterial(LocalMaterial.gem);

    public static chairObj Seat(int index) => Scenes.FindFirst<UIBottom>()!.chairObjArr[index];

    public static int AwardOf(int seat) => -Saver.FindSchedule(seat)!.award[0].count;

    public static void SeatFirstHero(this Driver game, int seat)
    {
        game.Tap(Seat(seat).btn);
        game.Tap("selectRoleBtn");
        game.Tap(Scenes.FindAll<ScheduleHeroObj>().First(row => row.heroIcon.Material is null).heroBtn);
    }

    /// <summary>Lets time pass in long frames.</summary>
    public static void Idle(this Driver game, double seconds) => game.Wait(seconds, step: 0.1);

    public static void WaitForLight(this Driver game)
    {
        game.Idle(50);
        game.WaitUntil(() => game.Sees("light"), timeout: 15);
    }

    /// <summary>Two taps, the second while the panel is closing.</summary>
    public static void TapTwice(this Driver game, Button button)
    {
        game.Tap(button, settle: 0);
        button.Clicked.Raise();
        game.Wait(Driver.SettleSeconds);
    }
}
