/*
 * Fills a label with the amount of one material, once at creation and again at each event for that
 * material.
 */
namespace Torvane;

/// <summary>A label that always shows the player's amount of one material.</summary>
public class ItemUpdateMaterial : Component
{
    public const string Event = "ItemUpdateMaterial";

    public LocalMaterial key = LocalMaterial.coin;
    public Text? m_Text;

    /// <summary>
    /// For coin this is "ItemUpdateMaterialcoin"; key must not change in between, as removal builds
    /// the name again.
    /// </summary>
    private string Command => Event + key;

    public void OnUIUpdata(object? data) => m_Text?.Value = $"{Data.i.GetLoaclmaterial(key)}";

    protected override void OnCreated()
    {
        DispathMethod.registerEvent(Command, OnUIUpdata);
        OnUIUpdata(null);
    }

    protected override void OnDestroyed() => DispathMethod.removeEvent(Command, OnUIUpdata);
}
