namespace Torvane.Engine;

/// <summary>Loading by address. A load completes in a later frame, in the order asked; an unknown address is a logged error.</summary>
public static class Assets
{
    private static readonly Queue<LoadHandle> Pending = [];

    public static Catalogue Catalogue { get; internal set; } = null!;

    /// <summary>A shared asset. For a <see cref="Node"/> this is the inert template, to be instantiated.</summary>
    public static LoadHandle<T> Load<T>(string address)
        where T : class => Request(address, () => Catalogue.Find<T>(address));

    /// <summary>A live instance of a template, under the parent or at the root of the active scene.</summary>
    public static LoadHandle<Node> Instantiate(string address, Node? parent = null) =>
        Request(address, () => Catalogue.Build(address)?.Enter(parent));

    /// <summary>The addresses that carry a label.</summary>
    public static LoadHandle<IReadOnlyList<string>> Locate(string label) => Request(label, () => Catalogue.Labelled(label));

    /// <summary>Every asset of that type that carries a label.</summary>
    public static LoadHandle<List<T>> LoadLabelled<T>(string label)
        where T : class => Request<List<T>>(label, () => [.. Catalogue.Labelled(label).Select(Catalogue.Find<T>).OfType<T>()]);

    internal static LoadHandle<T> Request<T>(string address, Func<T?> load)
        where T : class
    {
        var handle = new LoadHandle<T>(address, load);
        Pending.Enqueue(handle);
        return handle;
    }

    internal static void CompleteDueLoads()
    {
        while (Pending.TryPeek(out var handle) && handle.RequestedInFrame < Time.FrameCount)
        {
            Pending.Dequeue().Complete();
        }
    }
}
