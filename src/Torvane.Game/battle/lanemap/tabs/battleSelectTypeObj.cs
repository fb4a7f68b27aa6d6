namespace Torvane;

/// <summary>A tab of match information, which announces itself when its toggle turns on.</summary>
public sealed class battleSelectTypeObj : Component
{
    public battleSelectInfo type;

    private Toggle tog = null!;

    protected override void OnCreated() => tog = Node.Require<Toggle>();

    protected override void OnEnabled() => tog.Changed.Add(Announce);

    protected override void OnDisabled()
    {
        tog.Changed.Remove(Announce);
        tog.IsOn = false;
    }

    private void Announce(bool isOn)
    {
        if (isOn)
        {
            GEM.instance.OnEvent(GameEventEnum.BattleInfoType, type);
        }
    }
}
