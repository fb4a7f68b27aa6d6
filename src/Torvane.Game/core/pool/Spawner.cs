namespace Torvane;

/// <summary>Answers <see cref="GameEventEnum.CreateBlock"/> from the pool. A second one would double every spawn.</summary>
public class Spawner : Component
{
    public async void OnCreateBlockCallback(createArgs request)
    {
        var parent = request.parent ?? Node;
        var pool = ObjectPool.Instance;
        var instance = await (request.name is { } address ? pool.Spawn(address, parent) : pool.Spawn(request.createObj!, parent));
        if (!parent.IsAlive())
        {
            // The scene that asked was left while the template loaded.
            instance.DestroyNow();
            return;
        }

        instance.SetParent(parent);
        instance.LocalPosition = Vector3.Zero;
        if (request.Args is OtherItemArgs)
        {
            instance.GetInChildren<OtherItem>()?.Init(request.Args);
        }
    }

    protected override void OnStarted() => GEM.instance.AddEvent<createArgs>(GameEventEnum.CreateBlock, OnCreateBlockCallback);
}
