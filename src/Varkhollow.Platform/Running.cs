namespace Varkhollow.Platform;

/// <summary>
/// The parts of the game that runs on this thread. Imported everywhere, so a rule can simply say <c>Clock.Delta</c>.
/// </summary>
public static class Running
{
    public static FrameClock Clock => Engine.Current.Clock;
    public static RandomSource Dice => Engine.Current.Dice;
    public static Logbook Log => Engine.Current.Log;
    public static ContentLibrary Assets => Engine.Current.Assets;
    public static InputState Input => Engine.Current.Input;
    public static Display Screen => Engine.Current.Screen;
    public static Scene Stage => Engine.Current.Scene;
    public static World Entities => Engine.Current.World;
    public static PhysicsWorld Physics => Engine.Current.Physics;
    public static WorkerPool Workers => Engine.Current.Workers;
    public static PreferenceStore Preferences => Engine.Current.Preferences;
    public static IDevice Device => Engine.Current.Device;
    public static ServiceSet Services => Engine.Current.Services;
    public static SingletonTable Singletons => Engine.Current.Singletons;
}
