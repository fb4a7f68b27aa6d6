namespace Torvane.Engine;

/// <summary>The stock tasks, as words to write a tree with: <c>Forever(FirstOf(When(hurt, flee), patrol))</c>.</summary>
public static class Trees
{
    /// <summary>Runs the steps one after another and fails with the first that fails.</summary>
    public static TreeTask InOrder(params TreeTask[] steps) => new SequenceTask(Aborts.None, steps);

    /// <summary>A sequence whose leading conditions are watched: it interrupts later branches, and ends when they stop holding.</summary>
    public static TreeTask While(params TreeTask[] steps) => new SequenceTask(Aborts.Both, steps);

    /// <summary>A sequence that interrupts later branches once its leading conditions hold, and then runs to its end.</summary>
    public static TreeTask When(params TreeTask[] steps) => new SequenceTask(Aborts.Later, steps);

    /// <summary>Tries the branches in order until one succeeds.</summary>
    public static TreeTask FirstOf(params TreeTask[] branches) => new SelectorTask(branches);

    /// <summary>Runs one branch, drawn at random.</summary>
    public static TreeTask OneOf(params TreeTask[] branches) => new RandomTask(branches);

    /// <summary>Ticks all branches side by side and ends with the answer of the first that ends.</summary>
    public static TreeTask Race(params TreeTask[] branches) => new RaceTask(branches);

    /// <summary>Runs the task again and again, at most once a tick, whatever it answers.</summary>
    public static TreeTask Forever(TreeTask task) => new RepeatTask(task, static (_, _) => false);

    public static TreeTask Repeat(int times, TreeTask task) => new RepeatTask(task, (_, runs) => runs >= times);

    public static TreeTask UntilSuccess(TreeTask task) => new RepeatTask(task, static (status, _) => status == TreeStatus.Success);

    public static TreeTask UntilFailure(TreeTask task) => new RepeatTask(task, static (status, _) => status == TreeStatus.Failure);

    public static TreeTask Not(TreeTask task) => new AnswerTask(task, TreeStatus.Failure, TreeStatus.Success);

    /// <summary>Runs the task and succeeds whatever it answers.</summary>
    public static TreeTask Try(TreeTask task) => new AnswerTask(task, TreeStatus.Success, TreeStatus.Success);

    /// <summary>Fails without running the task until <paramref name="seconds"/> have passed since it last succeeded.</summary>
    public static TreeTask Cooldown(float seconds, TreeTask task) => new CooldownTask(seconds, task);

    /// <summary>Waits in scaled time; paused time does not count.</summary>
    public static TreeTask Delay(TreeVariable<float> seconds) => new DelayTask(seconds);

    /// <summary>Runs until it is aborted.</summary>
    public static TreeTask Idle() => new DelayTask(float.PositiveInfinity);

    public static TreeTask Check(Func<bool> holds) => new CheckTask(_ => holds());

    /// <summary>A question about the object that carries the tree.</summary>
    public static TreeTask Check(Func<Node, bool> holds) => new CheckTask(holds);

    public static TreeTask Chance(float probability) => Check(() => Rng.Value < probability);

    public static TreeTask Do(Action action) => Do(_ => action());

    /// <summary>Does something to the object that carries the tree, and succeeds.</summary>
    public static TreeTask Do(Action<Node> action) => new CallTask(node =>
    {
        action(node);
        return true;
    });

    public static TreeTask Set<T>(TreeVariable<T> variable, TreeVariable<T> value) => Do(() => variable.Value = value.Value);

    /// <summary>Works on a variable of another object's tree; fails when there is no such tree or variable.</summary>
    public static TreeTask OnOther<T>(TreeVariable<Node?> other, string name, Action<TreeVariable<T>> use) => new CallTask(_ =>
    {
        if (!other.Value.IsAlive() || other.Value.Get<TreeRunner>()?.Variables.Find(name) is not TreeVariable<T> theirs)
        {
            return false;
        }

        use(theirs);
        return true;
    });
}
