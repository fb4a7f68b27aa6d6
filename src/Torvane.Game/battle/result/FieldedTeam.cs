namespace Torvane;

/// <summary>Dresses the figures below it as the five who played the match.</summary>
public sealed class FieldedTeam : Component
{
    protected override void OnEnabled()
    {
        foreach (var (figure, heroId) in Node.GetAllInChildren<Skeleton>(includeInactive: true).Zip(HandOver.Fielded))
        {
            figure.Skin = $"{heroId}";
        }
    }
}
