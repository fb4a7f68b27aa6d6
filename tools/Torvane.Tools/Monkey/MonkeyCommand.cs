/*
 * Reads the seed and the number of actions, plays one Monkey and prints a summary, returning 0. A
 * DriverException goes to FailedRun instead, whose result becomes the exit code.
 */
namespace Torvane.DevTools;

/// <summary>Runs the <see cref="Monkey"/> from the command line.</summary>
internal sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";

    public string Usage => "[--seed N] [--actions N] [--png FILE]: plays at random and checks that nothing breaks; FILE shows a failure";

    public int Run(string[] args)
    {
        var (seed, actions) = (args.Number("--seed", 1), args.Number("--actions", 10_000));
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(actions);
            Console.WriteLine($"seed {seed}: {actions} actions from {monkey.Save.Name}, no failure; saw {monkey.PanelsSeen.Count} panels");
            return 0;
        }
        catch (DriverException failure)
        {
            // Still within the scope of the monkey, so its game has not been disposed when the
            // failure is reported.
            return FailedRun.Report(failure, args.Text("--png"));
        }
    }
}
