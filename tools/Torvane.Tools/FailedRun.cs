namespace Torvane.DevTools;

/// <summary>What a command does when the game that it plays goes wrong.</summary>
internal static class FailedRun
{
    /// <summary>Prints the failure, saves a picture of the screen if a path is given, and returns the exit code.</summary>
    public static int Report(DriverException failure, string? picturePath)
    {
        Console.Error.WriteLine(failure.Message);
        if (picturePath is not null)
        {
            File.WriteAllBytes(picturePath, Renderer.Capture());
        }

        return 1;
    }
}
