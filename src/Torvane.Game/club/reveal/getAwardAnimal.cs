namespace Torvane;

/// <summary>The chest of a reveal: it drops in, waits, and reports when it has opened.</summary>
public sealed class getAwardAnimal : animalTools
{
    public const string Drop = "luoxia";
    public const string Open = "open";
    public const string OpenIdle = "opendaiji";

    public override void showPlayEndEvent(ClipRun trackEntry)
    {
        EndPlay();
        if (nowPlayName == Drop)
        {
            GEM.instance.OnEvent(GameEventEnum.UIGetAwardDrop, data);
            showPlay(Idle, isLoop: true, data);
        }
        else if (nowPlayName == Open)
        {
            GEM.instance.OnEvent(GameEventEnum.UIGetAwardOpenEnd, data);
        }
    }
}
