/*
 * Claims targets in a row: IsDue is read again after each tap, until the current target shows no
 * tip.
 */
namespace Torvane.DevTools;
/// <summary>Claims the assistant's targets.</summary>
internal sealed class TargetErrand(Manager manager) : Errand(manager)
{
    public override bool IsDue => TargetChain.Current.isTip;

    public override void Run()
    {
        var panel = Hands.Enter<UITarget>("achieveBtn");
        while (IsDue)
        {
            Hands.Tap(panel.clickBtn);
        }
    }
}
