namespace Varkhollow.Desktop.Tests;

/// <summary>
/// Tests that open the real window inside the test process. The window system and the graphics driver are not to be used
/// from two threads at once, so these take turns.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InProcessWindow
{
    public const string Name = "A window in this process";
}
