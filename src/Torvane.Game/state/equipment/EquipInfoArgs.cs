namespace Torvane;

/// <summary>The peripheral chosen for one equipment type.</summary>
public sealed class EquipInfoArgs
{
    public int equipType;
    public EquipObjArgs? selectEquip;
}
