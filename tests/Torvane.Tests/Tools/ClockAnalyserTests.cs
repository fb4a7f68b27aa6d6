using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Torvane.Analysers;

namespace Torvane.Tests.AnalyserTests;

/// <summary>
/// The build's clock analyser, on a line of the game's own kind (a method's body, or a type's members where it begins with "static"):
/// what it must fail, and what it must let be.
/// </summary>
public sealed class ClockAnalyserTests
{
    private const string Training = "trainTask2Info.GetAllInfo()[0]";

    public static TheoryData<string, string?> Lines => new()
    {
        // A cooldown written in milliseconds, read through a local, or stored so.
        { "Saver.AdEquipmentBoxLastBuyTime = GameTools.GetTimeStamp(false);", ClockAnalyser.Milliseconds.Id },
        { "var now = TimeThread.crr_Time * 1000; Saver.AdEquipmentBoxLastBuyTime = now;", ClockAnalyser.Milliseconds.Id },
        { "var left = Saver.AdEquipmentBoxLastBuyTime + 600 - GameTools.GetTimeStamp(false);", ClockAnalyser.Milliseconds.Id },
        { "var left = Saver.AdEquipmentBoxLastBuyTime + 600 - GameTools.GetTimeStamp(false) / 1000;", null },

        // A countdown read on the engine's time, or on another clock of the game.
        { $"var end = {Training}.trainEndTime; var left = end - (long)Time.Now;", ClockAnalyser.TwoClocks.Id },
        { "var last = Saver.AdEquipmentBoxLastBuyTime; var cooling = last + 600 > Time.RealNow;", ClockAnalyser.TwoClocks.Id },
        { $"var left = {Training}.trainEndTime - TimeThread.crr_Time;", ClockAnalyser.TwoClocks.Id },
        { "var tested = new heroArg().attributeEndTime <= GameTools.GetNowTime();", ClockAnalyser.TwoClocks.Id },
        { "var due = Saver.touchTime[\"fightNum\"] <= GameTools.CalendarTime(); var late = TimeThread.crr_Time > GameTools.CalendarTime();",
            ClockAnalyser.TwoClocks.Id },

        // An end kept in a private field, and read against another clock.
        { "static double until; static void Run() { until = Time.RealNow + 5; var late = LocalTime.Now > until; }", ClockAnalyser.TwoClocks.Id },
        { "static double end; static void Run() { (end, _) = (Time.Now + 5, 0); var left = " + Training + ".trainEndTime - end; }",
            ClockAnalyser.TwoClocks.Id },
        { "static double until; static void Run() { (until, _) = (Time.RealNow + 5, 0); var late = Time.RealNow > until; }", null },

        // A moment stored on another clock than its member's.
        { "new goodsArg().cd = Tools.GetNowTime() + 60;", ClockAnalyser.StoredOnAnotherClock.Id },
        { "var hero = new heroArg { attributeEndTime = TimeThread.crr_Time + 900 };", ClockAnalyser.StoredOnAnotherClock.Id },
        { $"{Training}.trainEndTime = Math.Max(TimeThread.crr_Time, 0) + 1800;", ClockAnalyser.StoredOnAnotherClock.Id },

        // A moment cut to 32 bits.
        { "var at = (int)TimeThread.crr_Time;", ClockAnalyser.Cut.Id },
        { "var at = (int)(Saver.AdEquipmentBoxLastBuyTime + 600);", ClockAnalyser.Cut.Id },

        // Each on its own clock.
        { "var left = Saver.AdEquipmentBoxLastBuyTime + 600 - TimeThread.crr_Time;", null },
        { "new goodsArg().cd = TimeThread.crr_Time + 60; var hero = new heroArg { attributeEndTime = Tools.GetNowTime() + 900 };", null },
        { $"var left = (int)Math.Clamp({Training}.trainEndTime - LocalTime.Now, int.MinValue, int.MaxValue);", null },
        { "var end = Time.Now + 5; var left = (int)(end - Time.Now);", null },
        { "var due = GameTools.CalendarTime() >= Saver.touchTime[\"fightNum\"]; var never = Saver.AdEquipmentBoxLastBuyTime == 0;", null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public async Task AWaitOnTheWrongClockFailsTheBuild(string line, string? expected)
    {
        var members = line.StartsWith("static ", StringComparison.Ordinal) ? line : $"static void Run() {{ {line} }}";
        var source = $"using System;\nusing Torvane;\nusing Torvane.Engine;\n\nstatic class Fixture\n{{\n    {members}\n}}\n";
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).Split('.')[0] is "System" or "Torvane" or "netstandard")
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create("Fixture", [CSharpSyntaxTree.ParseText(source)], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        var errors = compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error).ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));

        var found = await compilation.WithAnalyzers([new ClockAnalyser()]).GetAnalyzerDiagnosticsAsync();
        Assert.Equal(expected is null ? [] : [expected], found.Select(diagnostic => diagnostic.Id).Distinct());
        Assert.All(found, diagnostic => Assert.Equal(DiagnosticSeverity.Error, diagnostic.Severity));
    }
}
