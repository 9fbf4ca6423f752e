/*
 * Passes the voices to their sound events. Those of the hostage and the nun are played one at a
 * time: a request is dropped while the event still sounds. The player's screams and the zombie
 * crowd may overlap. The stop methods silence every source of their event, whoever asked for the
 * sound.
 */
namespace Varkhollow.Game;

// The hero, the hostage and the dead.
public sealed partial class AudioManager
{
    /// <summary>
    /// The pitch varies only with randomSpeed set and loop off; at speed 1 it then lies between
    /// 0.86 and 1.14.
    /// </summary>
    public void PlayManPlayerScream(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        malePlayerCray.Play(position, speed, loop, randomSpeed, priority);

    public void PlayFemalePlayerScream(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        femalePlayerCray.Play(position, speed, loop, randomSpeed, priority);

    public void PlayMaleScream(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        maleScream.Play(position, speed, loop, randomSpeed, priority, singlePlay: true);

    public void PlayFemaleScream(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        femaleScream.Play(position, speed, loop, randomSpeed, priority, singlePlay: true);

    public void PlayMaleHelp(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        maleHelp.Play(position, speed, loop, randomSpeed, priority, singlePlay: true);

    public void PlayFemaleHelp(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        femaleHelp.Play(position, speed, loop, randomSpeed, priority, singlePlay: true);

    public void PlayNunScream(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        NunScream.Play(position, speed, loop, randomSpeed, priority, singlePlay: true);

    /// <summary>
    /// With loop set, further requests are ignored until this sound ends, so repeated calls do not
    /// pile up.
    /// </summary>
    public void PlayZombieCrowd(Vector3 position, float speed, bool loop, int priority) =>
        zombieCrowd.Play(position, speed, loop, randomSpeed: true, priority);

    public void StopMaleScream() => maleScream.stop();
    public void StopFemaleScream() => femaleScream.stop();
    public void StopMaleHelp() => maleHelp.stop();
    public void StopFemaleHelp() => femaleHelp.stop();
}
