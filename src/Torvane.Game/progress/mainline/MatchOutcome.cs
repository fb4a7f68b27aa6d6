namespace Torvane;

/// <summary>How the last main-line match ended.</summary>
public enum MatchOutcome
{
    /// <summary>There was none, it was abandoned, or its defeat has already cost the cup.</summary>
    None,
    Won,
    Lost,
}
