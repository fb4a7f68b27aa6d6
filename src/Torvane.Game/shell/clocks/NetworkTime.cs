namespace Torvane;

/// <summary>
/// The level-data server's time in UTC+8 wall-clock seconds. In a scene that carries it, it asks until answered. The game follows the
/// device's clock alone (<see cref="GameClock"/>), so this reads that clock, and the server's answer only notes how far the two differ.
/// </summary>
public class NetworkTime : Component
{
    private const float TimeoutSeconds = 2;

    private static readonly Dictionary<string, string> Headers = new() { ["Content-Type"] = "application/json;charset=utf-8" };

    public static bool isServerTime { get; private set; }

    public static int Now => (int)GameTools.GetNowTime();

    /// <summary>The next midnight.</summary>
    public static int Zore => ((Now / Seconds.PerDay) + 1) * Seconds.PerDay;

    private static string URL => Settings.Current.LevelDataUrl;

    protected override async void OnStarted()
    {
        while (this.IsAlive() && URL != "")
        {
            var response = await Web.Get(URL + "/getTime", Web.ShortAnswerBytes, TimeoutSeconds, Headers);
            if (response.Succeeded && int.TryParse(response.Text, out var seconds))
            {
                isServerTime = true;
                Log.Info($"The level-data server's clock differs from the game's by {seconds + LocalTime.ZoneOffset - Now} s.");
                return;
            }
        }
    }
}
