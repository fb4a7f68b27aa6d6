namespace Torvane;

/// <summary>The game clock of the tree lane world.</summary>
public sealed class GameTimeMag : BaseMonoInstance<GameTimeMag>
{
    private const int MatchRate = 3;

    public bool IsGameStart;
    public float InGameTime;
    public int MultipleTime = 1;

    public bool SetGameStart
    {
        get => IsGameStart;
        set
        {
            IsGameStart = value;
            if (value)
            {
                SoldiersMag.Instance.TheTimeInterval = SoldiersMag.WavePause;
            }
        }
    }

    /// <summary>Game seconds since the start.</summary>
    public float TimeGet => InGameTime;

    /// <summary>Game seconds to a second.</summary>
    public int SetMultipleTime { get => MultipleTime; set => MultipleTime = value; }

    public void StartGame() => MultipleTime = MatchRate;

    /// <summary>This world has no end of its own.</summary>
    public void EndGame()
    {
    }

    protected override void OnFrame()
    {
        if (IsGameStart)
        {
            InGameTime += Time.Delta * MultipleTime;
        }
    }
}
