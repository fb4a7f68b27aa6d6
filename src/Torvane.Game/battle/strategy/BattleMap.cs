/*
 * Plays a team fight as one timed script and reports its result, and later plays the storming of a
 * base. InitRoleData must come first, because ShowBattleAnimation draws the participants from the
 * lists it keeps. The outcome is settled before anything moves; the script only shows it, then
 * EndFight asks for the ending animation and OnEndingShown reports the result once that ending is
 * over. Losers stay faded until ResetRoleNode, which InitEndBattleLayout calls itself.
 */
namespace Torvane;

/// <summary>The close-up that covers the map for a team fight, and for the storming of a base at the end.</summary>
public sealed class BattleMap : Component
{
    /// <summary>The moment of a fight at which the two sides meet.</summary>
    public const float ClashAt = ChargeAt + ChargeSeconds;

    public const float FightSeconds = RetreatAt + RetreatSeconds;
    public const float StormSeconds = 1;
    public const string ClashClip = "clash";

    /// <summary>The child of a side whose children mark where its figures stand.</summary>
    public const string Places = "RolePosition";

    private const float ChargeAt = 2;
    private const float ChargeSeconds = 0.3f;
    private const float FlashSeconds = 0.1f;
    private const float TipAt = 2.5f;
    private const float RetreatAt = 2.7f;
    private const float RetreatSeconds = 0.5f;
    private const float EndingShownAt = 2;
    private const float TrailingScale = 0.75f;

    /// <summary>Where everyone meets at the end. Each shows the base that falls there.</summary>
    public Node winPos = null!, losePos = null!;

    public Node blue = null!;
    public Node red = null!;
    public List<Node> blueRole = [];
    public List<Node> redRole = [];
    public List<Image> blueRoleIcon = [];
    public List<Image> redRoleIcon = [];
    public Node blueScores = null!;
    public Node redScores = null!;
    public Text blueScoresText = null!;
    public Text redScoresText = null!;
    public Skeleton clash = null!;

    private readonly Subscriptions awaited = new();
    private List<HeroBattleArg> heroList = [];
    private List<HeroBattleArg> enemyList = [];
    private battleEventInfo mEventInfo = null!;
    private string curSpineName = "";

    /// <summary>We won the fight on show, or the last one.</summary>
    private bool curBattleResult;

    public void InitRoleData(BattleSendArg sendArg)
    {
        heroList = Cast(sendArg.friend, blueRoleIcon);
        enemyList = Cast(sendArg.enemy, redRoleIcon);
    }

    public void ShowBattleAnimation(battleEventInfo info, MoraResult moraResult)
    {
        mEventInfo = info;
        var fight = TeamFight.Draw(info, moraResult, heroList, enemyList);
        curBattleResult = fight.IsWon;
        if (moraResult == MoraResult.Win)
        {
            GameTools.transportTaskRedArg("策略优势");
        }

        // One side leads and the other trails, never both: equal attacks, such as 50 to 50, count
        // as our win.
        ShowScore(blueScores, blueScoresText, fight.blueAtkValue, fight.IsWon);
        ShowScore(redScores, redScoresText, fight.redAtkValue, !fight.IsWon);
        clash.Play(ClashClip);
        var script = Tween.Sequence(this);
        Stage(script, blueRole, blueRoleIcon, fight.Ours, fight.IsWon);
        Stage(script, redRole, redRoleIcon, fight.Theirs, !fight.IsWon);
        script.CallAt(ClashAt, () => Sfx.Play("hit.mp3"))
            .CallAt(TipAt, () => GEM.instance.OnEvent(GameEventEnum.ShowBattleTip, fight.Tip(info, moraResult)))
            .CallAt(FightSeconds, EndFight);
        // Counted when the script starts, so DropFight does not take it back.
        if (fight.IsWon)
        {
            GameTools.transportTaskRedArg("团战获胜");
        }
    }

    /// <summary>Stops a running fight without a result.</summary>
    public void DropFight()
    {
        // Killing the tweens ends the script, so EndFight cannot run later; clearing the wait
        // covers a fight whose ending is already playing.
        this.KillTweens();
        awaited.Clear();
        clash.Stop();
    }

    /// <summary>Brings back those who fell.</summary>
    public void ResetRoleNode()
    {
        // White is opaque, so it undoes both a red flash that was cut short and the zero alpha of
        // the losers, whose figures and icons fade separately.
        foreach (var image in blueRole.Concat(redRole).Select(figure => figure.Require<Image>()).Concat(blueRoleIcon).Concat(redRoleIcon))
        {
            image.Color = Color.White;
        }
    }

