namespace Torvane;

// The hole in the mask, with the finger and the floating dialog that go with it.
public sealed partial class UIGuide
{
    /// <summary>The values of the mask's material. The size is a circle's radius, or a rectangle's width and height.</summary>
    public const string ShapeProperty = "_MaskType", CenterProperty = "_Center", WidthProperty = "_SilderZ", HeightProperty = "_SilderW";

    public const int Circle = 0, Rectangle = 1;

    private const float ShrinkSeconds = 0.3f;
    private const float SwingSeconds = 1;

    /// <summary>The finger's turns, counter-clockwise in degrees, from its picture that points up.</summary>
    private const float Upright = 0, PointingLeft = 90, UpsideDown = 180, PointingRight = -90;

    /// <summary>From the hole to the floating dialog. Below the hole, the finger needs room too.</summary>
    private const float GapAbove = 50, GapBelow = 170;

    /// <summary>The least room between the hole and the box, and the step by which the box looks for a place clear of the screen's own.</summary>
    private const float HoleClearance = 20, PlaceStep = 10;

    public Node maskLayer = null!;
    public Node clickRect = null!;
    public Node digHoleRect = null!;

    /// <summary>Its pivot is the fingertip.</summary>
    public Node dialogRandomFinger = null!;

    private float diameterZ, diameterW;
    private float currentZ, currentW;
    private float zVelocity, wVelocity;

    private Material material => maskLayer.Require<Graphic>().Material!;

    private static Vector2 PointOf(int[] cell) => new(cell[0], cell[1]);

    private static void Place(Node node, int[] cell) => (node.AnchoredPosition, node.SizeDelta) = (PointOf(cell), new(cell[2], cell[3]));

    private void PlaceHole(guideInfo step)
    {
        var (hasHole, hasDialog) = (step.m_MaskPos is not null, step.dialog != "");
        clickRect.SetActive(hasHole);
        dialogBg.SetActive(hasDialog && !hasHole);
        dialogRandom.SetActive(hasDialog && hasHole);
        dialogRandomFinger.SetActive(hasHole && step.m_GuideFinger is not null);
        if (step.m_MaskPos is not { } hole)
        {
            CloseHole();
            if (hasDialog)
            {
                PlaceBottomBox(step);
            }

            return;
        }

        SetAnchors(step.anchorPreset);
        Place(digHoleRect, hole);
        Place(clickRect, step.m_ClickPos!);
        PlaceFinger(step);
        PlaceFloatingDialog();
        DigHole(step.shapeType);
    }

    private void CloseHole()
    {
        foreach (var rect in (Node[])[digHoleRect, clickRect])
        {
            (rect.SizeDelta, rect.LocalPosition) = (Vector2.Zero, Vector3.Zero);
        }

        (diameterZ, diameterW, currentZ, currentW, zVelocity, wVelocity) = (0, 0, 0, 0, 0, 0);
        ShowHoleSize();
    }

    private void SetAnchors(string preset)
    {
        if (preset switch { "top" => 1, "middle" => 0.5f, "down" => 0, _ => (float?)null } is { } height)
        {
            foreach (var node in (Node[])[clickRect, digHoleRect, dialogRandom, dialogRandomFinger])
            {
                node.SetAnchor(new Vector2(0.5f, height));
            }
        }
    }

    private void PlaceFinger(guideInfo step)
    {
        if (step.m_GuideFinger is { } rest)
        {
            dialogRandomFinger.AnchoredPosition = PointOf(rest);
        }

        dialogRandomFinger.LocalAngle = FingerAngle(step);
        if (step.m_GuideFingerMove is { } target)
        {
            loopFinger(PointOf(target));
        }
    }

    /// <summary>
    /// The finger points against its swing, as it draws back from its target and taps towards it again: upright when it swings down,
    /// so that its hand hangs below the words it points at, upside down for a control with no room below, and sideways beside one.
    /// </summary>
    private static float FingerAngle(guideInfo step)
    {
        if (step is not { m_GuideFinger: { } rest, m_GuideFingerMove: { } swing })
        {
            return Upright;
        }

        var toward = PointOf(rest) - PointOf(swing);
        return Math.Abs(toward.Y) >= Math.Abs(toward.X) ? (toward.Y >= 0 ? Upright : UpsideDown) : (toward.X < 0 ? PointingLeft : PointingRight);
    }

