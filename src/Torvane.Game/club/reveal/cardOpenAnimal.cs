namespace Torvane;

/// <summary>The effect of a card being turned, which leads over to the stage.</summary>
public sealed class cardOpenAnimal : animalTools
{
    public const string Turn = "1";
    public const string Linger = "2";
    public const string Settle = "3";

    public override void showPlayEndEvent(ClipRun trackEntry)
    {
        EndPlay();
        if (nowPlayName == Turn)
        {
            GEM.instance.OnEvent(GameEventEnum.PlayStageAni, data);
        }
        else if (nowPlayName == Settle)
        {
            GEM.instance.OnEvent(GameEventEnum.UIGetAwardShowCardAnimal, data);
            showPlay(Linger, isLoop: true, data);
        }
    }
}
