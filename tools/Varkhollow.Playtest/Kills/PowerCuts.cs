using System.Diagnostics;
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>Kills one <see cref="Spree"/> after another on the same folder, and starts the game on what each has left.</summary>
public sealed class PowerCuts(string folder, Action<string> report)
{
    /// <summary>Enough for everything that is on sale.</summary>
    const int Purse = 100_000;

    const int LongestLifeMilliseconds = 50;

    int spent, purchasesSeen;
    bool needsNewSave = true;

    public Result Run(int times)
    {
        int midWrite = 0, faults = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            if (needsNewSave) StartAfresh();
            KillASpree();
            if (File.Exists(Path.Combine(folder, "preferences.new.json"))) midWrite++;
            if (Inspect() is not { } fault) continue;

            report($"Kill {kill}: {fault}");
            (faults, needsNewSave) = (faults + 1, true);
        }
        return new Result(times, midWrite, purchasesSeen, faults);
    }

    void StartAfresh()
    {
        foreach (string file in Directory.GetFiles(folder)) File.Delete(file);
        using var machine = Machine.Open(folder);
        using HeadlessGame game = Spree.Start(machine);
        game.WithCoins(Purse).Engine.Quit();
        spent = 0;
    }

    void KillASpree()
    {
        string[] arguments = [typeof(Spree).Assembly.Location, Spree.CommandName, folder];
        using Process game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        game.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        if (game.HasExited) throw new InvalidOperationException("The game stopped before it could be killed.");

        game.Kill();
        game.WaitForExit();
    }

    string? Inspect()
    {
        using var machine = Machine.Open(folder);
        using HeadlessGame game = Spree.Start(machine);
        DatabaseManager database = DatabaseManager.Instance;

        // A save that loads without a complaint leaves the machine's own log unwritten.
        if (File.Exists(machine.LogPath)) return File.ReadAllText(machine.LogPath);
        if (game.Coins + game.Spent != Purse) return $"{Purse - game.Coins} coins are gone, for goods worth {game.Spent}.";
        if (game.Spent < spent) return "a purchase that had been saved is gone.";
        if (database.brands.allBrands.Sum(brand => brand.countBoughts) != database.weapon.weaponBuyCount())
            return "the brands have not sold the weapons that the player owns.";

        if (game.Spent > spent) purchasesSeen++;
        (spent, needsNewSave) = (game.Spent, database.characters.IsPurchased(database.characters.charactersCount - 1));
        return null;
    }

    /// <param name="mid_write">The kills that left a half-finished draft of the save behind.</param>
    /// <param name="after_a_purchase">The kills that found more bought than the one before.</param>
    public sealed record Result(int kills, int mid_write, int after_a_purchase, int faults);
}
