namespace Torvane;

/// <summary>The row of one fetter: the heads of its members, and its text.</summary>
public sealed class fetterUIObj
{
    public Node showObj = null!;
    public headObj[] obj = [];
    public Text des = null!;

    /// <summary>Without members the row is hidden.</summary>
    public void Show(heroInfo[]? members, string? text)
    {
        showObj.SetActive(members is not null);
        des.Value = text ?? "";
        foreach (var (place, head) in obj.Index())
        {
            var member = members?.ElementAtOrDefault(place);
            head.Node.SetActive(member is not null);
            if (member is not null)
            {
                head.initHeroPic(member, isHeroFetters: true, null);
            }
        }
    }
}
