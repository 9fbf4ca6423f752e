/*
 * Plays animation graphs written as YAML on a real model and checks the events they call, the
 * states they reach and the pose they give. The constructor lays out a content folder with the
 * model and a figure that uses it. Animate then adds the test's graph and creates the figure, and
 * Play steps the engine by hand, so time moves only as far as a test asks. What happened is read
 * from the Bell's count, from the layers, and from two children that follow bones.
 */
namespace Varkhollow.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The sockets make the pose visible as plain positions: Children[0] follows the right hand and
    /// Children[1] the left foot. The name Graph is met by the Graph.yaml that Animate writes.
    /// </summary>
    const string Figure = """
        ModelRenderer: { Model: Figure }
        Bell: {}
        Animator: { Graph: Graph }
        children:
          Hand: { BoneSocket: { Bone: RightHand } }
          Foot: { BoneSocket: { Bone: LeftFoot } }
        """;

    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a folder or a Graph.yaml.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly Engine engine;

    public AnimatorTests()
    {
        File.Copy(Path.Combine(ContentLibrary.Locate(), "Models/Heroes/Juno.glb"), Path.Combine(folder, "Figure.glb"));
        File.WriteAllText(Path.Combine(folder, "Figure.yaml"), Figure);
        // Rules names the assembly that holds Bell, through which the YAML can use a component
        // declared beside the tests.
        engine = new Engine(new EngineSetup { ContentRoot = folder, Rules = typeof(Bell).Assembly, WorkerThreads = 0 });
    }

    public void Dispose()
    {
        // The engine goes first, as the folder is its content root.
        engine.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("false", 1, 4)]
    [InlineData("true", 1, 1)]
    [InlineData("false", 0, 0)]
    public void Events_are_called_once_each_time_round_and_never_from_a_hidden_layer(string once, int weight, int rounds)
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // YAML stand as they are.
        Animator animator = Animate($$"""
            Layers:
              - Weight: {{weight}}
                States:
                  - { Name: Run, Clip: Run, Once: {{once}}, Events: [{ Call: Ring }, { At: 0.5, Call: Ring, With: 10 }] }
            """);

        Play(frames: 115);

        // One round rings 1 for the plain call and 10 for the call with a value, 11 together. Four
        // rounds make 44, and a missed event would show in the units or the tens.
        Assert.Equal(11 * rounds, animator.Owner.Get<Bell>().Rings);
    }

    [Fact]
    public void A_trigger_waits_out_a_pause_but_not_a_state_that_ignores_it()
    {
        Animator animator = Animate("""
            Triggers: [Go]
            Layers:
              - States: [{ Name: Idle, Clip: Idle }, { Name: Swap, Clip: Swap, Tag: Busy }]
                Transitions: [{ From: [Idle], To: Swap, On: Go }, { From: [Swap], To: Idle, After: 1 }]
            """);
        LayerPlayer layer = animator.Layers[0];

        // At scale 0 the five frames must leave the trigger pending, so that the first running
        // frame takes it and enters Swap, whose tag is Busy.
        engine.Clock.Scale = 0;
        animator.SetTrigger("Go");
        Play(frames: 5);
        engine.Clock.Scale = 1;
        Play(frames: 1);
        Assert.Equal(("Busy", true), (layer.Tag, layer.InTransition));

        // The only way out of Swap does not listen to Go. Were this trigger kept, it would send
        // the layer from Idle into Swap again.
        animator.SetTrigger("Go");
        Play(frames: 60);
        Assert.Equal(("Idle", false), (layer.StateName, layer.InTransition));
    }

    /// <summary>
    /// The trigger from frame 6 waits for the way at 0.55 and brings a second toss. One from frame
    /// 15 joins it in the same wait, still 2, while one from frame 40 comes after the way was taken
    /// and brings a third.
    /// </summary>
    [Theory]
    [InlineData(new int[] { 0 }, 1)]
    [InlineData(new int[] { 0, 6 }, 2)]
    [InlineData(new int[] { 0, 6, 15 }, 2)]
    [InlineData(new int[] { 0, 6, 40 }, 3)]
    public void A_trigger_that_comes_before_its_way_opens_waits_for_it_and_is_taken_once(int[] raisedAt, int tosses)
    {
        Animator animator = Animate("""
            Triggers: [Toss]
            Layers:
              - States: [{ Name: Free }, { Name: Toss, Clip: TossGrenade, Once: true, Events: [{ At: 0.5, Call: Ring }] }]
                Transitions:
                  - { From: [Free], To: Toss, On: Toss }
                  - { From: [Toss], To: Toss, On: Toss, After: 0.55 }
                  - { From: [Toss], To: Free, After: 1 }
            """);

        for (int frame = 0; frame < 150; frame++)
        {
            // Raised before the step, the trigger is there for that very frame to see.
            if (raisedAt.Contains(frame)) animator.SetTrigger("Toss");
            Play(frames: 1);
        }

        // The ring at 0.5 comes before the way out at 0.55, so a toss that is cut short by the
        // next one still counts.
        Assert.Equal(tosses, animator.Owner.Get<Bell>().Rings);
    }

    [Fact]
    public void A_trigger_raised_every_frame_of_a_state_plays_its_clip_once_and_not_again_when_the_state_is_over()
    {
        Animator animator = Animate("""
            Triggers: [Attack, Stop]
            Layers:
              - States: [{ Name: Stop }, { Name: Attack, Clip: TossGrenade, Once: true, Events: [{ At: 0.5, Call: Ring }] }]
                Transitions: [{ From: [Stop], To: Attack, On: Attack }, { From: [Attack], To: Stop, After: 1 }]
            """);

        for (int frame = 0; frame < 150; frame++)
        {
            // No way out of Attack listens to Attack, so the triggers raised during it must lapse;
            // one left over would ring a second time. Stop is a trigger that no transition uses.
            animator.SetTrigger(frame < 20 ? "Attack" : "Stop");
            Play(frames: 1);
        }

        Assert.Equal(("Stop", 1), (animator.Layers[0].StateName, animator.Owner.Get<Bell>().Rings));
    }

    [Fact]
    public void A_masked_layer_moves_the_arm_and_leaves_the_legs_to_the_layer_below()
    {
        Animator animator = Animate("""
            Layers:
              - States: [{ Name: Run, Clip: Run }]
              - { Mask: [Chest], States: [{ Name: Hold, Clip: HoldPistol }] }
            """);
        // The copy plays the same graph over the same frames with its upper layer weighed down to
        // 0, so any difference in pose comes from the masked layer.
        SceneObject layered = animator.Owner, plain = layered.Copy();
        plain.Get<Animator>().Layers[1].Weight = 0;

        Play(frames: 10);

        Assert.True(Vector3.Distance(plain.Children[0].Position, layered.Children[0].Position) > 0.05f);
        Assert.Equal(plain.Children[1].Position, layered.Children[1].Position);
    }

    [Fact]
    public void A_blend_lies_between_its_clips_and_plays_without_allocating()
    {
        Animator animator = Animate("""
            Values: [X, Y]
            Layers:
              - States:
                  - { Name: Hold, BlendBy: [X, Y], Blend: [{ Clip: HoldRifle, At: [0, 0] }, { Clip: HoldSingle, At: [0, 1] }] }
                Transitions: [{ To: Hold, When: { X: 1 } }, { From: [Hold], To: Hold, When: { X: 1 } }]
            """);
        // Sets Y, lets one frame pose the figure, and takes the hand's Z as the measure of the
        // blend.
        float ReachAt(float y)
        {
            animator.SetFloat("Y", y);
            Play(frames: 1);
            return animator.Owner.Children[0].Position.Z;
        }

        Assert.InRange(ReachAt(0.5f), ReachAt(0) + 0.1f, ReachAt(1) - 0.1f);
        // Y = 3 lies past the last clip at 1 and must give that clip's pose, not one beyond it.
        Assert.Equal(ReachAt(1), ReachAt(3));

        // The calls above have already run this path, so what is allocated only the first time
        // does not count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Each layer names one thing that the model, the Bell or the graph lacks. Animate alone must
    /// throw, before any frame is played.
    /// </summary>
    [Theory]
    [InlineData("{ States: [{ Name: A, Clip: Moonwalk }] }", "there is no clip Moonwalk")]
    [InlineData("{ Mask: [Tail], States: [{ Name: A }] }", "there is no bone Tail")]
    [InlineData("{ States: [{ Name: A, Events: [{ Call: Knock }] }] }", "has the operation Knock")]
    [InlineData("{ States: [{ Name: A }], Transitions: [{ To: B }] }", "there is no state B")]
    [InlineData("{ States: [{ Name: A }], Transitions: [{ To: A, On: Jump }] }", "there is no trigger Jump")]
    public void A_graph_that_names_what_is_not_there_is_a_content_error(string layer, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => Animate($"Layers: [{layer}]")).Message);

    /// <summary>
    /// The graph has to be on disk before the figure is loaded, since the figure refers to it by
    /// name.
    /// </summary>
    Animator Animate(string graph)
    {
        File.WriteAllText(Path.Combine(folder, "Graph.yaml"), graph);
        return engine.Assets.Load<Template<Animator>>("Figure").Create();
    }

    void Play(int frames)
    {
        for (int i = 0; i < frames; i++) engine.Step();
    }
}

/// <summary>Counts the events that reach it.</summary>
public sealed class Bell : Component
{
    public int Rings { get; private set; }

    /// <summary>
    /// An event without a value reaches this overload, and one with a value the other.
    /// </summary>
    public void Ring() => Rings++;
    public void Ring(int times) => Rings += times;
}
