namespace Varkhollow.Platform;

/// <summary>The three voices of the interface: running text, emphasis and headlines.</summary>
public enum Face { Text, Bold, Display }

/// <summary>The system's font families to write with. Each letter comes from the first family that has it.</summary>
public sealed class Font : IAsset
{
    public required string[] Text, Display;

    /// <summary>From one line to the next, in letter sizes.</summary>
    public float LineSpacing = 1.25f;
}
