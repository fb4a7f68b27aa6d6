namespace Torvane.Harness;

/// <summary>Runs the save model alone: the tables and the game clock, but no scene, no panel and no starting gifts.</summary>
public static class SaveModel
{
    public static Driver Start(HeadlessHost? host = null)
    {
        var game = Driver.Empty(host);
        Load(game);
        return game;
    }

    /// <inheritdoc cref="Driver.Relaunch"/>
    public static void Restart(Driver game, TimeSpan away = default, bool kill = false, Action? meanwhile = null)
    {
        game.Relaunch(away, kill, meanwhile);
        Load(game);
    }

    /// <summary>Adds a seat with all its devices at level 1, without the experience that opening it brings.</summary>
    public static void AddSeat(int seat)
    {
        var devices = Enum.GetValues<DeviceType>().Except([DeviceType.None])
            .ToDictionary(type => type, _ => new ComputerDevice { level = 1 });
        Saver.MyEquipmentInfos = new(Saver.MyEquipmentInfos) { [seat] = new EquipmentInfo { devices = devices } };
    }

    private static void Load(Driver game)
    {
        game.LoadTables();
        Saver.Resolve();
        Node.Create(nameof(TimeThread)).Add<TimeThread>().starTime();
    }
}
