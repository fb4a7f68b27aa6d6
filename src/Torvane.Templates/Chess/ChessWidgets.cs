namespace Torvane.Templates;

/// <summary>The pooled things of the auto-chess board (a piece, a hit, a shower of coins, a flying number) and its shared art.</summary>
internal sealed class ChessWidgets : ITemplateSet
{
    /// <summary>The icon of the coins that are spent inside a match.</summary>
    public const string Token = "chessToken";

    /// <summary>The icon of the coins that a match pays.</summary>
    public const string Prize = "mat/17";

    public const float PieceSize = 176;

    public static readonly AssetRef Piece = new("Chess/chessPiece.prefab");
    public static readonly AssetRef Hit = new("Chess/chessHit.prefab");
    public static readonly AssetRef Coins = new("Chess/chessCoins.prefab");
    public static readonly AssetRef Number = new("Chess/chessNumber.prefab");

    /// <summary>The burst is spawned as the pieces set off, and waits until they meet.</summary>
    private const float Contact = 0.16f;
    private const float HitSeconds = 0.75f;

    public void Register(Catalogue catalogue)
    {
        catalogue.Template(Piece.Address, () => Lively(Heads.Plain(PieceSize)).Solid());
        catalogue.Template(Hit.Address, () => Player<animalTools>(HitRig()).With<atkAnimation>());
        catalogue.Template(Coins.Address, () => Player<animalTools>(CoinRig()).With<coinAnimation>());
        catalogue.Template(Number.Address, FlyingNumber);
    }

    /// <summary>A kind's picture as a decoration.</summary>
    public static Node Creature(string name, float size, float phase = 0) =>
        Picture($"Chess/piece/{name}.png").Sized(size).Animated(Idle(size * 0.025f, phase));

    /// <summary>Keeps the picture of a head gently moving.</summary>
    public static Node Lively(Node head, float phase = 0) => head.Tweak<headObj>(widget => widget.head.Node.Animated(Idle(4, phase)));

    private static Clip Idle(float height, float phase) => new Clip("idle", 1.8f).Bob(height, phase: phase).Loop();

    private static Rig HitRig()
    {
        var stars = Particles.Sparks("Icon/star.png") with { Count = 9, Speed = 1100, Size = 54, Life = 0.55f };
        return new Rig()
            .Bone("impact", "Chess/impact.png", hidden: true)
            .Bone("left", "Chess/slash.png", angle: 40, scale: 1.3f, hidden: true)
            .Bone("right", "Chess/slash.png", angle: -40, scale: 1.3f, hidden: true)
            .Clips(
                new Clip(atkAnimation.Impact, HitSeconds).Burst(Contact, stars).On("impact").Pop(Contact, 0.16f).PopOut(0.42f),
                new Clip(atkAnimation.Slash, HitSeconds).Burst(Contact, stars)
                    .Each(["left", "right"], (clip, i) => clip.Pop(Contact + (i * 0.07f), 0.12f).FadeOut(0.45f)));
    }

    private static Rig CoinRig() => new Rig()
        .Bone("glow", "Theme/glow.png", width: 220, tint: Palette.Gold)
        .Clips(new Clip(coinAnimation.Burst, 1.2f)
            .Burst(0, Particles.Fountain($"Icon/{Token}.png") with { Count = 12, Size = 64 })
            .On("glow").Ripple());

    private static Node FlyingNumber() => Widget<flyNumObj>(number =>
    {
        (number.flyTime, number.color) = (0.8f, Color.Hex(0xffe95e));
        return Group(
            new Node().At(0, 10).As(out number.startPos),
            new Node().At(0, 90).As(out number.endPos),
            Label("", TextSize.Huge).As(out number.text).Animated(new Clip("pop", number.flyTime).Pop(0, 0.2f).FadeOut(0.6f)));
    });
}
