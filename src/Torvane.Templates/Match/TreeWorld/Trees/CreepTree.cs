using static Torvane.Engine.Trees;

namespace Torvane.Templates;

/// <summary>A jungle creep never fights back. It grows again where it fell.</summary>
internal sealed class CreepTree(TreeVariables variables) : UnitTree(variables)
{
    /// <summary>The table gives a creep very little blood.</summary>
    private const float Armour = 14;
    private const int RegrowSeconds = 45;

    protected override TreeTask Root() => InOrder(
        NoteFullBlood(),
        Set(Me.Armour, Armour),
        Live(WhenSlain(
            new TheResurrection { TheResurrectionTime = RegrowSeconds, BloodNum = Me.BloodNum },
            Set(Me.BloodNum, Me.BaseBloodNum))));
}
