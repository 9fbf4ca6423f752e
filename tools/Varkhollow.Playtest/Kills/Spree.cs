using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>A game on a real data folder that buys one thing a frame, and saves without a pause until it is killed.</summary>
static class Spree
{
    public const string CommandName = "spree";

    /// <summary>About as long as a save takes, so that nearly every purchase gets a file of its own.</summary>
    const int FrameMilliseconds = 2;

    static DatabaseManager Database => DatabaseManager.Instance;

    public static void Run(string folder)
    {
        using var machine = Machine.Open(folder);
        using HeadlessGame game = Start(machine);

        // A process's first save is far slower than the rest, and most kills would come before it.
        string save = Path.Combine(folder, "preferences.json");
        for (DateTime before = File.GetLastWriteTimeUtc(save); File.GetLastWriteTimeUtc(save) == before;) SaveAFrame(game);
        Console.WriteLine("Shopping.");

        // The limit only ends a game whose killer has died first.
        for (int frame = 0; frame < 10_000; frame++)
        {
            BuySomething();
            SaveAFrame(game);
        }
    }

    public static HeadlessGame Start(Machine machine) =>
        HeadlessGame.InMenu(machine.Equip(new EngineSetup { WorkerThreads = 0 }));

    static void SaveAFrame(HeadlessGame game)
    {
        Preferences.SetInt("SpreeFrames", Preferences.GetInt("SpreeFrames") + 1);
        Preferences.Flush();
        game.Step();
        Thread.Sleep(FrameMilliseconds);
    }

    static void BuySomething()
    {
        int weapon = Database.weapon.weapons.FindIndex(one => !one.isPurche);
        int hero = Enumerable.Range(0, Database.characters.charactersCount)
            .FirstOrDefault(i => !Database.characters.IsPurchased(i), -1);
        if (weapon >= 0) Database.weapon.PurcheGun(weapon);
        else if (hero >= 0)
        {
            Database.characters.SelectCharacter(hero);
            Database.characters.PurcheSelectedItem();
        }
    }
}
