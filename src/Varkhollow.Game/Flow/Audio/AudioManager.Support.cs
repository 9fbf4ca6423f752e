/*
 * Passes each sound of the support weapons and blasts to its own event, which picks a clip and a
 * source. The radio calls keep the exact speed as their pitch, while the other sounds vary it
 * unless they are looped.
 */
namespace Varkhollow.Game;

// Aircraft, artillery, the drone and blasts.
public sealed partial class AudioManager
{
    /// <summary>
    /// The caller decides here whether a call that is still playing blocks the next one.
    /// </summary>
    public void PlayRadioCallAirforce(Vector3 position, float speed, bool loop, int priority, bool singlePlay) =>
        RadioCallAirforce.Play(position, speed, loop, randomSpeed: false, priority, singlePlay);

    public void PlayRadioCallOpenFire(Vector3 position, float speed, bool loop, int priority) =>
        RadioCallOpenFire.Play(position, speed, loop, randomSpeed: false, priority);

    public void PlayAirplaneMove(Vector3 position, float speed, bool loop, int priority) =>
        airplane.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayAirplaneF16Move(Vector3 position, float speed, bool loop, int priority) =>
        airplaneF16.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayShotingDrone(Vector3 position, float speed, bool loop, int priority) =>
        shootingDrone.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayArtilleryIncomingExplo(Vector3 position, float speed, bool loop, int priority) =>
        artilleryIncomingExplo.Play(position, speed, loop, randomSpeed: true, priority);

    /// <summary>
    /// Blasts may overlap up to the event's maxSound. After that the source that was started
    /// longest ago is taken over, which cuts off its sound if it still plays.
    /// </summary>
    public void PlayExplosion(Vector3 position, float speed, bool loop, int priority) =>
        Explosion.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayGrenadeExplosion(Vector3 position, float speed, bool loop, int priority) =>
        GrenadeExplosion.Play(position, speed, loop, randomSpeed: true, priority);

    public void PlayDamageWave(Vector3 position, float speed, bool loop, int priority) =>
        damageWave.Play(position, speed, loop, randomSpeed: true, priority);
}
