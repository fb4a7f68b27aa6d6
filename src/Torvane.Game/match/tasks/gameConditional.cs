namespace Torvane;

/// <summary>A tree condition of a map unit.</summary>
public abstract class gameConditional : ConditionTask
{
    /// <summary>Works on the unit's selection in place of every unit of the world.</summary>
    public bool useSelected;

    private readonly List<entity> candidates = [];
    private readonly List<entity> selection = [];
    private entity? m_en;

    protected entity en => m_en ??= Node.Require<entity>();

    /// <summary>The units that pass a chain of filters. Conditions run every frame, so the list is reused by the next call.</summary>
    protected List<entity> Candidates(satisfyDes[] filters)
    {
        candidates.Clear();
        var first = 0;
        if (!useSelected && filters.Length > 0 && filters[0].IsKindTest)
        {
            candidates.AddRange(gameManager.Instance.UnitsWhere(filters[0].kind, filters[0].Wanted(en)));
            first = 1;
        }
        else
        {
            candidates.AddRange(useSelected ? en.selectEntity : gameManager.Instance.allEntity);
        }

        foreach (var filter in filters.AsSpan(first))
        {
            if (filter.isMine)
            {
                candidates.Clear();
                candidates.Add(en);
            }

            filter.Narrow(en, candidates);
        }

        return candidates;
    }

    /// <summary>Makes a copy of <paramref name="units"/> the unit's selection.</summary>
    protected void Select(List<entity> units)
    {
        selection.Clear();
        selection.AddRange(units);
        en.selectEntity = selection;
    }
}
