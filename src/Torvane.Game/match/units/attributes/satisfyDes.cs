namespace Torvane;

/// <summary>One test of a target filter: an attribute compared with a value.</summary>
public sealed class satisfyDes : entityDes
{
    public expression expression;

    /// <summary>Tests the asking unit itself in place of the candidates.</summary>
    public bool isMine;

    /// <summary>Compares with <see cref="percent"/> times the candidate's base value.</summary>
    public bool isPercent;

    public float percent;

    /// <summary>Whether the test asks what kind of unit a candidate is, which the world can answer from its index.</summary>
    public bool IsKindTest => !isMine && !isPercent && expression == expression.equal && gameManager.IsIndexed(kind);

    /// <summary>The value that a candidate's attribute is compared with, when <paramref name="asker"/> asks.</summary>
    public float Wanted(entity asker) => ValueFor(asker);

    /// <summary>Removes the candidates that fail the test, keeping the order of the rest.</summary>
    public void Narrow(entity asker, List<entity> candidates)
    {
        var wanted = expression is expression.max or expression.min ? Extreme(candidates) : ValueFor(asker);
        var kept = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (Passes(candidates[i], wanted))
            {
                candidates[kept++] = candidates[i];
            }
        }

        candidates.RemoveRange(kept, candidates.Count - kept);
    }

    private bool Passes(entity candidate, float wanted)
    {
        if (!candidate.changeAttDic.TryGetValue(kind, out var value))
        {
            return false;
        }

        return expression is expression.max or expression.min
            ? value == wanted
            : expression.Holds(value, isPercent ? candidate.Base(kind) * wanted : wanted);
    }

    private float ValueFor(entity asker)
    {
        if (kind != attDes.campKind)
        {
            return Category ?? (isPercent ? percent : num);
        }

        return (int)((campKind)asker.Current(attDes.campKind) switch
        {
            campKind.friend => campKind,
            campKind.enemy => campKind == campKind.friend ? campKind.enemy : campKind.friend,
            _ => campKind.none,
        });
    }

    private float Extreme(List<entity> candidates)
    {
        var extreme = expression == expression.max ? float.NegativeInfinity : float.PositiveInfinity;
        foreach (var candidate in candidates)
        {
            if (candidate.changeAttDic.TryGetValue(kind, out var value))
            {
                extreme = expression == expression.max ? MathF.Max(extreme, value) : MathF.Min(extreme, value);
            }
        }

        return extreme;
    }
}
