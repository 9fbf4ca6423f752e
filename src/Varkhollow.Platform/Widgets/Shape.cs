namespace Varkhollow.Platform;

/// <summary>Where a partly filled shape begins: at an edge, or at twelve o'clock.</summary>
public enum FillFrom { Left, Right, Top, Bottom, Clockwise, Anticlockwise }

/// <summary>What panels and pictures share: a colour, rounded corners and a filled part.</summary>
public abstract class Shape : Component
{
    public Color Color = Color.White;

    /// <summary>The corners' radius. One that is too large for the shape gives a pill or a disc.</summary>
    public float Corner;

    public float Fill = 1;
    public FillFrom FillFrom;

    [NotAuthored] public float Alpha { get => Color.A; set => Color = Color with { A = value }; }
}
