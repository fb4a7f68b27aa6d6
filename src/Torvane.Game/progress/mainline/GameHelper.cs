namespace Torvane;

/// <summary>Where the player stands on the main line.</summary>
public static class GameHelper
{
    private const string LevelKey = "GameLevelNum";

    /// <summary>The position of the next level to play, from 0; it equals the number of levels once all are won.</summary>
    public static int Level
    {
        get => UserFileData.GetInstance().GetIntForKey(LevelKey, 0);
        set => UserFileData.GetInstance().SetIntForKey(LevelKey, Math.Clamp(value, 0, MainLineMgr.Inst.MainLineDic.Count));
    }
}
