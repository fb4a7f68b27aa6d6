namespace Torvane;

// Dealing and taking hits.
public partial class AllAttribute
{
    /// <summary>In place of a damage: the damage comes from the attacker and the formulas.</summary>
    public const int FormulaHit = -1;

    private const int InjurersKept = 3;

    /// <summary>A hero was hit lately, and shows its blood bar.</summary>
    public Presence IsByAttacking;

    /// <summary>The last damage taken, as its floating number shows it.</summary>
    public string AttackNumString = "";
    public string BloodNumAlreadyString = "";
    public string AttackIntervalString = "";

    /// <summary>Raised with the target whenever this unit strikes.</summary>
    public event Action<AllAttribute>? Struck;

    /// <summary>The last distinct units that hit it, oldest first.</summary>
    public List<AllAttribute> injurerAllAttributes { get; } = [];

    public AllAttribute? allAttributeKillMe { get; private set; }

    /// <summary>The lettering of the damage that a hero of this camp takes.</summary>
    private string CampGradient => thisCamp == camp.blueCamp ? BloodPrafebAnim.BlueHurt : BloodPrafebAnim.RedHurt;

    /// <summary>Hits a contact. True when that left it dead, and so no contact any more.</summary>
    public bool Strike(AllAttribute target)
    {
        CurrentTarget = target;
        Struck?.Invoke(target);
        var outcome = target.currentStatusType;
        target.ByAttack(this, ref outcome, FormulaHit);
        if (outcome == Status.Death)
        {
            allAttributes.Remove(target);
        }

        return outcome == Status.Death;
    }

    /// <summary>Takes a hit of <paramref name="num"/>. Afterwards <paramref name="statusType"/> is Death, or the present state.</summary>
    public virtual void ByAttack(AllAttribute allAttribute, ref Status statusType, int num)
    {
        xuetiao?.SetActive(true);
        jishi = 0;
        var damage = num == FormulaHit ? DamageFrom(allAttribute) : num;
        BloodNum -= damage;
        if (!IsDead)
        {
            ShowHit();
        }

        statusType = HasBlood ? currentStatusType : Status.Death;
        if (!HasBlood)
        {
            FallTo(allAttribute);
        }

        SetBloodSliderAndText();
    }

    /// <summary>Dies at the hands of a unit. One that is dead already or recalling does not, and counts no death.</summary>
    public void FallTo(AllAttribute attacker)
    {
        HideBloodBar();
        if (IsDead || isBackHomeing)
        {
            return;
        }

        allAttributeKillMe = attacker.IsStructure ? injurerAllAttributes.Find(unit => unit.IsHero) ?? allAttributeKillMe : attacker;
        heroInformation.DeathNum++;
        SetStatus(Status.Death);
    }

    private float DamageFrom(AllAttribute attacker)
    {
        NoteInjurer(attacker);
        if (IsHero && thisCamp != camp.neutral)
        {
            BloodNumAlready = CombatFormulas.MaximumBlood(this);
            BloodNumAlreadyString = $"{BloodNumAlready}";
        }

        var (damage, counter) = attacker.thisCamp == camp.neutral ? (attacker.AttackNum, 0) : CombatFormulas.Hit(attacker, IsHero);
        if (counter > 0)
        {
            attacker.BloodNum -= counter;
            TheSpeciaEffectMag.Instance.BloodNumShow(attacker.Node, $"-{counter:f0}", attacker.CampGradient);
        }

        AttackNumString = $"{damage:f0}";
        return damage;
    }

    private void NoteInjurer(AllAttribute attacker)
    {
        if (!injurerAllAttributes.Contains(attacker))
        {
            injurerAllAttributes.Add(attacker);
        }

        if (injurerAllAttributes.Count > InjurersKept)
        {
            injurerAllAttributes.RemoveAt(0);
        }
    }

    private void ShowHit()
    {
        TheSpeciaEffectMag.Instance.SetEffect(TheSpeciaEffectMag.HitSlot, Node, true);
        if (thisCamp != camp.neutral)
        {
            TheSpeciaEffectMag.Instance.BloodNumShow(Node, $"-{AttackNumString}", IsHero ? CampGradient : BloodPrafebAnim.Plain);
        }
    }
}
