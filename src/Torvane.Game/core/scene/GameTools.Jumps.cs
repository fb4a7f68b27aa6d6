namespace Torvane;

public static partial class GameTools
{
    /// <summary>The main screen's task button, which the task panel is handed when a target jumps there.</summary>
    public static Node? jumpTaskLinkObj;

    /// <summary>Opens the panel that a target's jump text names. Other texts, "空日程界面" among them, do nothing.</summary>
    public static void targetJump(string? target)
    {
        switch (target)
        {
            case "关卡界面":
                OpenPanel(ConfigName.UILevelPanel);
                break;
            case "选手界面" when Saver.heroData.Count < GameConst.TeamSize:
                itemTips.Show("选手不足,无法开始");
                break;
            case "选手界面":
                DataMag.Instance.IsMainTo = true;
                OpenPanel(ConfigName.mainScene_UIHero);
                break;
            case "任务界面":
                OpenPanel(ConfigName.UITask, [jumpTaskLinkObj!]);
                break;
            case "训练界面":
                OpenPanel(ConfigName.TrainingPanel);
                break;
            case "盲盒界面":
                OpenPanel(ConfigName.UIMysteryBoxes);
                break;
        }
    }

    /// <summary>Opens the guide overlay and then makes the request, which would be lost before the overlay's first show.</summary>
    public static void OpenGuide(Action request) => UIManager.GetInstance().ShowUIForms(ConfigName.UIGuide, request);

    private static void OpenPanel(string name, params object[] args) => UIManager.GetInstance().ShowUIForms(name, null, args);
}
