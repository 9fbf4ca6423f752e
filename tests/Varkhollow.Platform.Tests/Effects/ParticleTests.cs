/*
 * Steps a stage frame by frame and looks at the quads that a particle effect puts before the
 * camera. A test makes its effect with Create, moves time on with After, and judges the quads that
 * Seen gathers. The expected numbers rest on 60 frames to a second and a particle life of one
 * second where the emitter sets none.
 */
namespace Varkhollow.Platform.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly Workbench bench = new();
    readonly Sprite dot = new("Dot", () => []);
    readonly QuadBatch batch = new();
    readonly Camera camera;

    public ParticleTests()
    {
        camera = Stage.Create("Camera").Add(new Camera { IsMain = true });
        camera.Owner.Position = new Vector3(0, 0, -20);
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_burst_waits_for_its_delay_flies_and_is_over_after_its_life()
    {
        ParticleEffect effect = Create(new() { Picture = dot, Count = 8, Delay = new(0.5f, 0.5f), Speed = new(4, 4) });
        Assert.False(effect.IsAlive);

        effect.Play();
        Assert.Empty(After(frames: 20));
        Assert.Equal(8, After(frames: 40).Length);
        // The mean of A.Y and D.Y is the quad's middle: 60 frames less 30 of delay leave half a
        // second, which at speed 4 makes 2.
        Assert.All(Seen(), quad => Assert.Equal(2, (quad.A.Y + quad.D.Y) / 2, tolerance: 0.1f));
        Assert.Empty(After(frames: 31));
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_stream_that_is_kept_going_never_thins_and_dies_down_once_stopped()
    {
        ParticleEffect effect = Create(new() { Picture = dot, Rate = 10 }, duration: 0.1f);
        for (int frame = 0; frame < 300; frame++)
        {
            effect.Play();
            // Ten a second, each living a second, come to about 10 at once; the first 60 frames
            // only fill up to that.
            Assert.InRange(After(frames: 1).Length, frame < 60 ? 1 : 9, 11);
        }

        effect.Stop();
        // Half a second after the stop only the younger half is left, about 5 of 10; 31 frames
        // more outlast the youngest.
        Assert.InRange(After(frames: 30).Length, 4, 6);
        Assert.Empty(After(frames: 31));
    }

    [Theory]
    [InlineData(2, 0, 20)]
    [InlineData(0, 0, 10)]
    [InlineData(2, 100, 0)]
    public void A_loop_is_in_full_swing_at_once_thinner_on_low_quality_and_free_out_of_sight(int quality, float x, int shown)
    {
        Screen.QualityLevel = quality;
        Create(new() { Picture = dot, Rate = 20 }, loops: true).Owner.Position = new Vector3(x, 0, 0);

        // One frame is enough for the full 20, so a loop starts as if it had long been running;
        // the lowest quality halves that to 10.
        Assert.Equal(shown, After(frames: 1).Length);
    }

    [Fact]
    public void A_paused_effect_stands_still_and_looking_at_it_allocates_nothing()
    {
        Create(new() { Picture = dot, Rate = 20, Speed = new(1, 5), Spread = new(0, 90) }, loops: true);
        Quad[] before = After(frames: 10);
        Clock.Scale = 0;
        Assert.Equal(before, After(frames: 10));

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // Gather is called directly because Seen builds arrays, and the frames before have already
        // given the batch its room.
        batch.Gather(camera);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(3, 1)]
    public void Smoke_turns_faint_only_where_it_would_hide_a_clearing(float aside, float opacity)
    {
        Stage.Create("Hero").Add(new Clearing { Opacity = 0.3f });
        // At z -5 the smoke lies between the camera at -20 and the hero; 3 to the side it covers
        // nothing and keeps its full opacity.
        Create(new() { Picture = dot, Offset = new(aside, 0, -5) }).Play();

        Assert.Equal(opacity, Assert.Single(After(frames: 1)).Color.A);
    }

    static ParticleEffect Create(Emitter emitter, float duration = 0, bool loops = false) =>
        Stage.Create("Effect").Add(new ParticleEffect { Emitters = { ["Only"] = emitter }, Duration = duration, Loops = loops });

    Quad[] After(int frames)
    {
        bench.Step(frames);
        return Seen();
    }

    Quad[] Seen()
    {
        batch.Gather(camera);
        // The layers are copied out, so an earlier result can still be compared after the batch
        // gathers again.
        return [.. Enumerable.Range(0, batch.LayerCount).SelectMany(layer => batch.Layer(layer).ToArray())];
    }
}
