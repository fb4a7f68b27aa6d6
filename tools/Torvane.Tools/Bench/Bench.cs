using Torvane.Desktop;

namespace Torvane.DevTools;

/// <summary>The parts of the benchmark that play the game in a window.</summary>
internal sealed class Bench(GameWindow window, string[] options)
{
    public const string MinutesOption = "--minutes";

    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 600;
    private const int SecondsAMinute = 60;
    private const int FramesAMinute = 60 * SecondsAMinute;

    /// <summary>What an idle club takes at first: its art is prepared and the memory of the libraries that draw it has settled.</summary>
    private const int IdleWarmUpMinutes = 10;

    private const int IdleMinutes = 60;
    private const int IdleMinutesBetweenFigures = 10;

    /// <summary>The gallery's pages that lead to the heaviest panels, and through those on the way there.</summary>
    private static readonly string[] Panels =
    [
        "UIHeroDes", "UITask", "UIShop", "UIRank", "UISetting", "UISignIn", "UITarget", "UIClubLevelInfo", "UIEquip", "UIEquipment",
        "UIScheduleNew-heroes", "UIMysteryBoxAward", "mainScene_UIAstrology", "UIGoOutToBattle-chooser", "Promote", "GoOutToFight-dungeon",
        "mainScene_UIHeroFight-buy",
    ];

    /// <summary>Each gets a process of its own, as cold as a player's.</summary>
    public static OrderedDictionary<string, Action<Bench>> Parts { get; } = new()
    {
        ["frames"] = bench => bench.Frames(),
        ["panels"] = bench => bench.FirstOpenings(),
        ["memory"] = bench => bench.Memory(),
        ["idle"] = bench => bench.Idle(),
    };

    private static void Scroll(Driver game)
    {
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            Pointer.Report(Screen.Rect.Center, isDown: false, wheel: frame % 10 != 0 ? 0 : frame % 400 < 300 ? -1 : 3);
            game.Frames();
        }
    }

    private static void Watch(Driver game) => game.Frames(MeasuredFrames);

    private static Driver InRoster(int heroes)
    {
        var game = Driver.Start(Saves.Rookie.And(preparing =>
        {
            Enumerable.Range(0, heroes - Saver.heroData.Count).ToList().ForEach(index => Saves.Sign((index % 50) + 1));
            preparing.Wait(1);
        }));
        game.Tap("Btn_Player");
        return game;
    }

    private static Driver InChessFight()
    {
        var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        player.PlayRound();
        player.Shop();
        player.NextPhase();
        player.Place();
        player.NextPhase();
        return game;
    }

    private static void PlayMatch(Driver game)
    {
        game.StartMatch();
        game.PlayMatchToEnd();
        game.LeaveResult();
    }

    /// <summary>Lets the screen that the game is on be seen for a moment, records a script, and ends the game.</summary>
    private FrameRecorder Record(Driver game, Action<Driver> script)
    {
        using (game)
        {
            return new FrameRecorder(window, game).Record(() => game.Frames(WarmUpFrames)).Record(() => script(game));
        }
    }

    private double Report(string name, Driver game, Action<Driver> script)
    {
        var frames = Record(game, script);
        Console.WriteLine($"{name,-24} {frames}");
        return frames.Median;
    }

    private void Frames()
    {
        Report("empty frame", Driver.Empty(), Watch);
        Report("full club", Driver.Start(Saves.Champion), Watch);
        var few = Report("roster of 10, scrolling", InRoster(10), Scroll);
        var many = Report("roster of 300, scrolling", InRoster(300), Scroll);
        var match = Driver.Start(Saves.Established);
        match.StartMatch();
        Report("a whole match", match, game => game.PlayMatchToEnd());
        Report("auto-chess, fighting", InChessFight(), Watch);
        Console.WriteLine($"frame with 300 heroes against 10: {many / few:F2} times");
    }

    private void FirstOpenings()
    {
        var longest = Panels.Select(name => GalleryPage.All.Single(page => page.Name == name))
            .Append(new GalleryPage("a match, from its line-up to its result", Saves.Established, PlayMatch))
            .Select(page => Record(Driver.Start(page.Save!), page.Show) is var frames ? (frames.Longest, page.Name, frames.LongestParts) : default)
            .OrderDescending();
        Console.WriteLine("longest frame when a panel first opens: "
            + string.Join(", ", longest.Select(opening => $"{opening.Longest:F0} ms ({opening.Name}: {opening.LongestParts})")));
    }

    /// <summary>Whole matches through the real screens, of which a few frames a second are drawn.</summary>
    private void Memory()
    {
        const int Matches = 20;
        const double SecondsBetweenPictures = 0.25;
        var (megabytes, managed, sincePicture) = (new List<long>(), new List<long>(), 0.0);
        using var game = Driver.Start(Saves.Established.And(_ => GameHelper.Level = 0));
        game.RunFrame = seconds =>
        {
            MainLoop.Frame(seconds);
            if ((sincePicture += seconds) >= SecondsBetweenPictures)
            {
                window.Present();
                sincePicture = 0;
            }
        };
        for (var match = 0; match < Matches; match++)
        {
            PlayMatch(game);
            megabytes.Add(Environment.WorkingSet >> 20);

            // What the game still holds, apart from what the collector has not yet reclaimed or the runtime keeps in reserve.
            managed.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        }

        Console.WriteLine($"resident memory after each of {Matches} matches, in MB: {string.Join(' ', megabytes)}");
        Console.WriteLine($"managed heap after each of {Matches} matches, in MB: {string.Join(' ', managed)}");
    }

    /// <summary>
    /// The club left alone, each frame drawn in the window, sixty to a second of game time, as fast as they come. A game left open
    /// for hours must not grow with the frames that it draws.
    /// </summary>
    private void Idle()
    {
        var minutes = options.Number(MinutesOption, IdleMinutes);
        using var game = Driver.Start(Saves.Established);
        game.RunFrame = seconds =>
        {
            MainLoop.Frame(seconds);
            window.Present();
        };
        game.Frames(IdleWarmUpMinutes * FramesAMinute);
        var (megabytes, seconds) = (new List<long> { Environment.WorkingSet >> 20 }, new List<double>());
        for (var minute = 1; minute <= minutes; minute++)
        {
            var began = FrameRecorder.ProcessorTime();
            game.Frames(FramesAMinute);
            seconds.Add((FrameRecorder.ProcessorTime() - began).TotalSeconds);
            if (minute % IdleMinutesBetweenFigures == 0 || minute == minutes)
            {
                megabytes.Add(Environment.WorkingSet >> 20);
            }
        }

        Console.WriteLine($"resident memory on an idle club after {IdleWarmUpMinutes} minutes, then every {IdleMinutesBetweenFigures} "
            + $"of {minutes} more, in MB: {string.Join(' ', megabytes)}; it grew by {megabytes[^1] - megabytes[0]} MB");
        var median = seconds.Order().ElementAt(seconds.Count / 2);
        Console.WriteLine($"processor time for each minute of frames, on every thread of the process, in s: "
            + $"{string.Join(' ', seconds.Select(second => $"{second:F1}"))}; a median of {median / SecondsAMinute:F2} cores at 60 frames a second");
    }
}
