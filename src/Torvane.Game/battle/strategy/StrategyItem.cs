/*
 * Shows one tactic as a hand sign, an illustration and a title, and remembers its type so that two
 * cards can be compared.
 */
namespace Torvane;

/// <summary>One strategy card.</summary>
public sealed class StrategyItem : Component
{
    public Image background = null!;
    public Image strategyIcon = null!;
    public Image strategyTypeIcon = null!;
    public Text strategyTitle = null!;
    public bool isEnemy;
    public FingerGuessingGame fingerGuessingType;

    /// <summary>The hand that stands for a type.</summary>
    public static string SignOf(FingerGuessingGame type) => $"Atlas/uiGame/ZLType{type}.png";

    public static string IllustrationOf(FingerGuessingGame type) => $"Battle/tactic{type}.png";

    /// <summary>
    /// The type's name becomes part of both sprite paths, so a type needs a picture in each place:
    /// Rock loads Battle/tacticRock.png and Atlas/uiGame/ZLTypeRock.png.
    /// </summary>
    public void SetData(FingerGuessingGame fgg, string title)
    {
        fingerGuessingType = fgg;
        strategyTitle.Value = title;
        UIHelper.SetSprite(strategyTypeIcon, SignOf(fgg));
        UIHelper.SetSprite(strategyIcon, IllustrationOf(fgg));
    }

    public FingerGuessingGame GetFingerGuessingType() => fingerGuessingType;
}
