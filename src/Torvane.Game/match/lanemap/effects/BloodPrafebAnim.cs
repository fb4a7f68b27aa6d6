namespace Torvane;

/// <summary>A floating number, which rises and grows and then returns to its pool.</summary>
public sealed class BloodPrafebAnim : Component
{
    public const string Healed = "greedGradient";
    public const string BlueHurt = "yellowBlueGradient";
    public const string RedHurt = "yellowRedGradient";
    public const string Plain = "whiteGradient";
    public const float FullScale = 4;

    private const float Seconds = 0.5f;
    private const float Lift = 15;

    public Text label = null!;

    public static string GradientAddress(string colorName) => $"colorConfig/{colorName}";

    /// <summary>How high it rises goes by its height in the world, and so by where the map stands.</summary>
    public void PlayAnimAsync(Node ParentTrans, string colorName)
    {
        Node.TweenLocalY((Node.Position.Y + Lift) / Screen.PixelsPerUnit, Seconds);
        label.Gradient = Resources.Load<TextGradient>(GradientAddress(colorName));
        Node.TweenScale(FullScale, Seconds).Then(() => Node.SetParent(ParentTrans, keepWorld: false));
    }
}
