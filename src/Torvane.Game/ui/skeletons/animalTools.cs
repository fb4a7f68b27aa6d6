namespace Torvane;

/// <summary>Plays a skeleton of the interface, and reacts to the end of an animation by its name.</summary>
public class animalTools : SkeletonPlayer
{
    /// <summary>The name that many one-clip effects use; it starts over on every request.</summary>
    private const string AlwaysRestarted = "1";

    public override void showPlayEndEvent(ClipRun trackEntry)
    {
        bool isTacticResult = nowPlayName.Contains("Order");
        EndPlay(hide: !isTacticResult);
        if (nowPlayName == Promotion)
        {
            if (data is not null)
            {
                ShowPromotedHero();
            }

            Node.SetActive(true);
        }
        else if (IsHit)
        {
            ObjectPool.Instance.Unspawn(Node);
        }
        else if (nowPlayName.Contains("bouns"))
        {
            Node.SetActive(true);
        }
        else if (isTacticResult)
        {
            GEM.instance.OnEvent(GameEventEnum.OrderResult);
        }
        else if (nowPlayName.Contains("War"))
        {
            GEM.instance.OnEvent(GameEventEnum.WarSpineEnd, nowPlayName);
        }
        else if (nowPlayName.Contains("lvUpAn"))
        {
            Node.SetActive(true);
            MyDebug.Log("lvUpAn=" + nowPlayName);
        }
    }

    protected override string ReadCurrentAnimation()
    {
        if (animal.StartingClip == AlwaysRestarted)
        {
            animal.StartingClip = "";
        }

        return animal.StartingClip;
    }
}
