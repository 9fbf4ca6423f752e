/*
 * Flies one heart from Init until its random lifetime runs out, then hides it and tells the owner
 * through the callback. The object is kept, so another Init can send it up again.
 */
namespace Varkhollow.Game;

/// <summary>One heart, which sways upward and fades.</summary>
public sealed class UILikeItem : Component
{
    const float minLifeTime = 0.5f, maxLifeTime = 2.5f, MinScale = 0.45f, MaxScale = 0.55f, FadesFrom = 0.7f, FadeFollow = 2;
    const int MinSpeed = 80, MaxSpeed = 120;

    public required Picture image;
    public float minWaveFrequency, maxWaveFrequency, minWaveAmplitude, maxWaveAmplitude;

    /// <summary>Each flight takes one of these.</summary>
    public Color[] colors = [Color.White];

    float speed, lifeTime, timer, waveFrequency, waveAmplitude;
    Action<UILikeItem>? endWorkAction;

    /// <summary>
    /// Also true before the first Init, when both times are zero.
    /// </summary>
    public bool EndWork => timer >= lifeTime;

    public void Init(Action<UILikeItem> endWorkAction)
    {
        (timer, lifeTime, this.endWorkAction) = (0, Dice.Between(minLifeTime, maxLifeTime), endWorkAction);
        image.Color = Dice.Pick(colors);
        waveFrequency = Dice.Between(minWaveFrequency, maxWaveFrequency);
        waveAmplitude = Dice.Between(minWaveAmplitude, maxWaveAmplitude);
        Owner.LocalScale = new Vector3(Dice.Between(MinScale, MaxScale));
        speed = Dice.Whole(MinSpeed, MaxSpeed);
    }

    protected override void OnUpdate()
    {
        if (!EndWork) Rise();

        // In the same frame, or a heart that flies again at once would be counted twice.
        if (EndWork) Land();
    }

    void Land()
    {
        // The fade only approaches its target, so the rest of the alpha is removed here.
        image.Alpha = 0;
        endWorkAction?.Invoke(this);
    }

    void Rise()
    {
        timer += Clock.Delta;
        float height = Owner.LocalPosition.Y;
        // The sway follows height, not time, so faster hearts also sway faster. Only the height of
        // the starting point survives the first step, as X and Z are overwritten.
        Owner.LocalPosition = new Vector3(waveAmplitude * MathF.Sin(height * waveFrequency), height + speed * Clock.Delta, 0);

        float age = timer / lifeTime;
        // A heart living 2 seconds starts to fade at 1.4.
        if (age >= FadesFrom) image.Alpha = float.Lerp(image.Alpha, 1 - age, Maths.Clamp01(FadeFollow * Clock.Delta));
    }
}
