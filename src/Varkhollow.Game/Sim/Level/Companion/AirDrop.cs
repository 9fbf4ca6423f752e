namespace Varkhollow.Game;

/// <summary>Something that a plane brings once its delay has run, at a point out of the player's sight.</summary>
public abstract class AirDrop
{
    const float OutOfSight = 20, PlaneHeardAt = 0.9f;

    /// <summary>Seconds from the moment that the drop before it is gone.</summary>
    [Within(0)] public float delyaTime;

    bool AirPlaneSoundDone;

    public float timer { get; private set; }
    public bool isInstansiate { get; private set; }

    /// <summary>Whether it has been dropped and is gone again, so that the next one's turn has come.</summary>
    public bool recived => isInstansiate && !Dropped.Exists();

    protected abstract Component? Dropped { get; }
    protected abstract Vector3 PlayerPosition { get; }
    protected virtual bool MustWait => false;

    /// <summary>Gives each drop whose turn it is a random point to try.</summary>
    public static void TakeTurns(IReadOnlyList<AirDrop> drops, List<SceneObject> points)
    {
        for (int i = 0; i < drops.Count && points.Count > 0; i++)
            if (i == 0 || drops[i - 1].recived) drops[i].Create(Dice.Pick(points));
    }

    public void Create(SceneObject point)
    {
        if (isInstansiate) return;
        timer += Clock.Delta;
        if (point.Children.Count > 0) return;

        if (timer >= delyaTime)
        {
            if (MustWait || Vector3.Distance(PlayerPosition, point.Position) <= OutOfSight) return;
            isInstansiate = true;
            DropAt(point);
        }

        if (timer < PlaneHeardAt * delyaTime || AirPlaneSoundDone) return;
        AirPlaneSoundDone = true;
        AudioManager.Instance.PlayAirplaneMove(Vector3.Zero, 1, loop: false, priority: 0);
    }

    protected abstract void DropAt(SceneObject point);
}
