namespace Torvane.Tests.DesktopTests;

/// <summary>A test of the real program, which needs Xvfb and xdotool.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
