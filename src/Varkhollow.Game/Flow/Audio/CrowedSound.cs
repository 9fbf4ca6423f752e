/*
 * Plays one crowd sound during a level and sets its volume by the number of enemies.
 */
namespace Varkhollow.Game;

/// <summary>The groaning of the horde, which swells with its size.</summary>
public sealed class CrowedSound
{
    const float VolumePerZombie = 0.01f;

    public required AudioSource audioSource;

    public void Play(float countEnemies)
    {
        if (GameManager.Instance.gameState != GameState.InGame)
        {
            Stop();
            return;
        }

        // 40 enemies give a volume of 0.4.
        audioSource.Volume = countEnemies * VolumePerZombie;
        // Starting it only when silent lets the volume change without restarting the clip.
        if (!audioSource.IsPlaying) audioSource.Play();
    }

    public void Stop()
    {
        audioSource.Stop();
        audioSource.Volume = 0;
    }
}
