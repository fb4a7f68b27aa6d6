namespace Torvane;

/// <summary>Selects the units that pass the filters, and fails when none does.</summary>
public sealed class satisfyConditional : gameConditional
{
    public satisfyDes[] desKind = [];

    protected override TreeStatus OnTick()
    {
        var found = Candidates(desKind);
        if (found.Count > 0)
        {
            Select(found);
        }

        return SuccessIf(found.Count > 0);
    }
}
