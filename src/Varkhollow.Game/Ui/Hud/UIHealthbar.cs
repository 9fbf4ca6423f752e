/*
 * Passes maximum and value straight to the slider, while the bar's length changes separately,
 * starting from the size remembered at creation.
 */
namespace Varkhollow.Game;

/// <summary>The health bar, which grows longer with every health upgrade.</summary>
public sealed class UIHealthbar : Component
{
    public required Widget rectTransform;
    public required Slider slider;
    public float addValue = 50;

    Vector2 orginalSizeData;

    [NotAuthored] public float MaxValue { get => slider.Max; set => slider.Max = value; }
    [NotAuthored] public float Value { get => slider.Value; set => slider.Value = value; }

    /// <summary>
    /// Adds to the current width: two calls at the default 50 widen it by 100, which ResetScale
    /// takes back.
    /// </summary>
    public void ScaleHealthbar() => rectTransform.Size += new Vector2(addValue, 0);

    public void ResetScale() => rectTransform.Size = orginalSizeData;

    protected override void OnCreate() => orginalSizeData = rectTransform.Size;
}
