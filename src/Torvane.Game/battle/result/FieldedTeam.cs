namespace Torvane;

/// <summary>Dresses the figures below it as the five who played the match.</summary>
public sealed class FieldedTeam : Component
{
    /// <summary>The face that all five wear (<see cref="HeroMood"/>); empty for their own.</summary>
    public string mood = "";

    protected override void OnEnabled()
    {
        foreach (var (figure, heroId) in Node.GetAllInChildren<Skeleton>(includeInactive: true).Zip(HandOver.Fielded))
        {
            figure.Skin = HeroMood.Skin(heroId, mood);
        }
    }
}
