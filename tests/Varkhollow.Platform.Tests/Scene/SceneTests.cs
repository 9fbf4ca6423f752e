/*
 * Pins down the order and timing of the object life cycle, waits and pointer input, frame by
 * frame. Each test sets things up between frames, then steps the bench and compares what was
 * called, what still runs or what the input reports. Witness passes its calls to the test through
 * a list held in Singletons.
 */
namespace Varkhollow.Platform.Tests;

public class SceneTests
{
    [Fact]
    public void Everything_is_created_before_anything_starts_and_only_what_is_shown_updates()
    {
        using var bench = new Workbench();
        List<string> calls = [];
        // Has to come before Create, because the Witness hooks fetch this list to note their
        // calls.
        Singletons.Register(calls);
        bench.Write("Pages", "children: { Shown: { Witness: }, Hidden: { active: false, Witness: } }").Create();

        bench.Step();

        Assert.Equal(["create Shown", "create Hidden", "start Shown", "start Hidden", "update Shown"], calls);
    }

    [Fact]
    public void A_destroyed_object_lasts_until_the_frame_ends_and_takes_its_delayed_calls_with_it()
    {
        using var bench = new Workbench();
        SceneObject parent = Stage.Create("Parent");
        Scenery child = Stage.Create("Child", parent).Add(new Scenery());
        bool called = false;
        child.After(0.1f, () => called = true);

        parent.Destroy();
        Assert.True(child.Exists());
        // Twenty frames last well beyond the 0.1 seconds, so the call would have fired had it
        // outlived its owner.
        bench.Step(frames: 20);

        Assert.False(child.Exists() || called);
        Assert.Empty(Stage.All<Scenery>());
    }

    [Fact]
    public void A_pause_holds_scaled_waits_but_not_real_ones_nor_a_wait_of_nothing()
    {
        using var bench = new Workbench();
        Scenery owner = Stage.Create("Owner").Add(new Scenery());
        // Spreading into an array starts each routine once, before the pause. A lazy sequence
        // would start new ones each time it was read.
        Routine[] waits = [.. new[] { Wait.Seconds(1), Wait.RealSeconds(1), Wait.Seconds(0) }.Select(wait => owner.Run([wait]))];

        Clock.Scale = 0;
        bench.Step(frames: 60);
        Assert.Equal([true, false, false], waits.Select(wait => wait.IsRunning));

        Clock.Scale = 1;
        // The paused frames count for nothing: the scaled second still needs all 60 frames, so it
        // runs after 59 and ends on the next.
        bench.Step(frames: 59);
        Assert.True(waits[0].IsRunning);
        bench.Step();
        Assert.False(waits[0].IsRunning);
    }

    [Fact]
    public void Two_clicks_between_frames_are_two_clicks()
    {
        using var bench = new Workbench();
        foreach (float x in (float[])[10, 20])
        {
            Input.ReportButton(new Vector2(x, 0), down: true);
            Input.ReportButton(new Vector2(x, 0), down: false);
        }

        foreach (float x in (float[])[10, 20])
        {
            // Each step delivers one whole click, its press and release together, and leaves the
            // next click for the following frame.
            bench.Step();
            Assert.Equal((true, true, x), (Input.PointerPressed, Input.PointerReleased, Input.PressPoint.X));
        }
    }

    public sealed class Witness : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnStart() => Note("start");
        protected override void OnUpdate() => Note("update");

        void Note(string call) => Singletons.Get<List<string>>().Add($"{call} {Owner.Name}");
    }
}
