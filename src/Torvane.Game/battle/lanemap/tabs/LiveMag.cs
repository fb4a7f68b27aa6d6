namespace Torvane;

/// <summary>The live tab: the five heroes' voice chat, with small talk whenever the match has given them nothing to say.</summary>
public sealed class LiveMag : Component
{
    private const float SilenceSeconds = 5;

    public GamePlayerItemMag[] gamePlayerItemMags = [];
    public Text TalkText = null!;

    /// <summary>The seconds since the last line.</summary>
    private float numTime;

    /// <summary>Shows a line, spoken by the head at that index.</summary>
    public void Stedata(int index, string Str)
    {
        numTime = 0;
        TalkText.Value = Str;
        foreach (var (place, head) in gamePlayerItemMags.Index())
        {
            head.IsBool = place == index;
            head.Init(DataMag.Instance.ItemHeroArgs?.ElementAtOrDefault(place)?.heroPic);
        }
    }

    protected override void OnEnabled() => numTime = 0;

    protected override void OnFrame()
    {
        if ((numTime += Time.Delta) > SilenceSeconds)
        {
            Stedata(Commentary.AnySpeaker(), Commentary.SmallTalk());
        }
    }
}
