using System.Runtime.CompilerServices;

namespace Torvane.Engine;

/// <summary>A load under way. It exists before its result does; await it, yield it, or use <see cref="LoadHandle{T}.Then"/>.</summary>
public abstract class LoadHandle(string address)
{
    public string Address { get; } = address;

    public bool IsDone { get; private protected set; }

    /// <summary>False once the handle has been released.</summary>
    public bool IsValid { get; private protected set; } = true;

    internal long RequestedInFrame { get; } = Time.FrameCount;

    /// <summary>Gives the result back: an instance is destroyed and a scene unloaded, while shared assets stay usable.</summary>
    public abstract void Release();

    internal abstract void Complete();
}

/// <inheritdoc/>
public sealed class LoadHandle<T> : LoadHandle
    where T : class
{
    private readonly Signal completed = new();
    private readonly Func<T?> load;

    internal LoadHandle(string address, Func<T?> load)
        : base(address) => this.load = load;

    /// <summary>Null until the load is done, and after a failed one.</summary>
    public T? Result { get; private set; }

    public bool Succeeded => Result is not null;

    /// <summary>Calls back when the load is done, whether it succeeded or not; at once if it already is.</summary>
    public LoadHandle<T> Then(Action<LoadHandle<T>> callback)
    {
        WhenDone(() => callback(this));
        return this;
    }

    public Awaiter GetAwaiter() => new(this);

    public override void Release()
    {
        IsValid = false;
        if (Result is Node { Scene: not null } instance)
        {
            instance.Destroy();
        }
        else if (Result is Scene scene)
        {
            Scenes.Unload(scene);
        }
    }

    internal override void Complete()
    {
        try
        {
            Result = load();
            if (Result is null)
            {
                Log.Error($"There is no {typeof(T).Name} at the address '{Address}'.");
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        IsDone = true;
        completed.Raise();
        completed.Clear();
    }

    private void WhenDone(Action callback)
    {
        if (IsDone)
        {
            callback();
        }
        else
        {
            completed.Add(callback);
        }
    }

    public readonly struct Awaiter(LoadHandle<T> handle) : INotifyCompletion
    {
        public bool IsCompleted => handle.IsDone;

        public void OnCompleted(Action continuation) => handle.WhenDone(continuation);

        public T? GetResult() => handle.Result;
    }
}
