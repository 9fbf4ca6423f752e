/*
 * Changes one number in a content file, loads the changed copy and compares the whole refusal
 * message. A row gives the file, the text to look for, what replaces it, and the part of the
 * message after the file name. The test method writes the change into a temporary copy of the
 * content, starts a game on that copy and loads the template from it.
 */
namespace Varkhollow.Game.Tests;

/// <summary>Numbers that a modder might write and that make no sense, each refused with its file, line and range.</summary>
public sealed class RangeTests
{
    /// <summary>
    /// The line numbers in the sentences are places in the real content files, so a line added
    /// above one of these settings means its row must change too. The last row writes 1e400, which
    /// is past the largest double and so is reported as Infinity.
    /// </summary>
    [Theory]
    [InlineData("Levels/Level01.yaml", "MaxTime: 120", "MaxTime: -60", "line 7: MaxTime must be above 0, not -60")]
    [InlineData("Levels/Level01.yaml", "MaxEnemies: 14", "MaxEnemies: 0", "line 8: MaxEnemies must be at least 1, not 0")]
    [InlineData("Levels/Level01.yaml", "MaxEnemies: 14", "MaxEnemies: -5", "line 8: MaxEnemies must be at least 1, not -5")]
    [InlineData("Levels/Level01.yaml", "KillExpected: 4,", "KillExpected: -4,", "line 16: KillExpected must be at least 0, not -4")]
    [InlineData("Levels/Level01.yaml", "MapSize: [38, 28]", "MapSize: [38, 0]", "line 5: MapSize must be above 0, not [38, 0]")]
    [InlineData("Weapons/Pistol.yaml", "FireRate: 0.36", "FireRate: 0", "line 10: FireRate must be above 0, not 0")]
    [InlineData("Zombies/Acid.yaml", "BaseHealth: 160", "BaseHealth: NaN", "line 3: BaseHealth must be above 0, not NaN")]
    [InlineData("Zombies/Disabler.yaml", "BaseResistance: 24", "BaseResistance: 0", "line 3: BaseResistance divides every hit, so it must be above 0")]
    [InlineData("Player.yaml", "ExplosionTime: 0.95", "ExplosionTime: -1", "line 52: ExplosionTime must be above 0, not -1")]
    [InlineData("Zombies/Repository.yaml", "ChanceValue: 0.5", "ChanceValue: 1.5", "line 12: ChanceValue must be from 0 to 1, not 1.5")]
    [InlineData("Managers/AudioManager.yaml", "Volume: 0.62", "Volume: 3", "line 8: Volume must be from 0 to 1, not 3")]
    [InlineData("Catalogue/Weapons.yaml", "price: 150", "price: -150", "line 41: price must be at least 0, not -150")]
    [InlineData("Weapons/Pistol.yaml", "Power: 55", "Power: 1e400", "line 9: Power must be at least 0, not Infinity")]
    public void A_number_out_of_its_sense_is_refused_with_its_range(string file, string line, string changed, string sentence)
    {
        string text = ContentTwin.Original(file);
        // Replace does nothing when the text is absent, so without this check an edited content
        // file would show up below as a puzzling "no exception thrown".
        Assert.Contains(line, text);
        using var copy = new ContentTwin((file, text.Replace(line, changed)));

        // The start of the game is inside the lambda as well as the load, so the test holds
        // whichever of the two reads the changed file first.
        var fault = Assert.Throws<ContentException>(() =>
        {
            using HeadlessGame game = HeadlessGame.InMenu(new EngineSetup { ContentRoot = copy.Location });
            _ = game.Engine.Assets.Load<Template>(file[..^".yaml".Length]).Root;
        });

        // The closing full stop is added here, so the rows leave it out.
        Assert.Equal($"{file}, {sentence}.", fault.Message);
    }
}
