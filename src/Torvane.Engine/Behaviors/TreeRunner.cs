namespace Torvane.Engine;

/// <summary>Runs one behaviour tree on its object, a tick a frame, from <see cref="Run"/> until the tree ends or is stopped.</summary>
public sealed class TreeRunner : Component, ITriggerListener
{
    /// <summary>Starts the tree whenever the component is enabled, in place of waiting for <see cref="Run"/>.</summary>
    public bool StartWhenEnabled;

    private TreeAsset? asset;
    private Instance? instance;
    private TreeVariables? variables;
    private Instance? ticking;

    /// <summary>The tree to run. Setting it stops the present tree; the variables stay, the tasks are made anew.</summary>
    public TreeAsset? Asset
    {
        get => asset;
        set
        {
            Stop();
            asset = value;
            instance = null;
        }
    }

    public TreeVariables Variables
    {
        get
        {
            Build();
            return variables ??= new TreeVariables();
        }
    }

    /// <summary>True from <see cref="Run"/> until the tree ends or is stopped, also while it is paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Set when a task stops its own tree, so that the rest of that tick does nothing.</summary>
    internal bool IsTickCut { get; private set; }

    /// <summary>Starts the tree from its root, or resumes it when it is paused. A running tree just goes on.</summary>
    public void Run()
    {
        if (IsPlaying)
        {
            SetPaused(false);
            return;
        }

        if (Build() is not { } tree)
        {
            return;
        }

        IsPlaying = true;
        if (!tree.IsAwake)
        {
            tree.IsAwake = true;
            tree.Tasks.ForEach(task => task.OnWake());
        }
    }

    /// <summary>Holds the tree where it is until the next <see cref="Run"/>.</summary>
    public void Pause() => SetPaused(IsPlaying);

    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = IsPaused = false;
        if (ticking is null)
        {
            instance!.Complete();
        }
        else
        {
            IsTickCut = true;
        }
    }

    /// <summary>Stops the tree and has its tasks made anew, so that they wake again at the next run. The variables stay.</summary>
    public void Rebuild() => Asset = asset;

    /// <summary>The first task of that kind, in the order the tree is written.</summary>
    public T? FindTask<T>()
        where T : TreeTask => Build()?.Tasks.OfType<T>().FirstOrDefault();

    void ITriggerListener.OnTriggerEnter(Collider other) => Tell(static (task, other) => task.OnTriggerEnter(other), other);

    void ITriggerListener.OnTriggerExit(Collider other) => Tell(static (task, other) => task.OnTriggerExit(other), other);

    protected override void OnEnabled()
    {
        if (StartWhenEnabled)
        {
            Run();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || IsPaused)
        {
            return;
        }

        var tree = ticking = instance!;
        try
        {
            if (tree.Root.Tick() != TreeStatus.Running && !IsTickCut)
            {
                Stop();
            }
        }
        finally
        {
            ticking = null;
            if (IsTickCut)
            {
                IsTickCut = false;
                tree.Complete();
            }
        }
    }

    private Instance? Build()
    {
        if (instance is null && asset is not null)
        {
            instance = new Instance(asset.Build(variables ??= new TreeVariables()), this);
        }

        return instance;
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Tell(static (task, paused) => task.OnPause(paused), paused);
        }
    }

    private void Tell<T>(Action<TreeTask, T> tell, T news)
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (var task in instance!.Tasks)
        {
            tell(task, news);
        }
    }

    /// <summary>This runner's own task objects.</summary>
    private sealed class Instance
    {
        public Instance(TreeTask root, TreeRunner runner)
        {
            Root = root;
            Adopt(root, runner);
        }

        public TreeTask Root { get; }

        public List<TreeTask> Tasks { get; } = [];

        public bool IsAwake { get; set; }

        public void Complete()
        {
            Root.Abort();
            Tasks.ForEach(task => task.OnTreeComplete());
        }

        private void Adopt(TreeTask task, TreeRunner runner)
        {
            task.Runner = runner;
            Tasks.Add(task);
            foreach (var child in task.Children)
            {
                Adopt(child, runner);
            }
        }
    }
}
