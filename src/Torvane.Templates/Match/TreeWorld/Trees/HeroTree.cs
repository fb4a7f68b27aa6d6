using static Torvane.Engine.Trees;

namespace Torvane.Templates;

/// <summary>A hero's life: it dies and returns, recalls when hurt, fights what it touches, and otherwise follows its plans.</summary>
internal sealed partial class HeroTree(TreeVariables variables, TreeHero hero, Collider reach, SpriteRenderer picture) : UnitTree(variables)
{
    private const int StartingEconomy = 300;
    private const int Bounty = 300;
    private const float ForcePerLevel = 0.06f;
    private const float WarningBlood = 0.2f;
    private const float FlightSeconds = 3;
    private const int RecallSeconds = 3;
    private const float RespawnSeconds = 12;

    /// <summary>World units a second for each point of the table's speed.</summary>
    private const float PacePerSpeed = 0.1f;

    /// <summary>How near to its front tower a hero counts as sheltered by it.</summary>
    private const float Shelter = 1;

    private readonly TreeVariable<float> pace = variables.Declare<float>("Pace");
    private readonly TreeVariable<Node?> goal = variables.Declare<Node?>("Goal");
    private readonly TreeVariable<Node?> frontTower = variables.Declare<Node?>("FrontTower");
    private readonly SharedStrategy strategy = variables.Add<SharedStrategy>(nameof(Strategy), hero.Strategy);
    private readonly SharedProfessional lane = variables.Add<SharedProfessional>("Lane", hero.Lane);

    /// <summary>A level adds nothing to the attack in the variables, so it counts here.</summary>
    protected override float Force => 1 + ForcePerLevel * Me.ThisLevel.Value;

    protected override TreeTask Root()
    {
        (Me.ThisLevel.Value, Me.Economic.Value, Me.HeroPrice.Value) = (1, StartingEconomy, Bounty);
        Me.TheCoefficientOf.Value = hero.Strength;
        return InOrder(NoteFullBlood(), Race(
            Forever(TakeBearings()),
            InOrder(UntilSuccess(new DetermineTheTime { TimeNode = PushFrom }), Set(strategy, Strategy.PushTheTower), Idle()),
            Live(Death(), Retreat(), Fight(IsCreeps.hero, IsCreeps.soldiers, IsCreeps.building), Hunt(), Plans())));
    }

    /// <summary>Keeps the variables that other heroes judge this one by; the contact task keeps them for minions only.</summary>
    private TreeTask TakeBearings() => InOrder(
        new FrontAndCenter { sharedCamp = Me.ThisCamp, sharedProfessional = lane, sharedTransform = frontTower },
        Do(self =>
        {
            Me.IsUnderFrontTower.Value = IsWithin(self, frontTower.Value, Shelter);
            Me.OutOfTheTowerAtTheFront.Value = !Me.IsUnderFrontTower.Value;
            pace.Value = Me.MoveSpeed.Value * PacePerSpeed;
        }));

    private TreeTask Death() => WhenSlain(SetAlive(false), Delay(RespawnSeconds), ReturnHome(), SetAlive(true));

    private TreeTask Retreat() => When(
        new HPLow { BloodNum = Me.BloodNum, BaseBloodNum = Me.BaseBloodNum, warningBlood = WarningBlood },
        Race(
            InOrder(new LookForTheNearestSafeSpot { target = goal, sharedCamp = Me.ThisCamp, sharedProfessional = lane }, Walk()),
            Delay(FlightSeconds)),
        new BackToHome { TheResurrectionTime = RecallSeconds },
        ReturnHome(),
        Do(self => self.ShowBody(true)));

    /// <summary>A monster is attacked only on purpose, and its price goes to whoever lands the last blow.</summary>
    private TreeTask Hunt() => When(
        Check(() => goal.Value is { } prey && Contacts.Value.Contains(prey) && IsOpenToAttack(prey)),
        Set(Foe, goal),
        Strike(),
        Try(InOrder(
            Check(() => !Foe.Value!.Vars().HasBlood),
            Do(self => AllBuildDataMag.Instance.Pay(self.Require<TreeRunner>(), (int)Foe.Value!.Vars().ThePrice.Value)))),
        Delay(Me.AttackInterval));

    private TreeTask SetAlive(bool alive) => InOrder(Set(Me.Targetable, alive), new HeroBehaviorEnable
    {
        sharedCollider = reach,
        spriteRenderer = picture,
        sharedBool = Me.Targetable,
        DeathNum = Me.DeathNum,
        sharedCamp = Me.ThisCamp,
        sharedProfessional = Me.ThisProfessional,
        sharedTransformList = Contacts,
        ThePrice = Me.HeroPrice,
    });

    private ResetThePosition ReturnHome() => new() { sharedCamp = Me.ThisCamp, BloodNum = Me.BloodNum, BaseBloodNum = Me.BaseBloodNum };

    private seek Walk() => new() { target = goal, speed = pace };

    private static bool IsWithin(Node self, Node? other, float distance) =>
        other is not null && Vector2.Distance(self.Position.XY(), other.Position.XY()) <= distance;
}
