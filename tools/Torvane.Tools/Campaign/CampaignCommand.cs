/*
 * Plays one campaign from the command line and turns its chronicle into printed verdicts and an
 * exit code. A DriverException ends the play early, and FailedRun.Report then supplies the exit
 * code without any judging.
 */
namespace Torvane.DevTools;

/// <summary>Runs the <see cref="Campaign"/> from the command line, and fails when a goal of the pace is missed.</summary>
internal sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Usage =>
        "[--seed N] [--days N] [--diary] [--png FILE]: plays from a new save to the last cup and judges the pace; FILE shows a failure";

    public int Run(string[] args)
    {
        using var campaign = new Campaign(args.Number("--seed", 1), Console.Out) { KeepsDiary = args.Contains("--diary") };
        try
        {
            campaign.Play(args.Number("--days", PaceGoals.LatestFinishDay));
        }
        catch (DriverException failure)
        {
            return FailedRun.Report(failure, args.Text("--png"));
        }

        var verdicts = PaceGoals.Judge(campaign.Chronicle);
        Console.WriteLine();
        verdicts.ForEach(Console.WriteLine);
        Console.WriteLine();
        PaceGoals.JudgeWorth(campaign.Chronicle).ForEach(Console.WriteLine);
        // Only a missed verdict of Judge fails the command; the lines of JudgeWorth are printed
        // for information and cannot change the exit code.
        return verdicts.Exists(verdict => verdict.Outcome == Outcome.Missed) ? 1 : 0;
    }
}
