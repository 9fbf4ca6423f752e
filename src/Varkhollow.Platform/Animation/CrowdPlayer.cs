namespace Varkhollow.Platform;

/// <summary>Plays one crowd clip on an entity. It is all the animation state that a zombie has.</summary>
public struct CrowdPlayer
{
    int firstFrame, frameCount;
    float position, speed;
    bool loops;

    /// <summary>The row of <see cref="CrowdFrames"/> to draw.</summary>
    public readonly int Frame => firstFrame + Math.Min((int)position, frameCount - 1);

    /// <summary>Plays the clip at a speed. A clip that is already playing goes on; another starts from its beginning.</summary>
    public void Run(CrowdClip clip, float playbackSpeed)
    {
        (int first, int count) = clip.Frames;
        if (first != firstFrame || count != frameCount)
            (firstFrame, frameCount, position, loops) = (first, count, 0, clip.Type == CrowdClipType.Move);
        speed = playbackSpeed;
    }

    internal static void AdvanceAll(World world, float deltaTime)
    {
        foreach (Table table in world.Query<CrowdPlayer>().Tables)
            foreach (ref CrowdPlayer player in table.Column<CrowdPlayer>())
            {
                player.position += player.speed * deltaTime * CrowdFrames.FrameRate;
                if (player.loops && player.position >= player.frameCount) player.position %= player.frameCount;
            }
    }
}
