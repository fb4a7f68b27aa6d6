namespace Torvane;

// The light of a seat event, which holds the seat's award and its bar still until it is answered, or for its seconds.
public partial class chairObj
{
    /// <summary>How long a light waits for its tap. The manager's timeout and the blink before the end follow it.</summary>
    public const float LightSeconds = 10;

    private const float BlinkSeconds = 0.5f;
    private const int Blinks = 6;

    /// <summary>The blink ends as the light does.</summary>
    private const float BlinkAt = LightSeconds - (BlinkSeconds * Blinks);
    private const float BlinkAlpha = 0.4f;
    private const float LightSwell = 1.2f;
    private const float SwellSeconds = 0.15f;

    /// <summary>Carries a button and its image.</summary>
    public Node light = null!;

    private bool _isClickLight = true;

    public void LightClick() => ShowMarks(showsLight: true);

    private void ShowLight(int index)
    {
        if (index != curIndex)
        {
            return;
        }

        var button = light.Require<Button>();
        button.Image.Color = Color.White;
        button.Clicked.Set(() => AnswerLight(isClick: true));
        light.LocalScale = Vector3.Zero;
        light.SetActive(true);
        (isPause, _isClickLight) = (true, false);
        SwellLightTo(1)
            .Insert(BlinkAt, button.Image.TweenAlpha(BlinkAlpha, BlinkSeconds).Looped(LoopMode.Yoyo, Blinks))
            .CallAt(LightSeconds, () => AnswerLight(isClick: false));
    }

    private void AnswerLight(bool isClick)
    {
        if (_isClickLight)
        {
            return;
        }

        _isClickLight = true;
        if (isClick)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UIScheduledEvent);
        }

        SwellLightTo(0).Call(() => light.SetActive(false));
        GEM.instance.OnEvent(GameEventEnum.EndScheduleEvent, curIndex);
        isPause = false;
    }

    private Sequence SwellLightTo(float scale)
    {
        light.KillTweens();
        return Tween.Sequence(light).Append(light.TweenScale(LightSwell, SwellSeconds)).Append(light.TweenScale(scale, SwellSeconds));
    }
}
