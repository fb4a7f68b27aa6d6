namespace Torvane;

/// <summary>A plainer reader of the resource index, whose ids keep their case and whose loads bypass the registry.</summary>
public sealed class InitResourceTxt : Singleton<InitResourceTxt>
{
    public const string Const_Resources = "Resources";

    public readonly Dictionary<string, Dictionary<string, string>> DataInfo = [];

    public static object? Static_ResourcesLoad(string itemPath) =>
        Static_GetInfo(itemPath).TryGetValue("loadPath", out var loadPath) ? Resources.Load<object>(loadPath) : null;

    public static Dictionary<string, string> Static_GetInfo(string itemPath) => Instance?.DataInfo.GetValueOrDefault(itemPath) ?? [];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (id, line) in IndexText.Read(Const_Resources).WithIds())
        {
            DataInfo[id] = line;
        }
    }
}
