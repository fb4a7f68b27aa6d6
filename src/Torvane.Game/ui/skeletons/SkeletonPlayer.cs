namespace Torvane;

/// <summary>
/// What <see cref="animalTools"/> and <see cref="animalTool2"/> share: playing a skeleton's animations by name, and turning its
/// events into game events. A screen's own player overrides the two reactions, and begins its end reaction with <see cref="EndPlay"/>.
/// </summary>
public abstract class SkeletonPlayer : Component
{
    /// <summary>The idle loop. Nobody waits for its end, so playing it leaves the handlers as they are.</summary>
    public const string Idle = "daiji";

    protected const string Promotion = "jinjiAn";

    public Skeleton animal = null!;
    public animalLoopType loop;

    /// <summary>The animation last requested.</summary>
    public string nowPlayName = "";

    /// <summary>The animation that the skeleton had when the last request came.</summary>
    public string currPlayName = "";
    public bool nowLoop;
    public bool currLoop;

    /// <summary>The payload of the last request, passed on with the events.</summary>
    public object? data;

    /// <summary>Whether the last request was for a pooled hit effect.</summary>
    protected bool IsHit => nowPlayName is "ATK1" or "ATK2";

    public virtual void setSkinName(string skinName)
    {
        animal.Skin = skinName;
        animal.Build(overwrite: true);
    }

    public virtual void reStart(bool state) => animal.Build(state);

    /// <summary>Shows the player and plays an animation from its start, unless it is already playing in that loop mode.</summary>
    public virtual void showPlay(string playName, bool isLoop, object? data = null, float timeScale = 1)
    {
        animal.Node.SetActive(true);
        animal.Speed = timeScale;
        (nowPlayName, nowLoop, this.data) = (playName, isLoop, data);
        animal.Build();
        (currPlayName, currLoop) = (ReadCurrentAnimation(), animal.StartingLoops);
        if (playName != Idle)
        {
            StopListening();
            animal.EventRaised += showPlayingEvent;
            animal.Completed += showPlayEndEvent;
        }

        if (currPlayName == playName && currLoop == isLoop)
        {
            return;
        }

        Node.SetActive(true);
        (animal.StartingClip, animal.StartingLoops) = (playName, isLoop);
        animal.Build(overwrite: true);
    }

    public virtual void showPlayingEvent(ClipRun trackEntry, ClipEvent skeletonEvent)
    {
        if (skeletonEvent.Name == "chuxian")
        {
            GEM.instance.OnEvent(GameEventEnum.UIGetAwardShowBody, data);
        }
        else if (skeletonEvent.Name == "open")
        {
            GEM.instance.OnEvent(GameEventEnum.SignInSureClick, data);
        }
    }

    /// <summary>Called at the end of a one-shot animation, and of the first pass of a looped one.</summary>
    public abstract void showPlayEndEvent(ClipRun trackEntry);

    /// <summary>A bone's place in pixels, at the skeleton's scale; zero when there is no such bone.</summary>
    public Vector3 getBonePoint(string boneName) => (animal.BonePosition(boneName) * animal.Node.LocalScale.XY() ?? Vector2.Zero).WithZ();

    /// <summary>Stops listening to the skeleton. A one-shot animation is also hidden, and forgotten so that it can play again.</summary>
    protected void EndPlay(bool hide = true)
    {
        if (!nowLoop)
        {
            animal.StartingClip = "";
            if (hide)
            {
                Node.SetActive(false);
            }
        }

        StopListening();
    }

    protected void ShowPromotedHero()
    {
        GEM.instance.OnEvent(GameEventEnum.ReInitHeroUI);
        UIManager.GetInstance().ShowUIForms("UIHeroDes", null, [data!]);
    }

    protected virtual string ReadCurrentAnimation() => animal.StartingClip;

    private void StopListening()
    {
        animal.EventRaised -= showPlayingEvent;
        animal.Completed -= showPlayEndEvent;
    }
}
