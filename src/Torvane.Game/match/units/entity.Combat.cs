namespace Torvane;

// Striking, being hit, dying and coming back.
public sealed partial class entity
{
    private const int AssistShare = 10;

    /// <summary>Raised with the target of every blow that this unit deals.</summary>
    public Signal<entity> Struck { get; } = new();

    /// <summary>The attackers on record, oldest first.</summary>
    public OrderedDictionary<entity, hurtorArg> hurtEntity { get; } = [];

    /// <summary>The damage that this unit has dealt to heroes.</summary>
    public float totalHurt { get; private set; }

    /// <summary>The last attacker of a dragon.</summary>
    public entity? atkEntityHero { get; private set; }

    /// <summary>Stays empty: whom a unit strikes is its <see cref="Target"/>.</summary>
    public entity? atkEntityObj { get; set; }

    /// <summary>The current health. Every write shows the health bar for a second.</summary>
    public float hp
    {
        get => Current(attDes.hp);
        set
        {
            changeAttDic[attDes.hp] = value;
            DrawBar();
        }
    }

    public float atk => Current(attDes.atk);

    /// <summary>Dead, or out of health and waiting for its tree to notice.</summary>
    public bool IsDown => state == entityState.death || hp <= 0;

    /// <summary>Strikes the target unless the last attack is still cooling down; either way a success while there is a target.</summary>
    public TreeStatus atkEntity(float time)
    {
        if (!timeDic.TryGetValue(atkStr, out var last) || time >= last + Base(attDes.atkInterval))
        {
            timeDic[atkStr] = time;
            if (Target is { } target)
            {
                Struck.Raise(target);
                target.hurt(this);
            }
        }

        return Target is null ? TreeStatus.Failure : TreeStatus.Success;
    }

    /// <summary>Takes a hit. The unit does not die here: its tree notices the health.</summary>
    public void hurt(entity attacker)
    {
        if (IsDown)
        {
            return;
        }

        hurtEntity.TryAdd(attacker, new hurtorArg());
        var damage = MathF.Max(attacker.atk - Base(attDes.def), 0);
        if (Monster is monsterKind.smallLoong or monsterKind.bigLoong)
        {
            atkEntityHero = attacker;
        }

        if (IsHero)
        {
            attacker.totalHurt += MathF.Min(damage, hp);
        }

        hp -= damage;
        if (attDic.ContainsKey(attDes.entityName))
        {
            manager.ShowEffect(hurtEffect, new hurtEffectObjArg { num = damage, pos = Place, camp = Camp, entityName = Kind });
        }

        if (hp <= 0)
        {
            PayKiller(attacker);
            PayAssists();
        }
    }

    public void death(float time)
    {
        ShowBar(false);
        needReCalKilledExpression = true;
        Halt();
        nearEntity.Clear();
        ShowDeath();
        state = entityState.death;
        if ((canResurrection)Base(attDes.canResurrection) == canResurrection.no)
        {
            ObjectPool.Instance.Unspawn(Node);
            return;
        }

        SetTouchable(false);
        timeDic[deathStr] = time;
    }

    /// <summary>Comes back, at <paramref name="tran"/> when given, once the wait after its death is over.</summary>
    public bool resurrection(float time, Node? tran)
    {
        if (time <= timeDic.GetValueOrDefault(deathStr) + Current(attDes.resurrectionTime))
        {
            return false;
        }

        changeImg(changeType.old);
        SetTouchable(true);
        state = entityState.normal;
        if (Kind != entityName.tower)
        {
            hp = Base(attDes.hp);
        }

        img?.Node.SetActive(true);
        Node.Position = (tran ?? Node).Position;
        agent?.Target = Node;
        return true;
    }

    private void PayKiller(entity killer)
    {
        if (IsHero && killer.IsHero && killer.attDic.ContainsKey(attDes.killNum))
        {
            Count(attDes.deathNum);
            killer.Count(attDes.killNum);
        }

        killer.needReCalKilledExpression = true;
        if (killer.IsHero)
        {
            killer.addEconomics(setKilledEconomics());
        }

        hurtEntity.Remove(killer);
        killer.Halt();
    }

    private void PayAssists()
    {
        if (!IsHero)
        {
            return;
        }

        foreach (var helper in hurtEntity.Keys)
        {
            helper.addEconomics(MathF.Floor(setKilledEconomics() / AssistShare));
            if (helper.IsHero)
            {
                helper.Count(attDes.assistsNum);
            }
        }

        hurtEntity.Clear();
    }

    private void Count(attDes tally)
    {
        if (attDic.TryGetValue(tally, out var count))
        {
            attDic[tally] = count + 1;
        }
    }

    private void ShowDeath()
    {
        switch (Kind, Camp)
        {
            case (entityName.hero, _):
                manager.ShowEffect(manager.deathAsset, new deathObjArg { pos = Place });
                signSpr = img?.Sprite;
                img?.Node.SetActive(false);
                break;
            case (entityName.wildMonster, _):
                changeImg(changeType.hourglass);
                break;
            case (entityName.tower, campKind.friend):
                changeImg(changeType.ruinsMine);
                break;
            case (entityName.tower, campKind.enemy):
                Enabled = false;
                tree?.Enabled = false;
                Get<SolidBody>()?.Destroy();
                changeImg(changeType.ruinsEnemy);
                break;
        }
    }

    private void SetTouchable(bool touchable)
    {
        collider2D?.SetActive(touchable);
        checkNear?.Node.SetActive(touchable);
    }
}
