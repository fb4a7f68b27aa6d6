using static Torvane.Engine.Trees;

namespace Torvane.Templates;

/// <summary>A dragon lands at its time, fights the heroes that come near, pays all of them when it falls, and returns later.</summary>
internal sealed class DragonTree(TreeVariables variables) : UnitTree(variables)
{
    private const int SmallLandsAt = 90;
    private const int BigLandsAt = 240;
    private const int ReturnSeconds = 120;

    protected override float Force => 0.15f;

    protected override TreeTask Root() => InOrder(
        NoteFullBlood(),
        Set(Me.BloodNum, 0f),
        UntilSuccess(new DetermineTheTime { TimeNode = Me.ThisProfessional.Value == Professional.BigDragon ? BigLandsAt : SmallLandsAt }),
        Refill(),
        Do(self => self.ShowBody(true)),
        Live(
            WhenSlain(
                new TheResurrection { TheResurrectionTime = ReturnSeconds, BloodNum = Me.BloodNum, sharedTransformList = Contacts },
                Refill()),
            Fight(IsCreeps.hero)));

    private ResetThePosition Refill() => new() { sharedCamp = Me.ThisCamp, BloodNum = Me.BloodNum, BaseBloodNum = Me.BaseBloodNum };
}
