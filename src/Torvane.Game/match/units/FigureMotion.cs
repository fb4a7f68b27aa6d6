namespace Torvane;

/// <summary>Animates a unit: it springs in, hops as it walks, lunges or shoots as it strikes and flinches when hurt.</summary>
public abstract class FigureMotion : Component
{
    private const float EntranceSeconds = 0.35f;
    private const float StrikeSeconds = 0.22f;
    private const float FlinchSeconds = 0.18f;
    private const float ShotSeconds = 0.16f;
    private const float HopRate = 11;
    private const float BreathRate = 3;
    private const float BreathDepth = 0.03f;
    private const float FlinchDepth = 0.12f;

    private static readonly Color HurtTint = new(1, 0.5f, 0.5f);

    /// <summary>The part that moves.</summary>
    public Node figure = null!;

    /// <summary>The missile of a unit that strikes from afar, resting where it is fired from.</summary>
    public Node? shot;

    /// <summary>What is shown only while the unit stands, such as a tower's crystal.</summary>
    public Node? intact;

    /// <summary>What is shown only once the unit has fallen.</summary>
    public Node? wreck;

    /// <summary>The height of a walking hop and the reach of a lunge, in world units.</summary>
    public float hop, lunge;

    /// <summary>The picture looks to the right, and is mirrored to look left.</summary>
    public bool turnsAround;

    public bool breathes;

    /// <summary>Where the victim stood when struck: one that dies of it may be back at its base before the shot lands.</summary>
    private Vector3 mark;
    private Vector2 aim, muzzle;
    private float age, sinceStrike, sinceHurt, health;
    private float facing = 1;
    private bool wasDead;

    protected abstract float Health { get; }

    protected abstract bool IsDead { get; }

    protected abstract Vector2 Velocity { get; }

    /// <summary>What reddens when the unit is hurt.</summary>
    protected abstract Graphic? Skin { get; }

    protected override void OnCreated() => muzzle = shot?.AnchoredPosition ?? default;

    protected override void OnEnabled()
    {
        (age, health) = (0, 0);
        sinceStrike = sinceHurt = float.PositiveInfinity;
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        sinceStrike += Time.Delta;
        sinceHurt = Health < health ? 0 : sinceHurt + Time.Delta;
        health = Health;

        var isDead = IsDead;
        if (isDead != wasDead)
        {
            (wasDead, age) = (isDead, 0);
            intact?.SetActive(!isDead);
            wreck?.SetActive(isDead);
        }

        Pose();
        FlyShot();
    }

    /// <summary>Rises from 0 to 1 and falls back over the given time.</summary>
    private static float Swing(float elapsed, float seconds) => elapsed < seconds ? MathF.Sin(MathF.PI * elapsed / seconds) : 0;

    protected void StrikeAt(Node target)
    {
        (mark, sinceStrike) = (target.Position, 0);
        aim = (target.Position - Node.Position).XY().Normalized();
    }

    private void Pose()
    {
        var velocity = Velocity;
        var heading = sinceStrike < StrikeSeconds ? aim.X : velocity.X;
        if (turnsAround && MathF.Abs(heading) > 0.2f)
        {
            facing = MathF.Sign(heading);
        }

        var height = velocity == default ? 0 : hop * MathF.Abs(MathF.Sin(age * HopRate));
        figure.AnchoredPosition = new Vector2(0, height) + aim * lunge * Swing(sinceStrike, StrikeSeconds);

        var flinch = Swing(sinceHurt, FlinchSeconds);
        var squash = FlinchDepth * flinch + (breathes ? BreathDepth * MathF.Sin(age * BreathRate) : 0);
        var size = Ease.OutBack.At(MathEx.Clamp01(age / EntranceSeconds));
        figure.LocalScale = new Vector3(facing * size * (1 + squash / 2), size * (1 - squash), 1);
        Skin?.Color = Color.Lerp(Color.White, HurtTint, flinch);
    }

    private void FlyShot()
    {
        shot?.SetActive(sinceStrike < ShotSeconds);
        if (shot is { ActiveSelf: true })
        {
            var way = shot.Parent!.ToLocal(mark).XY() - muzzle;
            shot.AnchoredPosition = muzzle + way * (sinceStrike / ShotSeconds);
            shot.LocalAngle = MathF.Atan2(way.Y, way.X) * MathEx.RadiansToDegrees;
        }
    }
}
