namespace Varkhollow.Game;

/// <summary>
/// The body of a killed crowd zombie, which falls and then sinks away. It is only to be seen: no rule knows of it.
/// </summary>
public struct Remains
{
    const float LifeTime = 1.8f, SinkTime = 0.7f, SinkSpeed = 1.3f;

    /// <summary>
    /// A zombie is gone two frames after its death, which is too soon for any death clip; so a double plays it.
    /// </summary>
    public static void Leave(World world, Entity zombie)
    {
        if (!world.Has<CrowdFigure>(zombie) || PickDeath(world.CrowdClips, zombie.Index + zombie.Version) is not { } death)
            return;

        var player = new CrowdPlayer();
        player.Run(death, death.BaseSpeed);

        Entity body = world.Create();
        world.Deferred.Set(body, new Remains());
        world.Deferred.Set(body, world.Get<Pose>(zombie));
        world.Deferred.Set(body, world.Get<CrowdFigure>(zombie) with { Frost = 0 });
        world.Deferred.Set(body, player);
        world.Deferred.Set(body, new DestroyComponent(LifeTime));
    }

    public static void Settle(World world, float deltaTime)
    {
        foreach (var body in world.Query<DestroyComponent, Pose, CrowdFigure>().With<Remains>())
        {
            ZombieLooks.Fade(ref body.Third, deltaTime);
            if (body.First.MaxTime < SinkTime) body.Second.Position.Y -= SinkSpeed * deltaTime;
        }
    }

    static CrowdClip? PickDeath(ReadOnlySpan<CrowdClip> clips, int choice)
    {
        int deaths = 0;
        foreach (CrowdClip clip in clips) deaths += clip.Type == CrowdClipType.Death ? 1 : 0;

        int seen = 0;
        foreach (CrowdClip clip in clips)
            if (clip.Type == CrowdClipType.Death && seen++ == choice % deaths) return clip;
        return null;
    }
}
