using Torvane.Desktop;

namespace Torvane.DevTools;

/// <summary>The benchmark's script. Each step that it yields is one frame of the window, a sixtieth of a second of game time.</summary>
internal sealed class Bench
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    private const int OpeningFrames = 40;

    private static readonly string[] Entrances =
        ["Btn_Player", "Btn_Task", "Btn_Shop", "Btn_Scout", "Btn_Start", "Btn_Rank", "Btn_Fuben", "Btn_Setting", "Btn_Tactics", "Btn_Club"];

    private readonly List<FrameTiming> timings = new(MeasuredFrames);
    private Driver? running;
    private long allocatedAtFrameStart;
    private long allocated;

    private Driver Game => running!;

    /// <summary>The parts that run in a window. Each gets a process of its own, as cold as a player's.</summary>
    public OrderedDictionary<string, Func<IEnumerable<int>>> Parts => new()
    {
        ["frames"] = Frames,
        ["panels"] = FirstOpenings,
        ["memory"] = Memory,
    };

    public void Frame()
    {
        allocatedAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
        Game.Frames();
    }

    public void Record(FrameTiming timing)
    {
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedAtFrameStart;
        timings.Add(timing);
    }

    public void CleanUp() => running?.Host.Dispose();

    private void Use(Func<Driver> start)
    {
        running?.Dispose();
        running = start();
    }

    private IEnumerable<int> Play(int frames, Action<int>? eachFrame = null)
    {
        timings.Clear();
        allocated = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            eachFrame?.Invoke(frame);
            yield return frame;
        }
    }

    private double Percentile(double share, Func<FrameTiming, TimeSpan> part) =>
        timings.Select(timing => part(timing).TotalMilliseconds).Order().ElementAt((int)(share * (timings.Count - 1)));

    private IEnumerable<int> Measure(string name, Func<Driver> start, Action<int>? eachFrame = null)
    {
        Use(start);
        foreach (var frame in Play(WarmUpFrames, eachFrame).Concat(Play(MeasuredFrames, eachFrame)))
        {
            yield return frame;
        }

        Console.WriteLine($"{name,-24} frame median {Percentile(0.5, timing => timing.Whole),5:F1} ms, "
            + $"95th percentile {Percentile(0.95, timing => timing.Whole),5:F1} ms; logic median {Percentile(0.5, timing => timing.Logic):F2} ms; "
            + $"allocates {allocated / timings.Count} B a frame");
    }

    private IEnumerable<int> Match(string name, Func<Driver, bool> from) => Measure(name, () =>
    {
        var game = Driver.Start(Saves.Established);
        game.StartMatch();
        game.PlayMatchUntil(() => from(game));
        return game;
    });

    private IEnumerable<int> Frames() => new[]
    {
        Measure("empty frame", () => Driver.Empty()),
        Measure("full club", () => Driver.Start(Saves.Champion)),
        Roster(10),
        Roster(300),
        Match("match, on the map", game => game.Panel<BattleProgress>().player.AnchoredPosition.X > 0),
        Match("match, pick and fight", game => game.IsOpen<rougelikeBg>()),
        Match("match, dragon", game => game.IsOpen<qtePanel>()),
        Measure("auto-chess, fighting", () =>
        {
            var game = Driver.Start(Saves.ChessReady);
            var player = new ChessPlayer(game).Start();
            player.PlayRound();
            player.Shop();
            player.NextPhase();
            player.Place();
            player.NextPhase();
            return game;
        }),
    }.SelectMany(frames => frames);

    /// <summary>Whole matches through the real screens, of which a few frames a second are drawn.</summary>
    private IEnumerable<int> Memory()
    {
        const int Matches = 20;
        const double SecondsBetweenPictures = 0.25;
        var megabytes = new List<long>();
        Use(() => Driver.Start(Saves.Established.And(_ => GameHelper.Level = 0)));
        for (var match = 1; match <= Matches; match++)
        {
            Game.StartMatch();
            while (!LiveMatch.IsOver)
            {
                var until = Time.Now + SecondsBetweenPictures;
                Game.PlayMatchUntil(() => LiveMatch.IsOver || Time.Now >= until);
                yield return match;
            }

            foreach (var frame in Play(OpeningFrames).Concat(Play(WarmUpFrames, frame => _ = frame == 0 && Game.LeaveResult())))
            {
                yield return frame;
            }

            megabytes.Add(Environment.WorkingSet >> 20);
        }

        Console.WriteLine($"resident memory after each of {Matches} matches, in MB: {string.Join(' ', megabytes)}");
    }

    private IEnumerable<int> Roster(int heroes) => Measure(
        $"roster of {heroes}, scrolling",
        () =>
        {
            var game = Driver.Start(Saves.Rookie.And(preparing =>
            {
                Enumerable.Range(0, heroes - Saver.heroData.Count).ToList().ForEach(index => Saves.Sign((index % 50) + 1));
                preparing.Wait(1);
            }));
            game.Tap("Btn_Player");
            return game;
        },
        frame => Pointer.Report(Screen.Rect.Center, isDown: false, wheel: frame % 10 != 0 ? 0 : frame % 400 < 300 ? -1 : 3));

    private IEnumerable<int> FirstOpenings()
    {
        var longest = new List<(double Milliseconds, string Entrance)>();
        foreach (var entrance in Entrances)
        {
            Use(() => Driver.Start(Saves.Established));
            var point = Game.PointOn(Game.Find(entrance))!.Value;
            foreach (var frame in Play(WarmUpFrames).Concat(Play(OpeningFrames, frame => Pointer.Report(point, isDown: frame == 0))))
            {
                yield return frame;
            }

            longest.Add((Percentile(1, timing => timing.Whole), entrance));
        }

        Console.WriteLine("longest frame when a panel first opens: "
            + string.Join(", ", longest.OrderDescending().Select(opening => $"{opening.Milliseconds:F0} ms ({opening.Entrance})")));
    }
}