    public void InitEndBattleLayout(bool isWin, string name)
    {
        ResetRoleNode();
        blueScores.SetActive(false);
        redScores.SetActive(false);
        (isWin ? blue : red).MoveToFront();
        var target = isWin ? winPos : losePos;
        target.SetActive(true);
        Storm(blue, blueRole, target);
        Storm(red, redRole, target);
        // The storm takes 1 second, so the ending starts a second after the figures arrive. No
        // listener is added here, as the result is not reported again.
        Tween.After(EndingShownAt, () => GEM.instance.OnEvent(GameEventEnum.PlayWarSpine, name), this);
    }

    protected override void OnDisabled() => awaited.Clear();

    /// <summary>
    /// A role number indexes the icons and the returned list alike, so slots must come in icon
    /// order. Slots beyond the icons are cut, and icons beyond the slots keep their sprite.
    /// </summary>
    private static List<HeroBattleArg> Cast(List<HeroBattleArg> slots, List<Image> icons)
    {
        foreach (var (icon, slot) in icons.Zip(slots))
        {
            UIHelper.SetSprite(icon, $"Atlas/uiHeroRoundPic/{slot.hero.id}.png");
        }

        return [.. slots.Take(icons.Count)];
    }

    private static void ShowScore(Node score, Text text, int attack, bool leads)
    {
        text.Value = $"{attack}";
        score.LocalScale = new Vector3(leads ? 1 : TrailingScale);
        text.Node.Require<Animator>().Enabled = leads;
    }

    /// <summary>One side's part: its participants charge, are hit and fall back, the losers fading as they go.</summary>
    private static void Stage(Sequence script, List<Node> figures, List<Image> icons, int[] roles, bool won)
    {
        // Hiding the whole side first leaves only the drawn roles visible: roles 1 and 3 show
        // figures[0] and figures[2].
        figures.ForEach(figure => figure.SetActive(false));
        foreach (var (figure, icon) in roles.Select(role => (figures[role - 1], icons[role - 1])))
        {
            figure.SetActive(true);
            // The charge runs from 2 to 2.3 seconds, the icon is red by 2.4 and white again by
            // 2.5, before the losers fade at 2.7. The x to retreat to is read now, while the
            // script is built, so figures must stand at home when this is called.
            script.Insert(ChargeAt, figure.TweenLocalX(0, ChargeSeconds, snap: true).Eased(Ease.InElastic))
                .Insert(ClashAt, icon.TweenColor(Color.Hex(0xff0000), FlashSeconds))
                .Insert(ClashAt + FlashSeconds, icon.TweenColor(Color.White, FlashSeconds))
                .Insert(RetreatAt, figure.TweenLocalX(figure.LocalPosition.X, RetreatSeconds));
            if (!won)
            {
                script.Insert(RetreatAt, icon.TweenAlpha(0, RetreatSeconds))
                    .Insert(RetreatAt, figure.Require<Image>().TweenAlpha(0, RetreatSeconds));
            }
        }
    }

    private static void Storm(Node side, List<Node> figures, Node target)
    {
        // Places pair with figures by order, and a figure without a place does not join.
        foreach (var (figure, place) in figures.Zip(side.Find(Places)!.Children))
        {
            figure.SetActive(true);
            figure.LocalPosition = place.LocalPosition;
            figure.TweenLocalPosition(target.LocalPosition, StormSeconds).Eased(Ease.InCubic);
        }
    }

    private void EndFight()
    {
        curSpineName = curBattleResult ? mEventInfo.winAN : mEventInfo.loseAN;
        // Listening starts before the request, so an ending reported during that call is not
        // missed.
        awaited.Listen<string>(GameEventEnum.WarSpineEnd, OnEndingShown);
        GEM.instance.OnEvent(GameEventEnum.PlayWarSpine, curSpineName);
    }

    private void OnEndingShown(string name)
    {
        // Endings of other animations arrive on the same event and are told apart by name.
        if (name == curSpineName)
        {
            // Cleared before the result goes out, so a repeated ending cannot report it twice.
            awaited.Clear();
            GEM.instance.OnEvent(GameEventEnum.AddEventLog, curBattleResult ? mEventInfo.winText : mEventInfo.loseText);
            GEM.instance.OnEvent(GameEventEnum.BattleResult, curBattleResult);
        }
    }
}
