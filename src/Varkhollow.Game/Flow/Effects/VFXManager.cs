namespace Varkhollow.Game;

/// <summary>Shows everything that flashes, splashes and floats in a level, from pools.</summary>
public sealed partial class VFXManager : Component
{
    public const string ResourcesAddress = "Managers/VFXManager";

    const float CullDistance = 30;

    public screenEffect DamageFrame = new();
    public SlectedItem enemySelectedItem = new();
    public ArmorItem armorItem = new();
    public DamageText damageText = new();
    public ParentedVFX parentedVFX = new();
    public CameraShake cameraShake = new();
    public required Template characteShadowPrefab;

    float shakeTimer;
    bool wasInLevel;

    public static VFXManager Instance => Singletons.GetOrCreate<VFXManager>(ResourcesAddress);

    public Template GetCharacterShadowPrefab => characteShadowPrefab;

    public IEnumerable<PoolFill> Pools =>
        ParticlePools.Concat([damageText.Fill, enemySelectedItem.Fill, armorItem.BaseArmor.Fill, parentedVFX.FireBody.Fill]);

    public void ShowSelectedEnemy(ReadOnlySpan<Vector3> positions) => enemySelectedItem.Show(positions);

    public void SetDamageFrameValue(SceneObject value) => DamageFrame.damageFrame = value;

    public void PlayFrameDamage(bool shake)
    {
        cameraShake.FetchCameras();
        DamageFrame.Play();
        if (shake) cameraShake.Start();
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnUpdate()
    {
        if (cameraShake.IsShaking) cameraShake.Animate(shakeTimer += Clock.Delta);
        else shakeTimer = 0;

        armorItem.BaseArmor.Update();
        parentedVFX.FireBody.Update();

        bool isInLevel = GameManager.Instance.LevelIsload();
        if (wasInLevel && !isInLevel) Clear();
        wasInLevel = isInLevel;
    }

    /// <summary>A pool of acid from the last level would look like a hazard in the next.</summary>
    void Clear()
    {
        foreach (SceneObject member in Owner.Children) member.Find<ParticleEffect>()?.Clear();
        enemySelectedItem.Show([]);
        armorItem.BaseArmor.Clear();
    }

    /// <summary>Whether something at this place is too far from the action to be worth showing.</summary>
    static bool IsCulled(Vector3 position) => GameManager.Instance.gameState == GameState.InGame &&
        CameraController.instance.GetCameraTarget is { } target && Vector3.Distance(position, target.Position) >= CullDistance;

    /// <summary>The red frame round the screen, which the HUD lends to the manager.</summary>
    public sealed class screenEffect
    {
        [NotAuthored] public SceneObject? damageFrame;

        public void Play() => damageFrame?.Get<VFXDamageFrameHelper>().Play();
    }
}
