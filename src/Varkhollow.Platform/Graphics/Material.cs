namespace Varkhollow.Platform;

/// <summary>Named values that tell the renderer how to draw a surface, such as <c>_Alpha</c> or <c>_BaseMap</c>.</summary>
public sealed class Material : IAsset
{
    public string Name = "";
    public Dictionary<string, float> Numbers = [];
    public Dictionary<string, Color> Colors = [];
    public Dictionary<string, Sprite?> Textures = [];

    /// <summary>A private copy, for a renderer whose values must not reach the others.</summary>
    public Material Copy() =>
        new() { Name = Name + " (Instance)", Numbers = new(Numbers), Colors = new(Colors), Textures = new(Textures) };
}
