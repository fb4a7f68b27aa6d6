/*
 * Keeps the server's answer as a base and adds the game time run since, so Now needs no further
 * request. Until an answer arrives both parts are zero and Now is only the game's running time;
 * isServerTime tells the two apart.
 */
namespace Torvane;

/// <summary>The level-data server's time in UTC+8 wall-clock seconds. In a scene that carries it, it asks until answered.</summary>
public class NetworkTime : Component
{
    private const float TimeoutSeconds = 2;

    private static readonly Dictionary<string, string> Headers = new() { ["Content-Type"] = "application/json;charset=utf-8" };

    private static int TimeStart;
    private static double GameTime;

    public static bool isServerTime { get; private set; }

    public static int Now => TimeStart + (int)(Time.Now - GameTime);

    /// <summary>The next midnight.</summary>
    public static int Zore => ((Now / Seconds.PerDay) + 1) * Seconds.PerDay;

    private static string URL => Settings.Current.LevelDataUrl;

    protected override async void OnStarted()
    {
        // A failed or unreadable answer leads to another request, until the component is gone.
        while (this.IsAlive() && URL != "")
        {
            var response = await Web.Get(URL + "/getTime", Web.ShortAnswerBytes, TimeoutSeconds, Headers);
            if (response.Succeeded && int.TryParse(response.Text, out var seconds))
            {
                isServerTime = true;
                // The two are set together: an answer of 1000 makes the base 29800, and 10.7
                // seconds later Now is 29810.
                GameTime = Time.Now;
                TimeStart = seconds + LocalTime.ZoneOffset;
                return;
            }
        }
    }
}
