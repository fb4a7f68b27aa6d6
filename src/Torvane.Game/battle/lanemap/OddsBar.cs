namespace Torvane;

/// <summary>The win odds of a lane-map match: a bar in steps of five, a verdict, and a flame while they are high.</summary>
public sealed class OddsBar : Component
{
    public const string SmallFlame = "fireAN1";
    public const string BigFlame = "fireAN2";

    private const int Step = 5;
    private const int SmallFlameOdds = 75;
    private const int BigFlameOdds = 90;

    /// <summary>The opponent's share of the bar.</summary>
    public Image EconomyGapSlider = null!;
    public Text Tittle = null!, Conclusion = null!;
    public Skeleton An1 = null!, An2 = null!;

    public void Show(float odds)
    {
        var percent = Math.Clamp(odds, 1, 99);
        EconomyGapSlider.FillAmount = 1 - (MathF.Ceiling(percent / Step) * Step / 100);
        Tittle.Value = $"当前胜率{percent}%";
        Conclusion.Value = percent switch
        {
            < 15 => "我方大逆风",
            < 30 => "我方逆风",
            < 45 => "我方劣势",
            < 60 => "我方均势",
            < SmallFlameOdds => "我方优势",
            < BigFlameOdds => "我方顺风",
            _ => "我方大顺风",
        };
        Burn(An1, SmallFlame, percent is >= SmallFlameOdds and < BigFlameOdds);
        Burn(An2, BigFlame, percent >= BigFlameOdds);
    }

    private static void Burn(Skeleton flame, string animation, bool burns)
    {
        if (burns && !flame.Node.ActiveSelf)
        {
            flame.Play(animation, loop: true);
        }

        flame.Node.SetActive(burns);
    }
}
