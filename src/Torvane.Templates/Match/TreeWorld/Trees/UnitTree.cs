using static Torvane.Engine.Trees;

namespace Torvane.Templates;

/// <summary>The branches that the trees of the tree lane world share. No task deals damage: a blow is a write to the foe's tree.</summary>
internal abstract class UnitTree(TreeVariables variables)
{
    private const float LightestBlow = 0.7f;
    private const float HeaviestBlow = 1.3f;

    protected UnitVariables Me { get; } = new(variables);

    protected TreeVariable<Node?> Foe { get; } = variables.Declare<Node?>(nameof(Foe));

    protected virtual TreeVariable<List<Node>> Contacts => Me.collidedSceneObject;

    /// <summary>The share of its attack that the unit's blows carry.</summary>
    protected virtual float Force => 1;

    /// <summary>A tree for one kind of unit, which starts out knowing what it is.</summary>
    public static TreeAsset Asset(IsCreeps kind, Camp side, Professional role, Func<TreeVariables, UnitTree> make) =>
        new($"{kind}", variables =>
        {
            var unit = new UnitVariables(variables);

            // A minion's tree is built again for each life, and keeps the lane that it was just given.
            if (!unit.HasCamp)
            {
                unit.ThisCreeps.Value = kind;
                unit.ThisCamp.Value = unit.TheCamp.Value = side;
                unit.ThisProfessional.Value = unit.TheProfessional.Value = role;
            }

            return make(variables).Root();
        });

    protected static bool IsOpenToAttack(Node? unit) => unit?.Vars() is { HasBlood: true, Targetable.Value: true };

    protected abstract TreeTask Root();

    /// <summary>Keeps the contacts, and runs the first branch that applies, for ever.</summary>
    protected TreeTask Live(params TreeTask[] branches) => Forever(FirstOf([Feelers(), .. branches]));

    protected TreeTask WhenSlain(params TreeTask[] steps) => When([Not(new JudgeHealth { BloodNum = Me.BloodNum }), .. steps]);

    protected TreeTask NoteFullBlood() => Set(Me.BaseBloodNum, Me.BloodNum);

    /// <summary>Strikes a contact of the first of these kinds that is in reach, then waits for the next blow.</summary>
    protected TreeTask Fight(params IsCreeps[] kinds) => When(Check(() => PickFoe(kinds)), Strike(), Delay(Me.AttackInterval));

    protected TreeTask Strike() => InOrder(
        OnOther<float>(Foe, nameof(Me.BloodNum), blood => blood.Value = MathF.Max(0, blood.Value - Blow())),
        Do(self => self.Require<TreeUnitMotion>().ShowStrike(Foe.Value!)));

    private float Blow() => Me.AttackNum.Value * Force * Rng.Range(LightestBlow, HeaviestBlow) / Foe.Value!.Vars().Armour.Value;

    private MyCollisionOther Feelers() => new()
    {
        collidedSceneObject = Contacts,
        camp = Me.ThisCamp,
        sharedIsCreeps = Me.ThisCreeps,
        sharedProfessional = Me.ThisProfessional,
        OutOfTheTowerAtTheFront = Me.OutOfTheTowerAtTheFront,
        IsUnderFrontTower = Me.IsUnderFrontTower,
    };

    private bool PickFoe(IsCreeps[] kinds)
    {
        foreach (var kind in kinds)
        {
            foreach (var contact in Contacts.Value)
            {
                if (contact.Vars().ThisCreeps.Value == kind && IsOpenToAttack(contact))
                {
                    Foe.Value = contact;
                    return true;
                }
            }
        }

        return false;
    }
}
