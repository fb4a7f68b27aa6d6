namespace Torvane;

/// <summary>Draws an arrow from the unit for <see cref="showTime"/> seconds, once in the task's life.</summary>
public sealed class drawTarget : gameAction
{
    public int showTime = 100000;
    public string createObjName = "";
    public bool hasCreate;

    protected override TreeStatus OnTick()
    {
        if (!hasCreate && en.Target is { } target)
        {
            hasCreate = true;
            Spawn(createObjName, Node, new arrowObjArg { my = en, enemy = target, showTime = showTime });
        }

        return SuccessIf(en.Target is not null);
    }
}
