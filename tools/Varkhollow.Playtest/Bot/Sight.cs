namespace Varkhollow.Playtest;

/// <summary>A zombie on screen, with the speed that its last steps showed, and whether it shows frost.</summary>
public readonly record struct SeenZombie(Vector2 Position, float Speed, bool IsFrozen);

/// <summary>Fire, acid or a scream on the ground, as wide as it is drawn.</summary>
public readonly record struct SeenHazard(Vector2 Position, float Radius);

/// <summary>A world sign of the HUD, and the place that it shows: under it when in view, else where it points.</summary>
public readonly record struct SeenSign(PlayerWorldItemType Kind, Vector2 Place);

/// <summary>
/// All that the bot's decisions get to know at one look: what the camera draws and what the HUD says. Places are on the ground.
/// </summary>
public sealed class Sight
{
    public required Vector2 Hero { get; init; }

    /// <summary>How fast the hero has been seen to go this level, or a guess until he has gone anywhere.</summary>
    public required float HeroSpeed { get; init; }

    /// <summary>The heading of the camera, which turns the stick.</summary>
    public required float Yaw { get; init; }

    /// <summary>The opening run, whose camera rides behind the hero.</summary>
    public required bool IsRunning { get; init; }

    /// <summary>The value of the HUD's health bar.</summary>
    public required float Health { get; init; }

    /// <summary>Whether the change-gun button bears a label, which it does while the hand gun is held.</summary>
    public required bool HoldsHandGun { get; init; }

    /// <summary>The big gun's magazines as the HUD counts them; null while no label shows them.</summary>
    public required int? BigMagazines { get; init; }

    /// <summary>The arena's half size. Its walls stand on screen whenever the hero comes near enough to one to mind it.</summary>
    public required Vector2 Arena { get; init; }

    public required IReadOnlyList<SeenZombie> Zombies { get; init; }
    public required IReadOnlyList<Vector2> Gems { get; init; }
    public required IReadOnlyList<SeenHazard> Hazards { get; init; }
    public required IReadOnlyList<SeenSign> Signs { get; init; }

    /// <summary>Whether a wall stands between two places just around the hero, where the walls are in plain view.</summary>
    public required Func<Vector2, Vector2, bool> IsWalled { get; init; }

    public Vector2? Sign(PlayerWorldItemType kind)
    {
        foreach (SeenSign sign in Signs)
            if (sign.Kind == kind) return sign.Place;
        return null;
    }
}
