namespace Varkhollow.Game;

/// <summary>The bar over an armoured zombie. It rattles when the armour is hit.</summary>
public sealed class UIArmorInfo : Component
{
    const float shakeAmoont = 0.08f, shakeForTime = 0.5f, ShakeSwell = 0.1f;

    /// <summary>Half the bar with its badge, which stands out to the left, as large as a rattle makes them.</summary>
    static readonly Vector2 Reach = new(1.1f, 0.3f);

    public Vector3 offset;
    public required Billboard sliderFill;

    [NotAuthored] public Vector3 position;
    [NotAuthored] public float lastUpdateAtTime;

    Vector3 IconOrginalPosition, orginalScale;
    float shakeTimer;
    bool shakeActive;
    Scatter rattle = new(1);

    public void Show(bool value) => Owner.Active = value;

    public void SetArmorSlider(float value)
    {
        sliderFill.Fill = value;
        StartShake();
    }

    /// <summary>Forgets the last wearer's wounds.</summary>
    public void Refill() => (sliderFill.Fill, shakeTimer) = (1, shakeForTime);

    protected override void OnCreate() =>
        (IconOrginalPosition, orginalScale) = (sliderFill.Owner.LocalPosition, Owner.LocalScale);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;

        (Owner.Position, Owner.Rotation) = (KeptInSight.Aside(camera, position + offset, Reach), camera.Owner.Rotation);
        if (Input.DeveloperKeys.WasPressed(Key.P)) StartShake();
        if (shakeActive) Shake();
    }

    void StartShake() => (shakeActive, shakeTimer) = (true, 0);

    void Shake()
    {
        // A paused game stands still.
        if (Clock.Delta == 0) return;

        shakeActive = (shakeTimer += Clock.Delta) < shakeForTime;
        float swell = 1 + rattle.Signed() * ShakeSwell;
        (sliderFill.Owner.LocalPosition, Owner.LocalScale) = shakeActive
            ? (new Vector3(rattle.Signed(), rattle.Signed(), 0) * shakeAmoont, new Vector3(swell, swell, 0))
            : (IconOrginalPosition, orginalScale);
    }
}
