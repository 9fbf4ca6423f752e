namespace Varkhollow.Platform;

/// <summary>How a flat picture stands in the world.</summary>
public enum Facing
{
    Camera,

    /// <summary>Toward the camera and standing on its lower edge, as a flame does.</summary>
    Standing,

    /// <summary>With its top toward where it is going, as a spark does.</summary>
    Along,

    /// <summary>Flat on the ground below its place.</summary>
    Ground,

    /// <summary>Bent into a band on the ground, with its top outward. Its width is the diameter.</summary>
    Ring,

    /// <summary>Toward the camera, in front of the whole world.</summary>
    Overlay,
}

/// <summary>A picture and the way it is put on the world, which a particle and a billboard have in common.</summary>
public class Stamp : IAsset
{
    public required Sprite Picture;
    public Facing Facing;

    /// <summary>0 covers what is behind it, as smoke does; 1 only adds light.</summary>
    public float Additive;

    /// <summary>Above 1 it outshines white, and blooms.</summary>
    public float Brightness = 1;

    /// <summary>The lowest quality level that shows it. Wide, faint layers are what a weak machine can spare.</summary>
    public int Quality;

    /// <summary>
    /// Nothing hides it but a figure kept in sight: a hero's ring shows whole over the crowd round him, and under him.
    /// </summary>
    public bool Uncovered;
}
