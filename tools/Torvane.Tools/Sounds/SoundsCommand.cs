/*
 * Renders every score and effect into memory, then saves each as a WAV file named after its entry
 * and prints the path. The folder is created if missing, and the default is relative to the
 * working directory.
 */
namespace Torvane.DevTools;

/// <summary>Synthesises the music and the effects. The files are committed, so run it after changing a score.</summary>
internal sealed class SoundsCommand : ICommand
{
    /// <summary>
    /// Tape.Save scales the loudest sample to these fractions of full scale, so they set how loud
    /// the sounds are against each other, whatever gains their scores use.
    /// </summary>
    private const double MusicPeak = 0.6, ButtonPeak = 0.5, EffectPeak = 0.75;

    public string Name => "sounds";

    public string Usage => "[DIR]  synthesise the music and effects into DIR (default: assets/audio)";

    public int Run(string[] args)
    {
        var folder = Directory.CreateDirectory(args.FirstOrDefault() ?? Path.Combine("assets", "audio"));
        (string Name, Tape Tape, double Peak)[] sounds =
        [
            ("TCBGM", Music.Club.Record(), MusicPeak),
            ("TCBM", Music.Match.Record(), MusicPeak),
            ("select", Effects.Select(), ButtonPeak),
            ("cancel", Effects.Cancel(), ButtonPeak),
            ("locked", Effects.Locked(), ButtonPeak),
            ("hit", Effects.Hit(), EffectPeak),
            ("topcoin", Effects.Coins(), EffectPeak),
            ("lvup", Effects.LevelUp(), EffectPeak),
            ("jinji", Effects.Promotion(), EffectPeak),
            ("chouka", Effects.CardDraw(), EffectPeak),
        ];
        foreach (var (name, tape, peak) in sounds)
        {
            var path = Path.Combine(folder.FullName, name + ".wav");
            tape.Save(path, peak);
            Console.WriteLine(path);
        }

        return 0;
    }
}
