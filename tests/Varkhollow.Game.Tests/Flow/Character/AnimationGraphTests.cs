/*
 * Runs animation graphs on bare figures, without the game logic that normally drives them, to
 * check which state they settle in and how often their events fire. Animate builds a figure from a
 * model, a graph and the listening component, and KeepTriggering repeats a trigger before each
 * frame. The repetition is the point: a state such as a call or a shot must survive movement
 * requests that keep arriving.
 */
namespace Varkhollow.Game.Tests;

public sealed class AnimationGraphTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenu();
    readonly Ears ears = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_summoner_told_to_call_for_one_frame_calls_once_and_walks_on()
    {
        Animator summoner = Animate("Models/Zombies/Disabler", "Zombies/DisablerAnimator");
        summoner.SetInteger("MoveIndex", 1);

        KeepTriggering(summoner, "Move", frames: 30);
        KeepTriggering(summoner, "Cull", frames: 1);
        // Five seconds of movement requests must neither cut the single call short nor set it off
        // again.
        KeepTriggering(summoner, "Move", frames: 300);
        Assert.Equal((1, 0, "Move2"), (ears.Calls, ears.Screams, summoner.Layers[0].StateName));

        KeepTriggering(summoner, "Attack", frames: 20);
        KeepTriggering(summoner, "Stop", frames: 300);
        Assert.Equal((1, 1, "Stop"), (ears.Calls, ears.Screams, summoner.Layers[0].StateName));
    }

    [Fact]
    public void A_hostage_who_has_waved_can_be_told_to_stop_before_waving_again()
    {
        string model = Assets.List("Models/Props", ".glb").First(path => path.Contains("Hostage"));
        Animator hostage = Animate(model, "Props/HostageAnimator");
        LayerPlayer layer = hostage.Layers[0];

        hostage.SetInteger("ActionIndex", 3);
        // Waits first for the wave to begin and then for an untagged state with no blend running,
        // so the next order arrives only once the wave is over.
        game.StepUntil(() => layer.Tag == "HelpWaving").StepUntil(() => layer.Tag is null && !layer.InTransition);
        hostage.SetInteger("ActionIndex", 2);
        game.Step();

        Assert.Equal("Cower", layer.StateName);
    }

    [Fact]
    public void A_flying_drone_kicks_with_its_shot_and_flies_on()
    {
        Animator drone = Animate("Models/Props/Drone", "Props/DroneAnimator");

        drone.SetTrigger("shooting");
        // The shot and the first movement request are pending in the same frame, and the shot has
        // to win.
        KeepTriggering(drone, "Move", frames: 2);
        Assert.Equal("shooting", drone.Layers[0].StateName);

        KeepTriggering(drone, "Move", frames: 90);
        Assert.Equal("Move", drone.Layers[0].StateName);
    }

    Animator Animate(string model, string graph)
    {
        SceneObject figure = Stage.Create("Figure");
        figure.Add(new ModelRenderer { Model = Assets.Load<Model>(model) });
        figure.Add(ears);
        return figure.Add(new Animator { Graph = Assets.Load<AnimationGraph>(graph) });
    }

    void KeepTriggering(Animator animator, string trigger, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            animator.SetTrigger(trigger);
            game.Step();
        }
    }

    /// <summary>
    /// No test calls these methods. The counts rise only when the playing animation raises events
    /// of these names on the figure, so the method names must match those events.
    /// </summary>
    sealed class Ears : Component
    {
        public int Calls, Screams;

        public void OnCallNunEvent() => Calls++;
        public void OnScreamNunWaveEvent() => Screams++;
    }
}
