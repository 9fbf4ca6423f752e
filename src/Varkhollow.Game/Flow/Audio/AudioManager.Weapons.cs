/*
 * Passes shots, reloads and hits to their sound events. PlayShootingSound chooses the event by gun
 * type through ShotOf, and the methods named after one weapon go to theirs directly. Both ways can
 * reach the same event, and then share its sources and its limit.
 */
namespace Varkhollow.Game;

// The hero's weapons, and what they hit.
public sealed partial class AudioManager
{
    /// <summary>
    /// The chainsaw is treated as looped whatever the caller passes: while its sound runs new
    /// requests are ignored, and its pitch stays at the given speed. A gun type without an event
    /// makes no sound.
    /// </summary>
    public void PlayShootingSound(Vector3 position, GunType gunType, float speed, bool loop, int priority) =>
        ShotOf(gunType)?.Play(position, speed, loop || gunType == GunType.Chainsaw, randomSpeed: true, priority);

    public void PlayShootingAK47(Vector3 position, float speed, bool loop, int priority) =>
        shootingAk47.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayshootingUz(Vector3 position, float speed, bool loop, int priority) =>
        shootingUz.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayshootingPistol(Vector3 position, float speed, bool loop, int priority) =>
        shootingPistol.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayshootingShotGun_A(Vector3 position, float speed, bool loop, int priority) =>
        shootingShotGun_A.Play(position, speed, loop, randomSpeed: true, priority);

    /// <summary>
    /// Uses the same event as the chainsaw in PlayShootingSound, so a looped attack started there
    /// blocks this one until it ends.
    /// </summary>
    public void PlayChainsaw_Attack(Vector3 position, float speed, bool loop, int priority) =>
        Chainsaw_Attack.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayMaceMovment(Vector3 position, float speed, bool loop, int priority) =>
        MaceMovment.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayshotgunCharge(Vector3 position, float speed, bool loop, int priority) =>
        shotgunCharge.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayReloadingAK47(Vector3 position, float speed, bool loop, int priority) =>
        reloadingAk47.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayHitBody(Vector3 position, float speed, bool loop, int priority) =>
        hitBody.Play(position, speed, loop, randomSpeed: true, priority);

    /// <summary>
    /// Here and in PlayHitOther the caller chooses whether the pitch varies; the other sounds of
    /// this group ask for it themselves.
    /// </summary>
    public void PlayChainsawHitBody(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        chainsawHitBody.Play(position, speed, loop, randomSpeed, priority);

    public void PlayHitOther(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        hitOther.Play(position, speed, loop, randomSpeed, priority);

    /// <summary>
    /// A new gun type needs a line here, or it stays silent.
    /// </summary>
    Audio? ShotOf(GunType gunType) => gunType switch
    {
        GunType.Pistol => shootingPistol,
        GunType.Ak47 => shootingAk47,
        GunType.UZ => shootingUz,
        GunType.Shotgun => shootingShotGun_A,
        GunType.MG => shootingMG_A,
        GunType.MiniGun => shootingMiniGun,
        GunType.Revolver => shootingRevolver,
        GunType.SMG02 => shootingSMG02,
        GunType.M4 => shootingM4,
        GunType.M16 => shootingM16,
        GunType.Chainsaw => Chainsaw_Attack,
        _ => null,
    };
}
