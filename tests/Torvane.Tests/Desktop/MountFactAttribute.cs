namespace Torvane.Tests.DesktopTests;

/// <summary>A test that mounts small file systems of its own, to fill them up or make them read-only.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    /// <summary>Root in a container may still be refused a mount, so one is tried.</summary>
    public static readonly Lazy<bool> CanMount = new(() =>
    {
        if (!(Environment.IsPrivilegedProcess && OperatingSystem.IsLinux()))
        {
            return false;
        }

        var probe = Directory.CreateTempSubdirectory("torvane-probe-").FullName;
        try
        {
            using var mount = Command.Start("mount", ["-t", "tmpfs", "-o", "size=1m", "tmpfs", probe]);
            if (Command.Finish(mount).ExitCode != 0)
            {
                return false;
            }

            using var unmount = Command.Start("umount", [probe]);
            return Command.Finish(unmount).ExitCode == 0;
        }
        finally
        {
            Directory.Delete(probe, recursive: true);
        }
    });

    public MountFactAttribute() =>
        Skip = CanMount.Value ? null : "Needs Linux and the right to mount a small file system.";
}
