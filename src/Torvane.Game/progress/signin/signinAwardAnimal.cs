/*
 * Chains the box's clips: the end of the drop starts the looping idle, and the end of the opening
 * starts the looping open pose. Each end also raises events, and UISignIn waits for
 * SignInSureClickEnd before it lets the player go on.
 */
namespace Torvane;

/// <summary>The player of the sign-in's box, which drops, waits, opens and stays open.</summary>
public sealed class signinAwardAnimal : animalTools
{
    public const string Drop = "luoxia", Open = "open", StayOpen = "opendaiji";

    public override void showPlayingEvent(ClipRun trackEntry, ClipEvent skeletonEvent)
    {
    }

    public override void showPlayEndEvent(ClipRun trackEntry)
    {
        // Read before EndPlay and the next showPlay, so the events carry the finished clip's data.
        var payload = data;
        EndPlay();
        if (nowPlayName == Drop)
        {
            GEM.instance.OnEvent(GameEventEnum.SignInSureDropEnd, payload);
            showPlay(Idle, isLoop: true);
        }
        else if (nowPlayName == Open)
        {
            GEM.instance.OnEvent(GameEventEnum.SignInSureClickEnd, payload);
            showPlay(StayOpen, isLoop: true);
            GEM.instance.OnEvent(GameEventEnum.SignInSureClick, payload);
        }
    }
}
