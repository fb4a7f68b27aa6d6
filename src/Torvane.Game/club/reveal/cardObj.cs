/*
 * Moves one card from the chest to its place, shows its face or back, and takes the tap that asks
 * for a turn. Init grows the card on its way to firstPos and then triggers the animator, whose
 * animation calls playGoOn for the flight to secondPos. A scouting card whose isFirst is not 0
 * skips both flights and grows in place. From Init until OnDisabled the card and its cardArg point
 * at each other, which is how the panel reaches the card.
 */
namespace Torvane;

/// <summary>One pooled card of a reveal. It flies out of the chest, and a scouting card asks to be turned when it is tapped.</summary>
public sealed class cardObj : OtherItem
{
    /// <summary>The animation between the two flights; it calls <see cref="playGoOn"/>.</summary>
    public const string Arrived = "moveEndCard";

    private const float FlightSeconds = 0.2f;

    public Button btn = null!;
    public Node back = null!;
    public bodyObj obj = null!;
    public Animator animator = null!;

    /// <summary>
    /// The card's one motion; NewMotion kills it before starting the next, so two tweens never pull
    /// at the same position.
    /// </summary>
    private Sequence? mySequence;

    public cardArg? arg { get; private set; }

    public override void Init(object args)
    {
        arg = args as cardArg;
        // Present switches the animator off, and a reused card may still be in that state.
        animator.Enabled = true;
        // Only BindTap brings the button back, so a card without a search stays untappable.
        btn.Node.SetActive(false);
        Node.LocalScale = Vector3.Zero;
        if (arg is null)
        {
            return;
        }

        arg.linkObj = this;
        showWitch();
        Layout.Settle();
        NewMotion().Append(Node.TweenScale(1, FlightSeconds));
        if (arg is { hero: null, search.isFirst: not 0 })
        {
            Node.Position = arg.secondPos!.Position;
            BindTap(arg);
        }
        else
        {
            // A shop card has flight time 0: it is at firstPos at once and only grows there. The
            // trigger waits for both tweens, 0.2 seconds in either case.
            mySequence!.Join(Node.TweenPosition(arg.firstPos!.Position, arg.hero is null ? FlightSeconds : 0))
                .Call(() => animator.SetTrigger(Arrived));
        }
    }

    /// <summary>Flies on to the card's own place.</summary>
    public void playGoOn()
    {
        NewMotion().Append(Node.TweenPosition(arg!.secondPos!.Position, FlightSeconds));
        if (arg.search is not null)
        {
            BindTap(arg);
        }
    }

    /// <summary>Shows the hero if it is known, and the card's back otherwise.</summary>
    public void showWitch()
    {
        var hero = arg!.KnownHero;
        back.SetActive(hero is null);
        obj.Node.SetActive(hero is not null);
        if (hero is not null)
        {
            obj.Init(hero);
            // The hero's picture must not catch taps meant for the card's own button.
            obj.btn.Image.RaycastTarget = false;
        }
    }

    /// <summary>Comes forward to be turned.</summary>
    public void Present(Vector3 position, Vector2 scale, float seconds, Action arrived)
    {
        // The animator rests so that it cannot write over the tweened position and scale; PutBack
        // wakes it again.
        animator.Enabled = false;
        Node.MoveToFront();
        NewMotion().Append(Node.TweenPosition(position, seconds)).Join(Node.TweenScale(scale.WithZ(1), seconds)).Call(arrived);
    }

    public void PutBack()
    {
        // A flight still running would carry the card away again after it is placed.
        mySequence?.Kill();
        animator.Enabled = true;
        (Node.LocalScale, Node.Position) = (Vector3.One, arg!.secondPos!.Position);
    }

    protected override void OnDisabled()
    {
        mySequence?.Kill();
        // The link is cut while arg is still known, so the panel cannot reach a card that has gone
        // back to the pool.
        arg?.linkObj = null;
        arg = null;
        // The pool may already be gone when the scene is torn down.
        if (ObjectPool.Instance.IsAlive())
        {
            ObjectPool.Instance.Unspawn(Node);
        }
    }

    private Sequence NewMotion()
    {
        mySequence?.Kill();
        return mySequence = Tween.Sequence(this);
    }

    private void BindTap(cardArg card)
    {
        btn.Node.SetActive(true);
        btn.Clicked.Set(() =>
        {
            // Only a face-down card needs a look. With checkNum 0 it is refused and the advert
            // button pulses, while a card whose hero is known still opens.
            if (card.search!.checkNum <= 0 && card.KnownHero is null)
            {
                Sfx.Play("locked.mp3");
                GEM.instance.OnEvent(GameEventEnum.UIGetAwardShowPart2Error);
            }
            else
            {
                Sfx.Select();
                GEM.instance.OnEvent(GameEventEnum.UIGetAwardShowPart2, card);
            }
        });
    }
}
