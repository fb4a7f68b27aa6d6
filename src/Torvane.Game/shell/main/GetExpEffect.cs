namespace Torvane;

/// <summary>The icon that flies to the main screen's experience bar, and makes the level badge pulse when it lands.</summary>
public class GetExpEffect : Component
{
    public const string Template = "getExpEffect";

    private const float FlightSeconds = 0.5f;

    private static readonly Vector3 StartScale = new(3, 3, 0);
    private static readonly Vector3 EndScale = new(0.5f, 0.5f, 0);

    /// <summary>Sends one off from a world position.</summary>
    public static void Show(Vector3 position) => Create()?.Fly(position);

    public static GetExpEffect? Create() => CommonFunction.InstanceMould<GetExpEffect>(Template, LayerControl.Top);

    private void Fly(Vector3 from)
    {
        var target = LayerControl.Mid.GetInChildren<TorvaneMain>()?.expProgress.Node.Position ?? from;
        Node.Position = from;
        Node.LocalScale = StartScale;
        Node.TweenScale(EndScale, FlightSeconds).Eased(Ease.InElastic);
        Node.TweenPosition(target, FlightSeconds).Eased(Ease.InCirc).Then(() =>
        {
            Node.Destroy();
            GEM.instance.OnEvent(GameEventEnum.GetExpEffect);
        });
    }
}
