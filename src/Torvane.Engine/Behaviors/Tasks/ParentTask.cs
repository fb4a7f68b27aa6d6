namespace Torvane.Engine;

/// <summary>A task that decides which of its children run.</summary>
internal abstract class ParentTask(params TreeTask[] children) : TreeTask
{
    internal sealed override TreeTask[] Children => children;
}
