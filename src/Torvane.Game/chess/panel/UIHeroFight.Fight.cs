using System.Collections;

namespace Torvane;

// The player's fight: worked out at once, then shown blow by blow, and followed by the end of the round.
public sealed partial class UIHeroFight
{
    private const int Ours = 0;
    private const int Theirs = 1;
    private const float EntrySeconds = 0.2f;
    private const float LungeSeconds = 0.2f;
    private const float ExchangeSeconds = 1;
    private const float FallSeconds = 0.5f;
    private const float ChargeGapSeconds = 0.05f;
    /// <summary>The share of their distance that survivors keep, so that they land on the frame abreast, not in a heap.</summary>
    private const float ChargeSpread = 0.82f;
    private const float ChargeSeconds = 0.5f;
    private const float ShakeStrength = 10;
    private const int OutcomeSeconds = 3;

    /// <summary>The player's head, then the opponent's; <see cref="posPlayer"/> holds their frames.</summary>
    public headObj[] vsHead = [];
    public Node[] posPlayer = [];
    public headObj[] myMonster = [];
    public headObj[] enemyMonster = [];

    /// <summary>Where the six pieces of a fight stand, ours first.</summary>
    public Node[] pos = [];
    public Text fightShowText = null!;

    /// <summary>Under the outcome of a lost round: who took the health, and how much.</summary>
    public Text lossText = null!;
    public AssetRef flyNumObj = null!;
    public AssetRef atkAnimation = null!;

    public static void headObjDoFade(Node doFadeObj, float fadeValue, float fadeTime) =>
        doFadeObj.GetOrAdd<CanvasGroup>().TweenAlpha(fadeValue, fadeTime);

    /// <summary>Works out a seat's fight. Only that seat can lose health by it, and the caller takes it off.</summary>
    public fightResult startFight(int index)
    {
        var enemy = findEnemy(index);
        var advantage = Tables.Int("ChessAdvantage");
        return ChessFight.Resolve((index, playerDes[index].settingMonster), (enemy, playerDes[enemy].settingMonster), advantage);
    }

    public IEnumerator IEFight(int playerId, fightResult result)
    {
        foreach (var exchange in result.des)
        {
            var (our, their) = (myMonster[exchange.mine.index], enemyMonster[exchange.enemy.index]);
            ShowClash(our, their, exchange);
            yield return Wait.Seconds(ExchangeSeconds);
            FallIfBeaten(our, exchange.mineHp);
            FallIfBeaten(their, exchange.enemyHp);
            yield return Wait.Seconds(FallSeconds);
        }

        var lost = result.lostHpId == playerId;
        foreach (var survivor in result.live)
        {
            yield return Wait.Seconds(ChargeGapSeconds);
            ShowCharge((lost ? enemyMonster : myMonster)[survivor.index], lost ? Ours : Theirs);
        }

        var outcome = result.lostHp == 0 ? fightEnd.fightLoop : lost ? fightEnd.fightLoopLost : fightEnd.fightLoopWin;
        if (outcome == fightEnd.fightLoopLost)
        {
            var seat = playerDes[playerId];
            seat.hp -= result.lostHp;

            // The seat row shows the same health as the fight's plate, not the round's start until the next buy phase.
            vsHead[Ours].inithealthHp(seat.hp);
            seat.rankHead?.inithealthHp(seat.hp);
            createFly($"{-result.lostHp}", Node, vsHead[Ours].Node.Position.XY());
            TellWhatItCost(playerId, result);
        }

        Announce(EndRound(playerId, outcome));
    }

    public void createFly(string str, Node parent, Vector2 pos) => Spawn(flyNumObj, parent, new flyNumArg(str, pos));

    public void createSpineAnAtk(Node parent, Vector2 pos)
    {
        Sfx.Play("hit.mp3");
        Spawn(atkAnimation, parent, new SpineAnAtkArgs(pos));
    }

    private static void LineUp(headObj[] heads, fightHeroAttArg seat)
    {
        foreach (var (head, piece) in heads.Zip(seat.settingMonster))
        {
            head.Node.LocalScale = piece is null ? Vector3.Zero : Vector3.One;
            if (piece is not null)
            {
                head.initHp(piece);
                headObjDoFade(head.Node, 1, EntrySeconds);
            }
        }
    }

    private static void FallIfBeaten(headObj head, int[] hp)
    {
        if (hp[1] < 1)
        {
            headObjDoFade(head.Node, 0, FallSeconds);
        }
    }

    private static Sequence ThereAndBack(Node node, Vector3 target, float seconds) =>
        Tween.Sequence(node).Append(node.TweenPosition(target, seconds)).Append(node.TweenLocalPosition(node.LocalPosition, seconds));

    private static Sequence Flush(Image picture, float seconds) =>
        Tween.Sequence(picture).Append(picture.TweenColor(Color.Red, seconds)).Append(picture.TweenColor(Color.White, seconds));

