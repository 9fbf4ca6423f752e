/*
 * Checks that Teardown runs its steps in the reverse of the order they were added, and goes on
 * past those that throw.
 */
namespace Varkhollow.Desktop.Tests;

public class TeardownTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_step_runs_and_only_a_run_that_ended_well_hears_of_a_failed_one(bool runFailed)
    {
        List<string> logged = [], done = [];
        var teardown = new Teardown(new Logbook((_, line) => logged.Add(line)));
        teardown.Add(() => done.Add("window"));
        teardown.Add(() => throw new InvalidOperationException("renderer"));
        teardown.Add(() => throw new InvalidOperationException("sound"));
        teardown.Add(() => done.Add("game"));

        Exception? thrown = Record.Exception(() => teardown.Run(runFailed ? new ContentException("Broken.glb", 0, "x") : null));

        Assert.Equal(["game", "window"], done);
        // The sound step fails first, as it runs before the renderer. After a good run its
        // exception is thrown and only the renderer's is logged; after a failed run both are
        // logged and none is thrown.
        Assert.Equal(runFailed ? null : "sound", thrown?.Message);
        Assert.Equal(runFailed ? 2 : 1, logged.Count(line => line.StartsWith("While stopping")));
    }
}
