/*
 * Holds the pools of particle effects and the methods that play them. A play method passes its
 * arguments to its pool's Play, which drops the call if no prefab is set or the place is culled,
 * and otherwise picks or grows an effect, places it and restarts it. ParticlePools lists how full
 * the pools are, and the manager's Pools joins that list to those of its other pools.
 */
namespace Varkhollow.Game;

// The particle effects. One with a parent rides on it; one without stays where it is put.
public sealed partial class VFXManager
{
    /// <summary>
    /// A pool shows nothing until its prefab is set. Its maxParticle starts at 0, which is no cap,
    /// so it then grows whenever it finds no finished effect to reuse.
    /// </summary>
    public Item NormalZombieKillParticle = new();
    public Item BloodSplashGroundParticle = new();
    public Item groundFire = new();
    public Item AcidBloodSplashParticle = new();
    public Item AcidGroundParticle = new();
    public Item BloodSplashParticle = new();
    public Item Electronic = new();
    public Item GunFireParticle = new();
    public Item GunSmookParticle = new();
    public Item ElectronicHitParticle = new();
    public Item SmallExplosion = new();
    public Item BigExplosion = new();
    public Item GrenadeExplosion = new();
    public Item ArtilleryMortar = new();
    public Item ArtilleryExplosion = new();
    public Item DamageWave = new();
    public Item ScreamNunWave = new();
    public Item CullNunWave = new();
    public Item PlayerLoseHeartParticle = new();
    public Item freezeWave = new();

    /// <summary>
    /// The list is built anew at each read. A new pool needs a line here as well as its field, or
    /// it would play but be missing from Pools.
    /// </summary>
    IEnumerable<PoolFill> ParticlePools =>
    [
        NormalZombieKillParticle.FillOf(nameof(NormalZombieKillParticle)),
        BloodSplashGroundParticle.FillOf(nameof(BloodSplashGroundParticle)),
        groundFire.FillOf(nameof(groundFire)),
        AcidBloodSplashParticle.FillOf(nameof(AcidBloodSplashParticle)),
        AcidGroundParticle.FillOf(nameof(AcidGroundParticle)),
        BloodSplashParticle.FillOf(nameof(BloodSplashParticle)),
        Electronic.FillOf(nameof(Electronic)),
        GunFireParticle.FillOf(nameof(GunFireParticle)),
        GunSmookParticle.FillOf(nameof(GunSmookParticle)),
        ElectronicHitParticle.FillOf(nameof(ElectronicHitParticle)),
        SmallExplosion.FillOf(nameof(SmallExplosion)),
        BigExplosion.FillOf(nameof(BigExplosion)),
        GrenadeExplosion.FillOf(nameof(GrenadeExplosion)),
        ArtilleryMortar.FillOf(nameof(ArtilleryMortar)),
        ArtilleryExplosion.FillOf(nameof(ArtilleryExplosion)),
        DamageWave.FillOf(nameof(DamageWave)),
        ScreamNunWave.FillOf(nameof(ScreamNunWave)),
        CullNunWave.FillOf(nameof(CullNunWave)),
        PlayerLoseHeartParticle.FillOf(nameof(PlayerLoseHeartParticle)),
        freezeWave.FillOf(nameof(freezeWave)),
    ];

    /// <summary>
    /// With a parent, the effect sits at the parent's own origin and rotation, and the position
    /// given serves only the culling test. With null, it is placed under the manager.
    /// </summary>
    public void playNormalZombieKillParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        NormalZombieKillParticle.Play(position, rotation, parent);

    public void playBloodSplashGroundParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        BloodSplashGroundParticle.Play(position, rotation, parent);

    /// <summary>
    /// In the InGame state, with a camera target to measure from, a fire 29 units away is shown and
    /// one at 30 is dropped.
    /// </summary>
    public void playGroundFire(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        groundFire.Play(position, rotation, parent);

    public void playAcidBloodSplashParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        AcidBloodSplashParticle.Play(position, rotation, parent);

    /// <summary>
    /// Acid played without a parent becomes a child of the manager, which is where Clear looks for
    /// effects to wipe once the level is gone.
    /// </summary>
    public void playAcidGroundParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        AcidGroundParticle.Play(position, rotation, parent);

    public void playBloodSplashParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        BloodSplashParticle.Play(position, rotation, parent);

    /// <summary>
    /// False for poolin skips the search for a finished effect. With a cap of 3, the first three
    /// calls each add one and the fourth restarts the oldest; without a cap, every call that is not
    /// culled adds one.
    /// </summary>
    public void playElectronicParticle(Vector3 position, Quaternion rotation, SceneObject? parent, bool poolin) =>
        Electronic.Play(position, rotation, parent, poolin);

    /// <summary>
    /// An effect dies with the parent it rides on. At the next call that is not culled, a capped
    /// pool then destroys its other members too and starts again from empty.
    /// </summary>
    public void playGunFireParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        GunFireParticle.Play(position, rotation, parent);

    public void playGunSmookParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        GunSmookParticle.Play(position, rotation, parent);

    public void playElectronicHitParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        ElectronicHitParticle.Play(position, rotation, parent);

    public void playSmallExplosionParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        SmallExplosion.Play(position, rotation, parent);

    public void playBigExplosionParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        BigExplosion.Play(position, rotation, parent);

    public void playGrenadeExplosionParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        GrenadeExplosion.Play(position, rotation, parent);

    /// <summary>
    /// Here too the caller chooses poolin; the methods without that parameter leave it true and so
    /// reuse finished effects.
    /// </summary>
    public void playArtilleryMortarParticle(Vector3 position, Quaternion rotation, SceneObject? parent, bool poolin) =>
        ArtilleryMortar.Play(position, rotation, parent, poolin);

    public void playArtilleryExplosionParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        ArtilleryExplosion.Play(position, rotation, parent);

    public void playDamageWave(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        DamageWave.Play(position, rotation, parent);

    public void playScreamNunWave(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        ScreamNunWave.Play(position, rotation, parent);

    public void playCullNunWave(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        CullNunWave.Play(position, rotation, parent);

    public void playPlayerLoseHeartParticle(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        PlayerLoseHeartParticle.Play(position, rotation, parent);

    /// <summary>
    /// A full pool restarts its oldest wave even while that one is still showing, because the cap
    /// is tested before any search for a finished one.
    /// </summary>
    public void playFreezWave(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        freezeWave.Play(position, rotation, parent);
}
