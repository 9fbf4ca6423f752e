namespace Varkhollow.Platform;

/// <summary>Shows a value between zero and a maximum as the filled part of a shape.</summary>
public sealed class Slider : Component
{
    public required Shape Bar;
    public float Max = 1;

    public float Value
    {
        get => Math.Clamp(field, 0, MathF.Max(Max, 0));
        set;
    }

    protected internal override void OnFrameEnd() => Bar.Fill = Max > 0 ? Value / Max : 0;
}
