namespace Torvane.DevTools;

/// <summary>One verb of ./tools.sh. Every implementation in this assembly is offered.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>The arguments and what the command does, in one line.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] args);
}
