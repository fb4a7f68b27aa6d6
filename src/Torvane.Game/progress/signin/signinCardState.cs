namespace Torvane;

/// <summary>How a day of the sign-in week is drawn.</summary>
public enum signinCardState
{
    hasReceive = 0,
    receiving = 1,
    unReceive = 2,
}
