namespace Torvane.DevTools;

/// <summary>Buys, signs, upgrades and wins without a break, so that the process can be killed at any point of saving.</summary>
public sealed class ChurnSaveCommand : ICommand
{
    public const string ReadyLine = "churning";
    public const string WinsKey = "ChurnedWins";

    /// <summary>The coins that a new folder starts with: enough never to be refused.</summary>
    public const int Funds = 1_000_000_000;
    public const int GemPrice = 7;
    public const int HeroPrice = 100;
    public const int WinReward = 31;

    private const int Frames = 5000;

    public string Name => "churn-save";

    public string Usage => "FOLDER  spends and earns on the save in FOLDER until it is killed (for crash tests; never use a real save)";

    public int Run(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine($"usage: {Name} {Usage}");
            return 2;
        }

        // The driver is not disposed: that would delete the folder.
        var game = SaveModel.Start(new HeadlessHost(folder) { Seed = Environment.ProcessId });
        if (!Saver.MyEquipmentInfos.ContainsKey(0))
        {
            Prepare();
        }

        for (var frame = 0; frame < Frames; frame++)
        {
            Trade();
            game.Frames();
            if (frame == 0)
            {
                Console.WriteLine(ReadyLine);
            }
        }

        MainLoop.Quit();
        return 0;
    }

    /// <summary>Gives a new save its seat and funds, at the top level and past the last stage, where no upgrade opens a panel or is refused.</summary>
    public static void Prepare()
    {
        Saver.PlayerExp = Funds;
        GameHelper.Level = int.MaxValue;
        SaveModel.AddSeat(0);
        Data.i.coin = Funds;
    }

    private static reduceArg Coins(int count) => Saver.MaterialItem((int)LocalMaterial.coin, count);

    private static void Trade()
    {
        var progress = UserFileData.GetInstance();
        progress.SetIntForKey(WinsKey, progress.GetIntForKey(WinsKey) + 1);

        // Time for the file's writer, and for the kill, to come between a win and its reward.
        Thread.Sleep(2);
        Saver.reduce([Coins(-WinReward)], true);
        Saver.reduce([Coins(GemPrice), Saver.MaterialItem((int)LocalMaterial.gem, -1)], true);
        Saver.signSearch([Coins(HeroPrice)], true, Saver.findHeroInfo([0]));
        if (Saver.heroData.Count > 0)
        {
            Saver.lvUpHero(Rng.Pick(Saver.heroData), true);
        }

        var (type, device) = Rng.Pick([.. Saver.MyEquipmentInfos[0].devices]);
        if (Saver.GetDeviceInfo(type, device.level + 1)?.stageLock <= GameHelper.Level)
        {
            Saver.UpgradeEquipment(0, type);
        }
    }
}
