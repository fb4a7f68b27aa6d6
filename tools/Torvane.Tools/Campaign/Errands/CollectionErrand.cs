/*
 * Visits the collection book at most once a visit, after the first win, when a hero's award is
 * waiting. Keep claims the heroes' awards first, then turns to the device tab and claims those on
 * the same trip.
 */
namespace Torvane.DevTools;
/// <summary>Claims the awards of the collection book.</summary>
internal sealed class CollectionErrand(Manager manager) : Habit(manager, Every.Visit)
{
    protected override bool IsReady => base.IsReady && CollectionAwards.IsHeroAwardWaiting();

    protected override void Keep()
    {
        var book = Hands.Enter<UICollection>("Btn_Tactics");
        // The save is asked again after each tap, so the loop ends only once the taps have claimed
        // what was waiting.
        while (CollectionAwards.IsHeroAwardWaiting())
        {
            Hands.TapInList<wholeBodyObj>(book.scrollRect, hero => hero.awardTag.ActiveSelf, hero => hero.wholeBodyBg);
        }

        Hands.Tap(book.toggleArr.First(tab => tab.type == CollectionType.Devive).tog);
        while (Saver.GetAllDeviceInfo.Exists(device => !device.isGetAward))
        {
            Hands.TapInList<deviceItemObj>(book.scrollRect, item => item.awardTag.ActiveSelf, item => item.deviceItemBg);
        }
    }
}
