/*
 * Builds the commands that Discovery finds, matches the first argument to a Name, and hands the
 * rest to Run, whose result becomes the exit code. No match, or no argument, prints the usage.
 */
namespace Torvane.DevTools;

/// <summary>Runs the <see cref="ICommand"/> that the first argument names.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var commands = Discovery.CreateAll<ICommand>(typeof(Program).Assembly);
        if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
        {
            return chosen.Run(args[1..]);
        }

        Console.Error.WriteLine("usage: ./tools.sh COMMAND");
        foreach (var command in commands)
        {
            Console.Error.WriteLine($"  {command.Name} {command.Usage}");
        }

        return 2;
    }
}
