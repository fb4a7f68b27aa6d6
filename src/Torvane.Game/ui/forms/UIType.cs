namespace Torvane.GameFrameWork;

/// <summary>How one form of the form layer is presented.</summary>
public class UIType
{
    public bool IsClearStack;
    public UIFormType UIForms_Type;
    public UIFormShowMode UIForms_ShowMode;
    public UIFormLucenyType UIForm_LucencyType;
    public UIShowAnimaType UIForm_Tween;
    public bool UI_IsCanBack;
}
