/*
 * Once per call, Poll pumps the window library's events and turns them into reports to Pointer and
 * Keyboard. Edges of the left button come through HeardButton where an X11 or Windows hook could
 * be set; otherwise the button's state is read at each poll. Both ways end in ReportMouse, which
 * keeps the last reported position and button state for the next comparison and maps window points
 * to the engine's screen.
 */
using System.Text;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Pause] = Key.Break,
        [KeyboardKey.KeyboardMenu] = Key.Menu,
        [KeyboardKey.A] = Key.A,
    };

    /// <summary>
    /// Each of these must also be in Keys, as PollKeys looks them up by index, which throws for a
    /// missing key.
    /// </summary>
    private static readonly KeyboardKey[] RepeatingKeys = [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private readonly HeardButton heard;
    private readonly bool hearsEveryClick;
    private Vector2 position = Raylib.GetMousePosition();
    private bool isDown;
    private bool wasCommandDown;

    public WindowInput()
    {
        heard = new HeardButton((down, at) => ReportMouse(at, down), () =>
        {
            // With a hook in place PollMouse takes the button's state from here, so left set it
            // would report later moves as a drag.
            isDown = false;
            Pointer.Cancel();
        });
        hearsEveryClick = X11Buttons.TryListen(heard) || WindowsButtons.TryListen(heard);
    }

    public void Poll()
    {
        Raylib.PollInputEvents();
        PollMouse();

        // Keys and letters arrive in two queues. Within one frame the likely order is: move or erase, type, confirm.
        var confirmed = PollKeys();
        PollLetters();
        if (confirmed)
        {
            Keyboard.Report(Key.Enter);
        }
    }

    private static void PollLetters()
    {
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
        {
            // Surrogates and values past U+10FFFF are skipped; a letter above U+FFFF becomes a
            // string of two chars.
            if (Rune.TryCreate(letter, out var rune))
            {
                Keyboard.Report(rune.ToString());
            }
        }
    }

    private static bool IsCommandDown() => Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key));

    private void PollMouse()
    {
        if (hearsEveryClick)
        {
            heard.Reconcile(Raylib.IsMouseButtonReleased(MouseButton.Left));
        }

        // With a hook this equals isDown, so only a move or the wheel leads to a report below.
        var down = hearsEveryClick ? isDown : (bool)Raylib.IsMouseButtonDown(MouseButton.Left);
        var wheel = Raylib.GetMouseWheelMoveV().Y;
        var moved = Raylib.GetMouseDelta() != Vector2.Zero;
        if (moved || down != isDown || wheel != 0)
        {
            ReportMouse(moved ? Raylib.GetMousePosition() : position, down, wheel);
        }
    }

    private void ReportMouse(Vector2 inWindow, bool down, float wheel = 0)
    {
        (position, isDown) = (inWindow, down);
        // At least 1 each way, so a window without size gives no empty area to fit the picture in.
        var picture = Renderer.Letterbox(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        var fromTopLeft = (inWindow - picture.Min) / picture.Size * Screen.Size;
        // Y is turned to count from the bottom: a quarter of the way down the picture becomes
        // three quarters of Screen.Height.
        Pointer.Report(fromTopLeft with { Y = Screen.Height - fromTopLeft.Y }, down, wheel);
    }

    /// <summary>Reports every key but Enter, and returns whether that was pressed.</summary>
    private bool PollKeys()
    {
        var confirmed = false;

        // The whole chord can come and go between two frames, so a command key also counts when it is merely among the presses.
        var command = wasCommandDown;
        // The loop starts from the state at the last poll, so Control held since then and released
        // before this poll still makes V a paste.
        wasCommandDown = IsCommandDown();
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            confirmed |= pressed is KeyboardKey.Enter or KeyboardKey.KpEnter;
            command |= CommandKeys.Contains(pressed);
            if (pressed == KeyboardKey.V && command)
            {
                Keyboard.Report(Raylib.GetClipboardText_() ?? "");
            }
            else if (Keys.TryGetValue(pressed, out var key))
            {
                Keyboard.Report(key);
            }
        }

        foreach (var held in RepeatingKeys)
        {
            // The first press came through the queue above; this adds only the repeats while the
            // key is held.
            if (Raylib.IsKeyPressedRepeat(held))
            {
                Keyboard.Report(Keys[held]);
            }
        }

        return confirmed;
    }
}
