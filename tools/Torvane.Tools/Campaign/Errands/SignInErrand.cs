namespace Torvane.DevTools;
/// <summary>Signs in, and opens the day's boxes.</summary>
internal sealed class SignInErrand(Manager manager) : Habit(manager, Every.Day)
{
    protected override void Keep()
    {
        var panel = Hands.Enter<UISignIn>("Btn_Sign");
        if (Saver.signCount == SignInWeek.HeroDay)
        {
            Hands.WaitUntil(Game.IsOpen<UISecondAward>, "the day's hero");
        }

        while (SignInWeek.Owed is not null)
        {
            Hands.Tap(panel.awardBtn);
            Hands.Tap(panel.blankBtn);
        }
    }
}
