/*
 * Turns the touches on a head into a long press, which shows its card, or a drag, which carries it
 * to a slot or back home. Press starts a timer, DecideGesture settles the gesture when it ends,
 * Pull moves the piece and Release drops it. Down, Drag and Up share mouseType and hasMouseUp, and
 * changeParent remembers the slot so that it can be told when the piece leaves.
 */
using System.Collections;

namespace Torvane;

// Long presses, drags and drops. A head takes touches only while its collider is enabled.
public sealed partial class headObj : IPointerHandler
{
    /// <summary>
    /// The distance must be below this, so a pointer that has moved one whole pixel already counts
    /// as dragging.
    /// </summary>
    private const float StillPixels = 0.3f;
    private const float DropRadius = 0.05f;

    /// <summary>How long a touch stays undecided, in milliseconds.</summary>
    public long longTime = 150;

    /// <summary>
    /// The home that a piece returns to when it misses a slot or is displaced, and the layer that
    /// holds it during a drag.
    /// </summary>
    private Node? currTrans;
    private Node? nowTrans;
    private Gesture mouseType = Gesture.Undecided;
    private Routine? longIe;
    /// <summary>
    /// Starts true, so a Drag without a Down before it is ignored.
    /// </summary>
    private bool hasMouseUp = true;

    /// <summary>The slot that this piece was last dropped on.</summary>
    private headObj? changeParent;

    private enum Gesture
    {
        Undecided = -1,
        LongPress,
        Drag,
    }

    public void clearChangeParent() => changeParent = null;

    public bool Handles(PointerEventType type) =>
        boxColl2D.Enabled && type is PointerEventType.Down or PointerEventType.Drag or PointerEventType.Up;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        switch (type)
        {
            case PointerEventType.Down when objEnum is headObjEnum.onlyLong or headObjEnum.longAndDrag:
                Press();
                break;
            case PointerEventType.Drag when objEnum == headObjEnum.longAndDrag && !hasMouseUp:
                Pull();
                break;
            case PointerEventType.Up:
                Release();
                break;
        }
    }

    // A piece that is put away in mid-drag must not finish that drag when the pool hands it out again.
    protected override void OnDisabled()
    {
        if (!hasMouseUp)
        {
            CloseCard();
        }

        (hasMouseUp, mouseType) = (true, Gesture.Undecided);
    }

    /// <summary>
    /// A null des tells listeners that the slot was left. A setting slot sends itself as head, a
    /// selling slot sends the piece, and other kinds send nothing.
    /// </summary>
    private static void Report(headObj slot, headObj piece, monsterDesArg? des)
    {
        if (slot.plusEnum == headPlusEnum.settingHero)
        {
            GEM.instance.OnEvent(GameEventEnum.FightSettingUpdate, new plusSendArg { des = des, head = slot });
        }
        else if (slot.plusEnum == headPlusEnum.sellHero)
        {
            GEM.instance.OnEvent(GameEventEnum.FightSellBtnUpdate, new plusSendArg { des = des, head = piece });
        }
    }

    private void Press()
    {
        (hasMouseUp, mouseType) = (false, Gesture.Undecided);
        // A timer left from an earlier press would otherwise decide the gesture of this one.
        longIe?.Stop();
        longIe = StartRoutine(DecideGesture());
    }

    private IEnumerator DecideGesture()
    {
        var pressedAt = Pointer.Position;
        // Dividing by a float keeps the fraction: 150 gives 0.15 seconds, where whole numbers
        // would give 0.
        yield return Wait.Seconds(longTime / 1000f);
        mouseType = Vector2.Distance(Pointer.Position, pressedAt) < StillPixels ? Gesture.LongPress : Gesture.Drag;
        // The timer of an onlyLong head runs on after release, so a short tap must be kept from
        // opening the card here.
        if (mouseType == Gesture.LongPress && !hasMouseUp)
        {
            GEM.instance.OnEvent(GameEventEnum.FightDesShow, monsterDesArg);
        }
    }

    private void Pull()
    {
        if (mouseType == Gesture.LongPress)
        {
            // A hand on a mouse often rests before it moves: pulling a held piece away still drags it.
            mouseType = Gesture.Drag;
            CloseCard();
        }

        if (mouseType == Gesture.Drag)
        {
            if (Node.Parent != nowTrans)
            {
                Node.SetParent(nowTrans, keepWorld: false);
            }

            Node.Position = Tools.SeenAt(UIManager.GetInstance().UIcamera, Pointer.Position).WithZ();
        }
    }

    private void Release()
    {
        CloseCard();
        hasMouseUp = true;
        if (objEnum != headObjEnum.longAndDrag)
        {
            return;
        }

        // A release within the wait leaves the gesture undecided, so a quick tap on a piece moves
        // nothing.
        longIe?.Stop();
        if (mouseType != Gesture.Drag)
        {
            return;
        }

        var target = Tools.TouchCircleCheckers(Pointer.Position, DropRadius)
            .Select(node => node.Get<headObj>()).FirstOrDefault(other => other?.objEnum == headObjEnum.plus);
        if (target is null)
        {
            MoveUnder(currTrans);
            LeaveSlot();
        }
        else
        {
            DropOn(target);
        }
    }

    private void DropOn(headObj slot)
    {
        // The setting slot must hear that it is empty before changeParent is overwritten with the
        // selling slot below.
        if (slot.plusEnum == headPlusEnum.sellHero && changeParent?.plusEnum == headPlusEnum.settingHero)
        {
            LeaveSlot();
            Log.Info("jinru");
        }

        // Sends home the piece already in the slot. The list is copied first because MoveUnder
        // changes the children being walked.
        foreach (var other in slot.conView.Children.Select(child => child.Get<headObj>()).ToList())
        {
            if (other is { objEnum: not headObjEnum.plus })
            {
                other.MoveUnder(other.currTrans);
                other.clearChangeParent();
            }
        }

        MoveUnder(slot.conView);
        changeParent = slot;
        Report(slot, this, monsterDesArg);
    }

    private void LeaveSlot()
    {
        if (changeParent is { } slot)
        {
            Report(slot, this, null);
            clearChangeParent();
        }
    }

    private void MoveUnder(Node? container)
    {
        Node.SetParent(container, keepWorld: false);
        // Reparenting without keepWorld retains the old local offset, so it is zeroed to put the
        // piece at its container's origin.
        Node.LocalPosition = Vector3.Zero;
    }

    private void CloseCard() => GEM.instance.OnEvent<object?>(GameEventEnum.loosenCloseHeroPanel, monsterDesArg);
}
