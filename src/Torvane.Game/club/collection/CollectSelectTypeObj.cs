/*
 * Announces its type when its toggle turns on. When disabled, it drops the handler before
 * unticking silently, so the tab starts unticked next time.
 */
namespace Torvane;

/// <summary>A tab of the collection book.</summary>
public sealed class CollectSelectTypeObj : Component
{
    public CollectionType type;
    public Toggle tog = null!;
    public Text nameTxt = null!;

    protected override void OnEnabled() => tog.Changed.Set(isOn =>
    {
        if (isOn)
        {
            Sfx.Select();
            GEM.instance.OnEvent(GameEventEnum.CollectSelectTypeObj, type);
        }
    });

    protected override void OnDisabled()
    {
        tog.Changed.Clear();
        tog.SetSilently(false);
    }
}
