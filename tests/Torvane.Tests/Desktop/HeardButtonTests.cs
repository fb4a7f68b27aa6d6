using System.Runtime.InteropServices;
using Raylib_cs;
using Torvane.Desktop;

namespace Torvane.Tests.DesktopTests;

/// <summary>The left button as the window's own messages tell it, with the releases that never reach the window made up.</summary>
public sealed class HeardButtonTests
{
    /// <summary>
    /// Windows messages in the order they arrive, and "frame" or "frame-released" for the window library's look at the button once a
    /// frame, without or with a release of its own. The result is what the pointer is told: v a press, ^ a release, x a press taken
    /// away.
    /// </summary>
    [Theory]
    [InlineData("down frame", "v")]
    [InlineData("down up frame", "v^")]
    [InlineData("down double up", "v v^")]
    [InlineData("down up capture frame-released", "v^")]
    [InlineData("down focus", "vx")]
    [InlineData("down capture", "vx")]
    [InlineData("down cancel", "vx")]
    [InlineData("down frame-released", "vx")]
    [InlineData("down frame-released focus down", "vxv")]
    [InlineData("focus capture frame-released", "")]
    [InlineData("frame-released down frame", "v")]
    public void EveryPressEndsInOneReleaseHeardOrMadeUp(string steps, string told)
    {
        var at = new Vector2(12, -3);
        var reported = new List<(char Edge, Vector2 At)>();
        var heard = new HeardButton((down, at) => reported.Add((down ? 'v' : '^', at)), () => reported.Add(('x', at)));
        foreach (var step in steps.Split(' '))
        {
            if (step.StartsWith("frame"))
            {
                heard.Reconcile(libraryReleased: step == "frame-released");
                continue;
            }

            var message = step switch
            {
                "down" => WindowsButtons.LeftButtonDown,
                "double" => WindowsButtons.LeftButtonDoubleClick,
                "up" => WindowsButtons.LeftButtonUp,
                "focus" => WindowsButtons.LostFocus,
                "capture" => WindowsButtons.CaptureChanged,
                _ => WindowsButtons.CancelMode,
            };
            WindowsButtons.Hear(heard, message, (nint)(ushort)(short)at.X | ((nint)(ushort)(short)at.Y << 16));
        }

        Assert.Equal(told.Replace(" ", ""), string.Concat(reported.Select(edge => edge.Edge)));
        Assert.All(reported, edge => Assert.Equal(at, edge.At));
        Assert.Equal(told.EndsWith('v'), heard.IsDown);
    }

    [Fact]
    public void WhatAListenerThrowsInsideTheSystemsCallbackIsLoggedAndTheButtonGoesOn()
    {
        var logged = new List<LogEntry>();
        void Note(LogEntry entry) => logged.Add(entry);
        Log.Written += Note;
        try
        {
            Action broken = () => throw new InvalidOperationException("the listener broke");
            var heard = new HeardButton((_, _) => broken(), () => broken());
            WindowsButtons.Hear(heard, WindowsButtons.LeftButtonDown, 0);
            Assert.True(heard.IsDown);
            heard.Reconcile(libraryReleased: true);
            Assert.False(heard.IsDown);
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(2, logged.Count(entry => entry.Level == LogLevel.Exception && entry.Message.Contains("the listener broke")));
    }

    /// <summary>
    /// A second listener on the same display takes the first one's place. Were the decoder put in front of itself, the first click
    /// would recurse until the process ended.
    /// </summary>
    [LinuxFact]
    public void ListeningTwiceHearsEachEdgeOnceInTheNewListener()
    {
        using var display = new VirtualDisplay();
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        var (first, second) = (new List<char>(), new List<char>());
        var exitCode = new GameWindow { Size = (300, 500), IsPaced = false }.RunScript(() =>
        {
            Assert.True(X11Buttons.TryListen(new HeardButton((down, _) => first.Add(down ? 'v' : '^'), () => first.Add('x'))));
            Assert.True(X11Buttons.TryListen(new HeardButton((down, _) => second.Add(down ? 'v' : '^'), () => second.Add('x'))));
            var window = display.Xdotool("search --sync --onlyvisible --name ^Torvane$").Trim();
            display.Xdotool($"mousemove --window {window} 150 250 click 1");
            for (var polls = 0; second.Count < 2 && polls < 500; polls++)
            {
                Raylib.PollInputEvents();
                Thread.Sleep(10);
            }
        });

        Assert.Equal(0, exitCode);
        Assert.Equal(("", "v^"), (string.Concat(first), string.Concat(second)));
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
