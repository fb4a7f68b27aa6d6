/*
 * Claims every sign-in award that is owed, inside Manager.Measure, so that the ledger gets one
 * entry for the whole round.
 */
namespace Torvane.DevTools;
/// <summary>Signs in, and opens the day's boxes.</summary>
internal sealed class SignInErrand(Manager manager) : Habit(manager, Every.Day)
{
    public const string Activity = "sign-in";

    protected override void Keep() => Manager.Measure(Activity, SignIn);

    private void SignIn()
    {
        var panel = Hands.Enter<UISignIn>("Btn_Sign");
        if (Saver.signCount == SignInWeek.HeroDay)
        {
            Hands.WaitUntil(Game.IsOpen<UISecondAward>, "the day's hero");
        }

        // Owed is read afresh after each claim, so several outstanding awards are taken in one
        // visit.
        while (SignInWeek.Owed is not null)
        {
            Hands.Tap(panel.awardBtn);
            Hands.Tap(panel.blankBtn);
        }
    }
}