    private void loopFinger(Vector2 target) =>
        dialogRandomFinger.TweenLocalPosition(target.WithZ(), SwingSeconds).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo).InRealTime();

    /// <summary>
    /// In the middle of the room on the side of the hole that has more, not right against it: what a line talks about usually
    /// lies next to the control that it points at, such as a button's price or the rewards above it, and must stay in sight. Where
    /// the box would cover something that the screen keeps in sight, it moves on, away from the hole and then to the other side,
    /// to the first place clear of both; over a hole as large as the screen, it moves from its edge across the screen.
    /// </summary>
    private void PlaceFloatingDialog()
    {
        var (hole, halfHeight, edge) = (digHoleRect.LocalPosition.Y, dialogRandom.Size.Y / 2, Screen.Height / 2);
        var (top, bottom) = (hole + (digHoleRect.Size.Y / 2), hole - (digHoleRect.Size.Y / 2));
        var furthest = edge - halfHeight - GapAbove;
        var above = Math.Clamp(Math.Max((top + edge) / 2, top + GapAbove + halfHeight), -furthest, furthest);
        var below = Math.Clamp(Math.Min((bottom - edge) / 2, bottom - GapBelow - halfHeight), -furthest, furthest);
        var fromAbove = edge - top > bottom + edge;
        var kept = Readings();
        var places = (top - bottom >= Screen.Height, fromAbove) switch
        {
            (true, true) => Downwards(furthest, -furthest),
            (true, false) => Upwards(-furthest, furthest),
            (false, true) => Upwards(above, furthest).Concat(Downwards(below, -furthest)),
            (false, false) => Downwards(below, -furthest).Concat(Upwards(above, furthest)),
        };
        var open = places.Where(place => !CoversHole(place, halfHeight, top, bottom)).Prepend(fromAbove ? above : below).ToList();
        var y = open.Skip(1).Cast<float?>().FirstOrDefault(place => Hidden(place!.Value, kept) == 0) ?? open.MinBy(place => Hidden(place, kept));
        placedHides = Hidden(y, kept);
    }

    private static IEnumerable<float> Upwards(float from, float to)
    {
        for (var y = from; y <= to; y += PlaceStep)
        {
            yield return y;
        }
    }

    private static IEnumerable<float> Downwards(float from, float to)
    {
        for (var y = from; y >= to; y -= PlaceStep)
        {
            yield return y;
        }
    }

    /// <summary>A hole over the whole screen has no side: the box lies over it anyway.</summary>
    private static bool CoversHole(float y, float halfHeight, float top, float bottom) =>
        top - bottom < Screen.Height && y + halfHeight > bottom - HoleClearance && y - halfHeight < top + HoleClearance;

    /// <summary>How many of the things to read the floating box and its mascot hide at that height.</summary>
    private int Hidden(float y, List<(Rect Area, int Weight)> kept)
    {
        dialogRandom.LocalPosition = new Vector3(0, y, 0);
        return Hides(dialogRandom.ScreenRect, kept) + Hides(floatingCat.ScreenRect, kept);
    }

    /// <summary>Starts the hole wide open, from where it closes in on <see cref="digHoleRect"/>.</summary>
    private void DigHole(int type)
    {
        var (center, size) = (digHoleRect.LocalPosition.XY(), digHoleRect.Size);
        (currentZ, currentW) = (0, 0);
        if (type == Rectangle)
        {
            (diameterZ, diameterW, currentZ, currentW) = (size.X, size.Y, Screen.Width - size.X, Screen.Height - size.Y);
        }
        else if (type == Circle)
        {
            var toFurthestCorner = Vector2.Abs(center) + (Screen.Size / 2);
            (diameterZ, currentZ) = (size.Length() / 2, toFurthestCorner.Length());
        }

        material.SetFloat("_Type", type);
        material.SetFloat(ShapeProperty, type);
        material.SetVector(CenterProperty, new Vector4(center, type == Circle ? currentZ : 0, 0));
        ShowHoleSize();
    }

    private void ShrinkHole()
    {
        currentZ = MathEx.SmoothDamp(currentZ, diameterZ, ref zVelocity, ShrinkSeconds, Time.Delta);
        currentW = MathEx.SmoothDamp(currentW, diameterW, ref wVelocity, ShrinkSeconds, Time.Delta);
        ShowHoleSize();
    }

    private void ShowHoleSize()
    {
        material.SetFloat(WidthProperty, currentZ);
        material.SetFloat(HeightProperty, currentW);
    }
}