    private void showVsLayout()
    {
        ShowSeat(vsHead[Ours], PlayerSeat);
        ShowSeat(vsHead[Theirs], findEnemy(PlayerSeat));
    }

    private void showFightLayout()
    {
        fightShowText.Value = fightText[fightEnd.fighting];
        lossText.Node.SetActive(false);
        LineUp(enemyMonster, playerDes[findEnemy(PlayerSeat)]);
        LineUp(myMonster, Player);
        StartRoutine(IEFight(PlayerSeat, startFight(PlayerSeat)));
    }

    /// <summary>The two pieces meet in the middle edge to edge, so that neither covers the other's numbers.</summary>
    private void ShowClash(headObj our, headObj their, fightDes exchange)
    {
        var middle = (our.Node.Position + their.Node.Position) / 2;
        createSpineAnAtk(our.Node.Parent!, middle.XY());
        var (ours, theirs) = (Extent(our.Node), Extent(their.Node));
        var meeting = (ours.Center + theirs.Center) / 2;
        var toThem = Vector2.Normalize(theirs.Center - ours.Center);
        Lunge(our, StopAt(our.Node, ours, meeting - (toThem * Reach(ours, toThem))), exchange.mineHp);
        Lunge(their, StopAt(their.Node, theirs, meeting + (toThem * Reach(theirs, toThem))), exchange.enemyHp);
    }

    /// <summary>The part of the screen that a piece takes, with its badges.</summary>
    private static Rect Extent(Node piece) => piece.GetAllInChildren<Graphic>()
        .Where(graphic => graphic.Node.ActiveInHierarchy)
        .Select(graphic => graphic.Node.ScreenRect)
        .Aggregate(piece.ScreenRect, (all, part) => Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));

    /// <summary>How far from its middle a piece reaches along a direction.</summary>
    private static float Reach(Rect extent, Vector2 direction) =>
        (MathF.Abs(direction.X) * extent.Width / 2) + (MathF.Abs(direction.Y) * extent.Height / 2);

    private static Vector3 StopAt(Node piece, Rect extent, Vector2 center) =>
        piece.Position + Screen.ToWorld(center) - Screen.ToWorld(extent.Center);

    private void Lunge(headObj head, Vector3 middle, int[] hp) => ThereAndBack(head.Node, middle, LungeSeconds)
        .Call(() =>
        {
            head.inithealthHp(hp[1]);
            createFly($"{hp[1] - hp[0]}", Node, head.Node.Position.XY());
        })
        .CallAt(LungeSeconds, () => Flush(head.head, LungeSeconds));

    /// <summary>A survivor runs at the losing seat's head.</summary>
    private void ShowCharge(headObj survivor, int side)
    {
        // Shakes that overlapped would leave the frame out of its place.
        posPlayer[side].CompleteTweens();
        posPlayer[side].Shake(new Vector2(ShakeStrength), ChargeSeconds);
        Flush(vsHead[side].head, ChargeSeconds);
        var frame = posPlayer[side].Position;
        ThereAndBack(survivor.Node, frame with { X = float.Lerp(frame.X, survivor.Node.Position.X, ChargeSpread) }, ChargeSeconds);
    }

    /// <summary>A lost round costs the attack of the opponent's pieces that are left standing; this says so.</summary>
    private void TellWhatItCost(int playerId, fightResult result)
    {
        var (winner, standing) = ($"第{findRank(findEnemy(playerId)) + 1}名", result.live.Count);
        lossText.Value = playerDes[playerId].settingMonster.Any(piece => piece is not null)
            ? $"{winner}剩{standing}枚棋子，攻击合计扣你{result.lostHp}生命"
            : $"没有棋子出战！{winner}{standing}枚棋子扣你{result.lostHp}生命";
        lossText.Node.SetActive(true);
    }

    /// <summary>Pays every seat unless the player is out, and says whether the match goes on.</summary>
    private fightEnd EndRound(int playerId, fightEnd outcome)
    {
        if (playerDes[playerId].hp == 0)
        {
            return fightEnd.fightLost;
        }

        foreach (var seat in playerDes.Values)
        {
            seat.fightCoin += (interest[0] == 0 ? 0 : seat.fightCoin / interest[0]) + roundMoney;
        }

        ShowCoinsGained();
        return playerDes.Any(seat => seat.Key != playerId && seat.Value.hp > 0) ? outcome : fightEnd.fightWin;
    }

    private void Announce(fightEnd outcome)
    {
        fightShowText.Value = fightText[outcome];
        GEM.instance.OnEvent(GameEventEnum.TimeThread, new timeObjArg
        {
            oneIndex = FightCountdown,
            timeType = timeType.cd,
            timeValue = OutcomeSeconds,
            sendEvent = GameEventEnum.FightEndCD,
            sendData = outcome,
        });
    }
}
