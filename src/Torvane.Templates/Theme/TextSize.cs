/*
 * Holds sizes as constants, which lets Ui builders use them as parameter defaults.
 */
namespace Torvane.Templates;

/// <summary>Type sizes, in canvas pixels.</summary>
public static class TextSize
{
    /// <summary>
    /// Also the lower limit for lettering scaled from a button's height.
    /// </summary>
    public const float Small = 32;
    public const float Body = 36;
    public const float Large = 44;
    public const float Title = 58;
    public const float Huge = 88;
}
