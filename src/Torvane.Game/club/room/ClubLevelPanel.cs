namespace Torvane;

/// <summary>What the two pop-ups about the club's level share: the level's badge, with sparks that fly once it has landed.</summary>
public abstract class ClubLevelPanel : UIBase
{
    public const string Sparks = "culbLvUpAN";

    /// <summary>The time that the badge's own animation takes to land.</summary>
    public const float SparksDelay = 1.08f;

    public animalTools iconSpine = null!;
    public Text curLevelText = null!;
    public Button closeBtn = null!;

    protected int _curLevel;

    protected override void OnShow(object[] args)
    {
        _curLevel = Saver.GetPlayerLevel();
        curLevelText.Value = $"{_curLevel}";
        iconSpine.Node.SetActive(false);
        iconSpine.animal.StartingClip = "";
        iconSpine.KillTweens();
        Tween.After(SparksDelay, () => iconSpine.showPlay(Sparks, isLoop: false), iconSpine);
    }
}
