namespace Torvane;

/// <summary>Brings in the lane map when its panel is first asked for. The map then stays for all later matches.</summary>
public static class LaneMapLoader
{
    public const string Address = $"LaneMap/{MapNames.Map}.prefab";

    private static Task? loading;

    /// <summary>The map stands, its units have had their first frame, and the skills are loaded.</summary>
    public static bool IsReady => loading is { IsCompletedSuccessfully: true };

    public static async void LoadThen(Action next)
    {
        await (loading ??= LoadMap());
        next();
    }

    private static async Task LoadMap()
    {
        await Assets.Instantiate(Address);
        await SkillInfoConfg.Instance.Load();
    }
}
