namespace Torvane;

/// <summary>A story picture that is shown once in a save. No scene holds it: its tap leads to a line-up past the level lock.</summary>
public sealed class UIStoryBg : UIBase
{
    private const string FirstShowKey = "IsFirstShow";
    private const int ShowsAgain = 1, Leaves = 2;
    private const float BreathScale = 1.1f;
    private const float BreathSeconds = 1;

    public Button bgBtn = null!;

    /// <summary>Its parent is the picture's frame.</summary>
    public Image heroImg = null!;

    /// <summary>What the next tap does.</summary>
    private int step;

    /// <summary>For an animation that has taken the picture away.</summary>
    public void MoveComplete() => step = ShowsAgain;

    protected override void OnStarted()
    {
        if (!SaveStore.Load(FirstShowKey, true))
        {
            onlyHide();
            return;
        }

        SaveStore.Save(FirstShowKey, false);
        ShowPicture();
        bgBtn.Clicked.Set(OnBgClick);
    }

    private void ShowPicture()
    {
        var picture = heroImg.Node;
        picture.Parent!.SetActive(true);
        picture.SetActive(true);
        picture.KillTweens();
        picture.LocalScale = Vector3.One;
        picture.TweenScale(BreathScale, BreathSeconds).Eased(Ease.Linear).Looped();
        UIManager.GetInstance().ShowUIForms(ConfigName.UIGuide);
        step = Leaves;
    }

    private void OnBgClick()
    {
        if (step == ShowsAgain)
        {
            ShowPicture();
            return;
        }

        Hide();
        UIManager.GetInstance().ShowUIForms(ConfigName.GoOutToFight);
    }
}
