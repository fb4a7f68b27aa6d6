namespace Torvane;

/// <summary>Plays a skeleton that is an object of the scene, and reacts to the end of an animation by its name.</summary>
public class animalTool2 : SkeletonPlayer
{
    public override void showPlayEndEvent(ClipRun trackEntry)
    {
        EndPlay();
        if (nowPlayName == Promotion)
        {
            UIManager.GetInstance().CloseUIForms("UIRise");
            ShowPromotedHero();
        }
        else if (IsHit)
        {
            ObjectPool.Instance.Unspawn(Node);
        }
    }
}
