namespace Torvane;

/// <summary>The values of the sign-in in one record.</summary>
public sealed class SignDataSaverArgs
{
    public int signCount;
    public long signDate;
    public bool isGetAward;
}
