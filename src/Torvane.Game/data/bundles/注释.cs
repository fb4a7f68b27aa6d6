namespace Torvane;

/// <summary>Carries a remark for the reader of the code.</summary>
public static class 注释
{
    public static void 备注(string remark)
    {
    }
}
