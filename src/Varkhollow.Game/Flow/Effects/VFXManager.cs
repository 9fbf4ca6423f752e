namespace Varkhollow.Game;

/// <summary>Shows everything that flashes, splashes and floats in a level, from pools.</summary>
public sealed partial class VFXManager : Component
{
    public const string ResourcesAddress = "Managers/VFXManager";

    const float CullDistance = 30;

    public SlectedItem enemySelectedItem = new();
    public ArmorItem armorItem = new();
    public DamageText damageText = new();
    public ParentedVFX parentedVFX = new();
    public required Template characteShadowPrefab;

    public static VFXManager Instance => Singletons.GetOrCreate<VFXManager>(ResourcesAddress);

    public Template GetCharacterShadowPrefab => characteShadowPrefab;

    public void ShowSelectedEnemy(ReadOnlySpan<Vector3> positions) => enemySelectedItem.Show(positions);

    public void PlayFrameDamage(bool shake) => _ = shake; // WIRE effects: the damage frame and the camera shake

    protected override void OnCreate() => Singletons.Register(this);

    /// <summary>Whether something at this place is too far from the action to be worth showing.</summary>
    static bool IsCulled(Vector3 position) => GameManager.Instance.gameState == GameState.InGame &&
        CameraController.instance.GetCameraTarget is { } target && Vector3.Distance(position, target.Position) >= CullDistance;

    // WIRE effects: the armour bars, the damage numbers, the burning bodies and the markers
    public sealed class SlectedItem
    {
        public void Show(ReadOnlySpan<Vector3> positions) { }
    }

    public sealed class ArmorItem
    {
        public Item BaseArmor = new();

        public sealed class Item
        {
            public void Show(bool active, int entityID, Vector3 position) { }
            public void SetDamageToArmor(int entityID, float value) { }
        }
    }

    public sealed class DamageText
    {
        public void Play(float value, Vector3 position) { }
    }

    public sealed class ParentedVFX
    {
        public void PlayFireBody(bool value, int EntityIndex, Vector3 position, Quaternion rotation) { }
    }
}
