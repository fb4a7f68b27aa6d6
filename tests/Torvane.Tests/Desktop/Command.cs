using System.Diagnostics;

namespace Torvane.Tests.DesktopTests;

/// <summary>Other programs, as the tests run them, and waits on what they show.</summary>
internal static class Command
{
    /// <summary>Generous: it only bounds a failure, on a machine that is busy with the other tests.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>A build takes minutes on a machine that is busy with the other tests; this too only bounds a failure.</summary>
    public static readonly TimeSpan BuildPatience = TimeSpan.FromMinutes(8);

    public static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>Returns the output of a program that has to succeed.</summary>
    public static string Run(string program, string[] arguments, params (string Name, string Value)[] environment) =>
        Run(Patience, program, arguments, environment);

    public static string Run(TimeSpan patience, string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        using var process = Start(program, arguments, environment);
        var output = Task.Run(process.StandardOutput.ReadToEnd);
        var (exitCode, errors) = Finish(process, patience);
        Assert.True(exitCode == 0, $"{program} {string.Join(' ', arguments)}: {output.Result}{errors}");
        return output.Result;
    }

    public static (int ExitCode, string Errors) Finish(Process process) => Finish(process, Patience);

    public static (int ExitCode, string Errors) Finish(Process process, TimeSpan patience)
    {
        var errors = Task.Run(process.StandardError.ReadToEnd);
        var ended = process.WaitForExit(patience);
        if (!ended)
        {
            process.Kill();
        }

        // A program that it started and that lives on may hold its standard error open.
        var said = errors.Wait(Patience) ? errors.Result : "";
        Assert.True(ended, $"{process.StartInfo.FileName} did not end: {said}");
        Assert.True(errors.IsCompleted, $"{process.StartInfo.FileName} ended, but left its standard error open.");
        return (process.ExitCode, said);
    }

    public static void Signal(Process process, string signal) => Run("sh", ["-c", $"kill -{signal} {process.Id}"]);

    /// <summary>Waits for a condition that another program brings about, however busy the machine is, within the patience.</summary>
    public static void Until(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
            Thread.Sleep(100);
        }
    }
}
