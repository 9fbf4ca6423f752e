/*
 * Passes each cue of the HUD and the result page to its own sound event. The countdown and the
 * whooshes take no position and play at the origin.
 */
namespace Varkhollow.Game;

// What the HUD and the result page tell the player.
public sealed partial class AudioManager
{
    /// <summary>
    /// Without singlePlay, a new count may sound over the one before.
    /// </summary>
    public void PlayCountDown(float speed, bool loop, int priority) =>
        countDown.Play(Vector3.Zero, speed, loop, randomSpeed: false, priority);

    public void PlayWhooshMetal(float speed, bool loop, int priority) =>
        whooshMetal.Play(Vector3.Zero, speed, loop, randomSpeed: true, priority, singlePlay: true);

    public void PlayWhooshWater(float speed, bool loop, int priority) =>
        whooshWater.Play(Vector3.Zero, speed, loop, randomSpeed: true, priority, singlePlay: true);

    /// <summary>
    /// IsDialog puts a newly made source in the dialog mixer group instead of the effects group.
    /// </summary>
    public void PlayGoodJobDialog(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        goodJob.Play(position, speed, loop, randomSpeed, priority, singlePlay: true, IsDialog: true);

    public void PlayMissionFailedDialog(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        missionFailed.Play(position, speed, loop, randomSpeed, priority, singlePlay: true, IsDialog: true);

    public void PlayResueAlarm(Vector3 position, float speed, bool loop, bool randomSpeed, int priority) =>
        AlarmResue.Play(position, speed, loop, randomSpeed, priority, singlePlay: true);

    /// <summary>
    /// Stopping also ends the hold of a looped alarm, so the next request is heard.
    /// </summary>
    public void StopResueAlarm() => AlarmResue.stop();
}
