namespace Varkhollow.Game.Tests;

/// <summary>Reads what a crowd zombie is seen to do: the clip it plays and how fast it plays it.</summary>
static class Crowd
{
    /// <summary>The clip whose frames the zombie is drawn with.</summary>
    public static CrowdClip Playing(Entity zombie)
    {
        int frame = Entities.Get<CrowdPlayer>(zombie).Frame;
        foreach (CrowdClip clip in Entities.CrowdClips)
            if (frame >= clip.Frames.First && frame < clip.Frames.First + clip.Frames.Count) return clip;
        throw new InvalidOperationException($"Frame {frame} is in no clip of the crowd");
    }

    /// <summary>
    /// Steps a few frames and tells, for each zombie, the playback speed of its clip: 1 is a frame of the clip a frame of play.
    /// </summary>
    public static List<float> Playback(HeadlessGame game, IReadOnlyList<Entity> zombies, int frames = 6)
    {
        List<(int Frame, int Count)> before = [.. zombies.Select(zombie => (Entities.Get<CrowdPlayer>(zombie).Frame, Playing(zombie).Frames.Count))];
        game.Step(frames);
        return [.. zombies.Select((zombie, i) =>
        {
            int advanced = Entities.Get<CrowdPlayer>(zombie).Frame - before[i].Frame;
            return (advanced % before[i].Count + before[i].Count) % before[i].Count / (float)frames;
        })];
    }
}
