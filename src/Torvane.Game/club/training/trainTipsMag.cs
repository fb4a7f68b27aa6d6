/*
 * Messages from the named bus wait in two queues, and OnShow takes the oldest pair or, if there is
 * none, hides the banner and looks again after a second. Announce fills the banner, lets it rise
 * and schedules MoveOn. MoveOn closes the form and asks for it again while messages wait, so each
 * announcement gets its own opening.
 */
namespace Torvane;

/// <summary>Announces finished trainings, one at a time. Opened with nothing to say, it stays unseen until there is something.</summary>
public sealed class trainTipsMag : UIBase
{
    private const float PollSeconds = 1;
    private const float RiseSeconds = 1;
    private const float ShownSeconds = 2;

    /// <summary>Shares of <see cref="Reach"/>.</summary>
    private const float StartHeight = 0.8f;
    private const float EndHeight = 0.9f;

    public Node banner = null!;

    /// <summary>The hero's name.</summary>
    public Text TipiText1 = null!;

    /// <summary>The message.</summary>
    public Text TipiText2 = null!;
    public Image Img3 = null!;

    // The waiting messages and their heroes, in step.
    private readonly Queue<string> trainText2 = [];
    private readonly Queue<heroArg> trainHeroArg = [];
    private Tween? poll;
    private bool isAnnouncing;

    /// <summary>
    /// The height is cut to whole screen widths: 1080 by 1920 gives a ratio of 1, so Reach is 540
    /// and the banner rises from 432 to 486.
    /// </summary>
    private static float Reach => MathF.Floor((float)Screen.Height / Screen.Width) * Screen.Width / 2;

    protected override void OnCreated() => this.WhileAlive.Listen<string, heroArg>(EventConfig.trainTipMessage, Enqueue);

    protected override void OnShow(object[] args)
    {
        // A second opening must not take the next message while one is still on show.
        if (isAnnouncing)
        {
            return;
        }

        // Ends a waiting poll, so that repeated openings do not leave several running side by
        // side.
        poll?.Kill();
        banner.SetActive(isAnnouncing = trainText2.Count > 0);
        if (isAnnouncing)
        {
            Announce(trainText2.Dequeue(), trainHeroArg.Dequeue());
        }
        else
        {
            poll = Tween.After(PollSeconds, () => OnShow(args), this);
        }
    }

    private void Enqueue(string text, heroArg hero)
    {
        trainText2.Enqueue(text);
        trainHeroArg.Enqueue(hero);
    }

    private void Announce(string text, heroArg hero)
    {
        TipiText1.Value = hero.heroName;
        TipiText2.Value = text.Replace("\\n", "\n");
        UIHelper.SetSprite(Img3, hero.heroPic);
        Node.LocalPosition = Node.LocalPosition with { Y = StartHeight * Reach };
        Node.TweenLocalY(EndHeight * Reach, RiseSeconds);
        // Counted from the start of the rise, so the banner rests for about one of the two
        // seconds.
        Tween.After(ShownSeconds, MoveOn, this);
    }

    private void MoveOn()
    {
        // Cleared before the form is shown again, since OnShow returns at once while it is set.
        isAnnouncing = false;
        Close();
        if (trainText2.Count > 0)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.trainTips);
        }
    }
}
