using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Weapons;

/// <summary>A weapon's shape, where its shots leave and where the left hand holds it, if it does.</summary>
sealed record Weapon(string Name, Action<MeshBuilder> Build, Vector3 Muzzle, Vector3? Grip = null)
{
    /// <summary>Where the hero's clips expect the left hand on a long gun.</summary>
    public static readonly Vector3 ForeGrip = new(-0.03f, 0.06f, 0.5f);

    /// <summary>Where the left hand cups the right on a pistol.</summary>
    public static readonly Vector3 CuppedGrip = new(-0.11f, -0.06f, 0.02f);

    public Model ToModel() => Model.Of(Build) with
    {
        Markers = Grip is { } grip ? [new("Muzzle", Muzzle), new("Grip", grip)] : [new("Muzzle", Muzzle)],
    };
}
