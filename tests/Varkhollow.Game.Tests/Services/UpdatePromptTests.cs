/*
 * Checks when a newer version is offered, with a temporary JSON file standing in for the remote
 * configuration. Start writes the file, launches a game whose build points at it, and steps five
 * frames so that it can be read. Each test then looks at the prompt, the opened links or the log.
 * xUnit disposes the instance after each case, which deletes the file.
 */
using System.Globalization;

namespace Varkhollow.Game.Tests;

public sealed class UpdatePromptTests : IDisposable
{
    readonly string config = Path.GetTempFileName();
    /// <summary>
    /// A comma for decimals and a point for groups would spoil parsing by the device's culture:
    /// "1.5" would read as 15, newer than "2", and "1,5" would be accepted.
    /// </summary>
    readonly PretendDevice device = new()
    {
        Culture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } },
    };

    public void Dispose() => File.Delete(config);

    [Fact]
    public void A_newer_version_is_offered_and_can_be_put_off()
    {
        using HeadlessGame game = Start(installed: "1.4", available: "1.5");
        Assert.Contains("V1.5", game.ShownTexts);

        // Asking for the update leaves the prompt up, so that Later can still be clicked and is
        // what closes it.
        game.Click("GetUpdate").Click("Later");

        Assert.Equal([TargetStoreManager.Instance.GetStorAddress()], device.OpenedLinks);
        Assert.False(game.Shows("GetUpdate"));
    }

    [Theory]
    [InlineData("1.4", "1.4", "AvailableVersion 1.4 , InstalledVersion 1.4")]
    [InlineData("2", "1.5", "AvailableVersion 1.5 , InstalledVersion 2")]
    [InlineData("1.4", "1,5", "Invalid RemoteConfig AvailableVersion: 1,5")]
    [InlineData("1.4", "Infinity", "Invalid RemoteConfig AvailableVersion: Infinity")]
    [InlineData("1.4.2", "1.5", "not a decimal number")]
    [InlineData("1.4", "\"", "Remote Config not ready (timeout)")]
    public void Anything_else_is_only_logged(string installed, string available, string logged)
    {
        using HeadlessGame game = Start(installed, available);

        // The lone quotation mark breaks the JSON, so that row is logged only at the timeout; 31
        // seconds leave room for it.
        game.StepUntil(() => game.LogLines.Any(line => line.Contains(logged)), withinSeconds: 31);

        Assert.False(game.Shows("GetUpdate"));
    }

    HeadlessGame Start(string installed, string available)
    {
        File.WriteAllText(config, $$"""{"AvailableVersion": "{{available}}"}""");
        return HeadlessGame.InMenu(new() { Device = device }, build => (build.Version, build.ConfigAddress) = (installed, config))
            .Step(frames: 5);
    }
}
