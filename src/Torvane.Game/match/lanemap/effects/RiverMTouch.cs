/*
 * Turns a press on the map's picture into a hit on this node's unit. OnFrame maps the pointer to a
 * point in the world and calls click when this collider lies there; click deals the hit and pulses
 * the body. Apart from that, showTip blinks the hint in a routine while tipScale keeps it pulsing.
 * OnEnabled must find the tagged map nodes first, since PointOnMap gives null without them and
 * presses are then ignored.
 */
using System.Collections;

namespace Torvane;

/// <summary>Lets the player fight the river monster: each tap on it, through the picture of the map, takes one blood.</summary>
public sealed class RiverMTouch : Component
{
    private const float TipSeconds = 2;
    private const float TipPulseSeconds = 1;
    private const float BodyPulseSeconds = 0.3f;
    private const float PulsedScale = 0.7f;

    /// <summary>The hint over the monster.</summary>
    public Node tip = null!;

    private Collider collider = null!;
    private AllAttribute attribute = null!;
    private Node? mapTran;
    private Node? rawMapTran;
    private Camera? _TagCamera;
    private bool isShow;
    private bool isNormal;

    public void click()
    {
        // Read before the hit, so the tap that takes the last blood still pulses the body; the
        // next one switches the collider off.
        var isSpent = !attribute.HasBlood;
        collider.Enabled = !isSpent;
        var outcome = attribute.currentStatusType;
        attribute.ByAttack(attribute, ref outcome, 1);
        if (!isSpent)
        {
            // Ends a pulse still running, whose return to full size would otherwise compete with
            // the new one.
            Node.KillTweens();
            bodyScale(true);
        }
    }

    public void bodyScale(bool isClick)
    {
        var pulse = Node.TweenScale(isClick ? PulsedScale : 1, BodyPulseSeconds);
        if (isClick)
        {
            pulse.Then(() => bodyScale(false));
        }
    }

    public void tipScale()
    {
        // Calls itself at the end of each tween, going to 0.7, then 1, then 0.7 again, until the
        // tweens are killed.
        tip.TweenScale(isNormal ? PulsedScale : 1, TipPulseSeconds).Then(tipScale);
        isNormal = !isNormal;
    }

    protected override void OnCreated() => (collider, attribute) = (Node.Require<Collider>(), Node.Require<AllAttribute>());

    // Not just once: the monster comes back from its pool, perhaps under the panel of a later scene.
    protected override void OnEnabled()
    {
        (isShow, isNormal) = (false, true);
        mapTran = Scenes.FindTagged(MapNames.MapTag);
        rawMapTran = Scenes.FindTagged(MapNames.MapImageTag);
        _TagCamera = Scenes.FindTagged(MapNames.CameraTag)?.Get<Camera>();
        StartRoutine(showTip());
    }

    protected override void OnDisabled() => tip.KillTweens();

    protected override void OnFrame()
    {
        if (Pointer.WentDown && PointOnMap() is { } point && Tools.TouchChecker(point, isUI: false)?.Contains(collider) == true)
        {
            click();
        }
    }

    /// <summary>
    /// The pointer's place in the picture, scaled to world units and shifted by the map's position:
    /// two units right of the picture's origin, with the map at x = 5, gives x = 7.
    /// </summary>
    private Vector2? PointOnMap() => mapTran.IsAlive() && rawMapTran.IsAlive()
        ? (rawMapTran.ToLocal(Tools.SeenAt(_TagCamera, Pointer.Position).WithZ()).XY() / Screen.PixelsPerUnit) + mapTran.Position.XY()
        : null;

    private IEnumerator showTip()
    {
        while (true)
        {
            tip.SetActive(isShow);
            isShow = !isShow;
            // Without this each round would add another endless tipScale chain. The first round
            // hides the hint, the second shows it.
            tip.KillTweens();
            tip.LocalScale = Vector3.One;
            tipScale();
            yield return Wait.Seconds(TipSeconds);
        }
    }
}
