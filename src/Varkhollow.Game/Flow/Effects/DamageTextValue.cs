namespace Varkhollow.Game;

/// <summary>One damage number. It pops up, drifts off its own way so that a volley stays readable, and fades.</summary>
public sealed class DamageTextValue : Component
{
    public required Numerals textMesh;
    public float seconds = 1;

    /// <summary>How far it may drift to any side.</summary>
    public float drift;

    /// <summary>Its height above the hit, its size and its colour over its life.</summary>
    public Curve rise = new(0), size = new(1);

    public ColorCurve color = new(Color.White);

    /// <summary>What the size is multiplied by at a damage of 1, 10, 100 and 1000: a heavy blow looks it.</summary>
    public Curve emphasis = new(1);

    float age, weight;
    Vector3 away;
    Scatter scatter;

    public bool IsPlaying { get; private set; }

    public void Init(string value)
    {
        (textMesh.Text, age) = (value, 0);
        weight = emphasis.At(int.TryParse(value, out int damage) && damage > 0 ? MathF.Log10(damage) / 3 : 0);
        away = new Vector3(scatter.Signed(), 0, scatter.Signed()) * drift;
        Animate();
    }

    protected override void OnCreate() => scatter = new Scatter(Stage.All<DamageTextValue>().Count);

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        age += Clock.Delta;
        Animate();
    }

    void Animate()
    {
        float progress = age / seconds;
        textMesh.Owner.Active = IsPlaying = progress < 1;
        textMesh.Owner.LocalPosition = (away * (1 + MathF.Sqrt(progress)) / 2).AtHeight(rise.At(progress));
        textMesh.Height = size.At(progress) * weight;
        textMesh.Color = color.At(progress);
    }
}
