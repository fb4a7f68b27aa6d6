namespace Torvane;

/// <summary>The sponsor, who walks into the club room after every second match and waits there with an offer.</summary>
public class Sponsors : Component
{
    /// <summary>The save key of the number of matches since the last visit.</summary>
    public const string GameNum = "Sponsors.GameNum";

    private const int MatchesPerVisit = 2;
    private const float EntryDelay = 1;

    public animalTools roleAnimal = null!;

    /// <summary>Where he waits; a sibling of his own node.</summary>
    public Node endNode = null!;

    /// <summary>The bubble that asks for a tap while he waits.</summary>
    public Node offerBubble = null!;
    public Button button = null!;

    /// <summary>The seconds of one walk.</summary>
    public int MoveTime;
    public RoleState roleState;

    // The scene may set these, but they time nothing: he waits for as long as it takes.
    public int ResidenceTime;
    public int WaitingTime;
    public float stateTime;
    public bool isPause;

    private Vector3 startPos;
    private Vector3 endPos;

    public enum RoleState
    {
        Idle,
        Move,
        Stay,
    }

    public void OnClick()
    {
        if (roleState == RoleState.Stay)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UISponsor);
        }
    }

    protected override void OnStarted()
    {
        (startPos, endPos) = (Node.LocalPosition, endNode.LocalPosition);
        roleAnimal.showPlay(SkeletonPlayer.Idle, isLoop: true);
        button.OnSelect(OnClick);
        if (SaveStore.Load(GameNum, 0) >= MatchesPerVisit)
        {
            SaveStore.Save(GameNum, 0);
            Tween.After(EntryDelay, () => Walk(RoleState.Stay), this);
        }

        this.WhileAlive.Listen<SponsoredState>(GameEventEnum.UISponsorClose, _ => Walk(RoleState.Idle));
    }

    private void Walk(RoleState target)
    {
        var stays = target == RoleState.Stay;
        roleAnimal.showPlay("yidong", isLoop: true);
        roleState = RoleState.Move;
        offerBubble.SetActive(false);
        Node.TweenLocalPosition(stays ? endPos : startPos, MoveTime).Eased(Ease.Linear).Then(() =>
        {
            roleState = target;
            roleAnimal.showPlay("dianji", isLoop: true);
            offerBubble.SetActive(stays);
            Node.LocalScale = Node.LocalScale with { X = stays ? -1 : 1 };
        });
    }
}
