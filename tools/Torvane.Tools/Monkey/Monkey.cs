/*
 * Drives the game with weighted random actions and throws a DriverException when something breaks.
 * Play picks an action with Choose and hands it to Do, which runs it, lets some frames pass and
 * checks the currencies. Every 250 actions ComeHome has to find the club again, using the same Do.
 * All choices draw on one Random, so adding, removing or reordering a draw changes what an
 * existing seed plays.
 */
namespace Torvane.DevTools;

/// <summary>
/// Plays at random. It fails on a logged error, on a negative currency, and when it cannot find its way back to the club. The seed
/// decides everything, the starting save included.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int ActionsBetweenHomecomings = 250;
    private const int HomecomingPatience = 1500;
    private const int ActionsRemembered = 12;
    private const double WaitStep = 0.05;

    private static readonly StartingSave[] StartingSaves = [Saves.FirstStart, Saves.Rookie, Saves.Established, Saves.Champion];
    private static readonly string[] WaysOut = ["close", "back", "cancel", "skip", "exit", "return"];
    private static readonly string[] Texts = ["星火", "", "a#b\r\nc", "<color=red>", "😀😀", "0", new string('长', 60)];

    private readonly int seed;
    private readonly Random random;
    private readonly Driver game;
    private readonly Queue<string> recent = [];
    /// <summary>
    /// The weights add up to 1000, so each is a share in thousandths: TapControl gets 60 % of the
    /// actions, Restart 0.3 %.
    /// </summary>
    private readonly (int Weight, Func<string> Act)[] repertoire;

    public Monkey(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
        // The remainder picks the save, so neighbouring seeds start differently: seed 6 gives
        // index 2, Saves.Established. The seed should not be negative, as a negative remainder is
        // no index.
        Save = StartingSaves[seed % StartingSaves.Length];
        // The zone is the first draw, from -11 to 12, and so precedes the draws of the actions.
        game = Driver.Start(Save, new HeadlessHost { Seed = seed, Zone = HeadlessHost.ZoneAt(random.Next(-11, 13)) });
        repertoire =
        [
            (600, TapControl), (110, DoubleTap), (50, TapAnywhere), (70, Drag), (25, Scroll), (15, Type), (120, Wait),
            (4, JumpClock), (3, Suspend), (3, Restart),
        ];
    }

    public StartingSave Save { get; }

    /// <summary>The game that it plays, whose frames may be watched.</summary>
    public Driver Game => game;

    public HashSet<string> PanelsSeen { get; } = [];

    public void Play(int actions)
    {
        // Counts from 1, so that the number in a failure message is the number of actions to
        // replay, and the first homecoming falls after action 250. Taps made by ComeHome are not
        // counted.
        for (var action = 1; action <= actions; action++)
        {
            try
            {
                Do(Choose());
                if (action % ActionsBetweenHomecomings == 0)
                {
                    ComeHome();
                }
            }
            catch (DriverException failure)
            {
                throw new DriverException(
                    $"Replay with: ./tools.sh monkey --seed {seed} --actions {action}\n"
                    + $"After: {string.Join("\n  ", recent)}\n{failure.Message}");
            }
        }
    }

    public void Dispose() => game.Dispose();

    private static IEnumerable<Node> Reachable(PointerEventType type) => Scenes.ActiveNodes()
        .Where(node => node.Components.Any(component => component is IPointerHandler handler && handler.Handles(type)));

    /// <summary>
    /// A node may be covered by another at this point, so it counts as hit only if the topmost
    /// thing there passes the event to it.
    /// </summary>
    private static bool Answers(Node node, Vector2 point, PointerEventType type) => Pointer.HandlerOf(Raycaster.Top(point), type) == node;

    private Func<string> Choose()
    {
        var roll = random.Next(repertoire.Sum(entry => entry.Weight));
        // Walks the list, taking each weight off the roll until it drops below zero. A roll of 650
        // leaves 50 after TapControl and -60 after DoubleTap, which is chosen.
        return repertoire.First(entry => (roll -= entry.Weight) < 0).Act;
    }

    private void Do(Func<string> act)
    {
        // The description exists only once the action has run, so an action that throws is missing
        // from the remembered ones.
        recent.Enqueue(act());
        if (recent.Count > ActionsRemembered)
        {
            recent.Dequeue();
        }

        // Sometimes no pause at all, so that taps land in the middle of animations.
        game.Frames(random.Next(4) == 0 ? 1 : random.Next(2, 10), WaitStep);
        PanelsSeen.UnionWith(Scenes.FindAll<UIBase>().Select(panel => panel.Node.Name));
        // Checked after the frames have run, so that what the action set off has had some time to
        // take effect.
        if (Saver.materialData.Find(material => material.count < 0) is { } debt)
        {
            throw new DriverException($"Material {debt.id} has fallen to {debt.count}.");
        }
    }

    /// <summary>Taps what looks like a way out, and failing that anything, until the main screen takes taps again.</summary>
    private void ComeHome()
    {
        // Being in the club is not enough: a panel may still cover the start button, so it must
        // take taps as well.
        for (var tries = 0; !(game.IsInClub && game.CanTap("Btn_Start")); tries++)
        {
            if (tries == HomecomingPatience)
            {
                throw new DriverException($"There is no way back to the club from: {string.Join(", ", Scenes.FindAll<UIBase>())}");
            }

            // A way out is taken two times in three when there is one. The other taps go to any
            // control, which keeps the search from circling between the same few exits.
            Do(() => Tap(PickTarget(PointerEventType.Click, LeadsOut) is { } wayOut && random.Next(3) > 0
                ? wayOut
                : PickTarget(PointerEventType.Click)));
        }

        static bool LeadsOut(Node node) => WaysOut.Any(way => node.Name.Contains(way, StringComparison.OrdinalIgnoreCase));
    }

    private Vector2 AnyPoint(Rect area) => area.Min + (area.Size * new Vector2(random.NextSingle(), random.NextSingle()));

    private Vector2? PickTarget(PointerEventType type, Func<Node, bool>? wanted = null)
    {
        // Shuffled before the search so that the first node that answers is a random one. The
        // query is lazy and stops there; the cast to a nullable makes an empty result null instead
        // of the point (0, 0).
        var nodes = Reachable(type).Where(wanted ?? (_ => true)).ToArray();
        random.Shuffle(nodes);
        return nodes.Select(node => (Node: node, Point: AnyPoint(node.ScreenRect)))
            .Where(target => Answers(target.Node, target.Point, type))
            .Select(target => (Vector2?)target.Point)
            .FirstOrDefault();
    }

    private string Tap(Vector2? target)
    {
        var point = target ?? AnyPoint(Screen.Rect);
        // Described before the tap, because the tap may remove or cover what lies there.
        var what = $"tap {Raycaster.Top(point)}";
        game.TapAt(point, settle: 0);
        return what;
    }

    private string TapControl() => Tap(PickTarget(PointerEventType.Click));

    private string TapAnywhere() => Tap(null);

    private string DoubleTap()
    {
        var point = PickTarget(PointerEventType.Click) ?? AnyPoint(Screen.Rect);
        // The second description is made after the first tap, so the two can name different things
        // at the same point.
        return $"{Tap(point)}, and at once {Tap(point)}";
    }

    private string Drag()
    {
        var from = PickTarget(PointerEventType.Drag) ?? AnyPoint(Screen.Rect);
        var what = $"drag {Raycaster.Top(from)}";
        game.Drag(from, AnyPoint(Screen.Rect), settle: 0);
        return what;
    }

    private string Scroll()
    {
        Pointer.Report(PickTarget(PointerEventType.Scroll) ?? AnyPoint(Screen.Rect), isDown: false, random.Next(-8, 6));
        return "turn the wheel";
    }

    private string Type()
    {
        var text = Texts[random.Next(Texts.Length)];
        // With no input field in reach the target is null, and Tap falls back to any point on the
        // screen. The keys are pressed regardless.
        Tap(PickTarget(PointerEventType.Click, node => node.Get<InputField>() is not null));
        game.Press(Key.Backspace, random.Next(15));
        game.Type(text);
        game.Press(random.Next(2) == 0 ? Key.Enter : Key.Escape);
        return $"type \"{text}\"";
    }

    private string Wait()
    {
        // One wait in ten lasts 15 s, the others 1 to 3 s.
        var seconds = random.Next(10) == 0 ? 15 : random.Next(1, 4);
        game.Wait(seconds, WaitStep * 2);
        return $"wait {seconds} s";
    }

    /// <summary>
    /// The exponent is uniform, so short and long spans are about equally likely by order of
    /// magnitude: 0 gives one minute, 0.5 about 77 minutes, and values near 1 approach 100 hours.
    /// </summary>
    private TimeSpan AnySpan() => TimeSpan.FromMinutes(Math.Pow(6000, random.NextDouble()));

    private string JumpClock()
    {
        // One jump in three goes backwards, as when a player sets the clock back.
        var jump = random.Next(3) == 0 ? -AnySpan() : AnySpan();
        game.Host.UtcNow += jump;
        return $"move the clock by {jump}";
    }

    private string Suspend()
    {
        var duration = AnySpan();
        game.Suspend(duration);
        return $"minimise for {duration}";
    }

    private string Restart()
    {
        // One restart in five happens at an earlier time than the exit, and half of them kill the
        // game instead of quitting.
        var (away, kill) = (random.Next(5) == 0 ? -AnySpan() : AnySpan(), random.Next(2) == 0);
        game.Restart(away, kill);
        return $"{(kill ? "kill" : "quit")} and start {away} later";
    }
}
