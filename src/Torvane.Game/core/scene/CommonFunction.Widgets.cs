namespace Torvane;

// Setters that do nothing for a widget that is null or destroyed.
public static partial class CommonFunction
{
    public static void SetLabel(Text? label, string? text) => Live(label)?.Value = text ?? "";

    public static void SetLabel(Text? label, object? value) => SetLabel(label, value?.ToString());

    public static void SetFillAmount(Image? image, float amount) => Live(image)?.FillAmount = amount;

    public static void SetSlider(Slider? slider, float value) => Live(slider)?.Value = value;

    public static void SetSprite(Image? image, string id) => Live(image)?.Sprite = LoadManager.LoadSprite(id);

    public static void SetImageGray(Image? image, bool isGray) =>
        Live(image)?.Material = isGray ? LoadManager.LoadMaterial("UI_Gray") : null;

    private static T? Live<T>(T? widget) where T : Component => widget.IsAlive() ? widget : null;
}
