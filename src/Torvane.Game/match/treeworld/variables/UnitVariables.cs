using System.Runtime.CompilerServices;

namespace Torvane;

/// <summary>The variables in which a unit's tree keeps its numbers, each filed under its property's name and made on first use.</summary>
public readonly struct UnitVariables(TreeVariables variables)
{
    public SharedCamp ThisCamp => Kind<SharedCamp>();

    public SharedIsCreeps ThisCreeps => Kind<SharedIsCreeps>();

    public SharedProfessional ThisProfessional => Kind<SharedProfessional>();

    /// <summary>A hero's role, as the lane queries match it.</summary>
    public SharedProfessional TheProfessional => Kind<SharedProfessional>();

    /// <summary>The side, as <see cref="DetermineTheFront"/> reads it.</summary>
    public SharedCamp TheCamp => Kind<SharedCamp>();

    public TreeVariable<int> ThisLevel => Of<int>();

    public TreeVariable<int> Economic => Of<int>();

    public TreeVariable<int> KillNum => Of<int>();

    public TreeVariable<int> AssistsTheNum => Of<int>();

    public TreeVariable<int> DeathNum => Of<int>();

    /// <summary>A hero's strength, by which the table's attack and blood are multiplied.</summary>
    public TreeVariable<float> TheCoefficientOf => Of<float>();

    public TreeVariable<float> AttackNum => Of<float>();

    public TreeVariable<float> BloodNum => Of<float>();

    /// <summary>The blood of the unit when it is unhurt.</summary>
    public TreeVariable<float> BaseBloodNum => Of<float>();

    /// <summary>A structure's copy of <see cref="BloodNum"/>, which the search for the weakest tower reads.</summary>
    public TreeVariable<float> Blood => Of<float>();

    /// <summary>The bounty on anything but a hero.</summary>
    public TreeVariable<float> ThePrice => Of<float>();

    /// <summary>A hero keeps its bounty under the same name, as a whole number.</summary>
    public TreeVariable<int> HeroPrice => Of<int>(nameof(ThePrice));

    public TreeVariable<float> AttackInterval => Of<float>();

    public TreeVariable<float> MoveSpeed => Of<float>();

    public TreeVariable<bool> OutOfTheTowerAtTheFront => Of<bool>();

    public TreeVariable<bool> IsUnderFrontTower => Of<bool>();

    /// <summary>False for a dead hero, and for a structure that another one still shields.</summary>
    public TreeVariable<bool> Targetable => variables.Declare(nameof(Targetable), true);

    /// <summary>What a blow to this unit is divided by.</summary>
    public TreeVariable<float> Armour => variables.Declare(nameof(Armour), 1f);

    /// <summary>The foes in a structure's range.</summary>
    public TreeVariable<List<Node>> CollidedSceneObject => Contacts();

    /// <summary>The contacts of any other unit.</summary>
    public TreeVariable<List<Node>> collidedSceneObject => Contacts();

    public bool HasCamp => variables.Find(nameof(ThisCamp)) is not null;

    public bool HasBlood => BloodNum.Value > 0;

    public bool IsHero => ThisCreeps.Value == IsCreeps.hero;

    /// <summary>A level-up refills even a dead hero's blood, so for heroes blood does not tell.</summary>
    public bool IsDown => IsHero ? !Targetable.Value : !HasBlood;

    public float BloodShare => IsDown ? 0 : BloodNum.Value / BaseBloodNum.Value;

    private TreeVariable<T> Of<T>([CallerMemberName] string name = "") => variables.Declare<T>(name);

    private TreeVariable<List<Node>> Contacts([CallerMemberName] string name = "") => variables.Find(name) as TreeVariable<List<Node>>
        ?? variables.Declare<List<Node>>(name, []);

    private T Kind<T>([CallerMemberName] string name = "")
        where T : TreeVariable, new() => variables.Find(name) as T ?? variables.Add(name, new T());
}
