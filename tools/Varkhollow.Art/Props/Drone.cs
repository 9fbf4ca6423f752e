/*
 * Builds the drone's mesh, skeleton and three flight clips. The static fields set up the bones
 * once, in textual order: the skeleton, then the hull, then the gun and rotors that hang from it.
 * Build shapes the hull, lets Duct add a guard and blades for a rotor, and has Flight pose the
 * same bones over time.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Props.Finish;

namespace Varkhollow.Art.Props;

/// <summary>A camera drone with a friendly face and a gun bolted underneath.</summary>
static class Drone
{
    const float RotorTurnsPerSecond = 5;

    static readonly Skeleton Skeleton = new();
    static readonly Bone Hull = Skeleton.Add("Hull", null, default);
    static readonly Bone Gun = Skeleton.Add("Gun", Hull, V(0, -0.28f, 0));

    static readonly Bone[] Rotors =
        [.. Enumerable.Range(0, 4).Select(i => Skeleton.Add($"Rotor{i}", Hull, Around((i + 0.5f) / 4, 0.7f, 0.16f)))];

    public static Model Build()
    {
        var mesh = new MeshBuilder();
        mesh.BevelledBox(White, default, V(0.6f, 0.4f, 0.7f), 0.1f);
        mesh.Box(0x1E8CF0, V(0, 0.2f, 0), V(0.2f, 0.04f, 0.5f));
        mesh.Box(Iron, V(0, 0, 0.34f), V(0.42f, 0.22f, 0.06f));
        using (mesh.Glowing())
        {
            mesh.Mirrored(_ => mesh.Disc(Signal, V(0.1f, 0, 0.38f), 0.07f));
            mesh.Ball(Live, V(0, 0.25f, -0.14f), 0.07f);
        }

        foreach (Bone rotor in Rotors) Duct(mesh, rotor);
        using (mesh.Within(Gun))
        {
            mesh.Box(Iron, default, V(0.22f, 0.18f, 0.36f));
            mesh.Mirrored(_ => mesh.Limb(Steel, V(0.06f, 0, 0.1f), V(0.06f, 0, 0.62f), 0.045f, 0.045f, 6));
        }

        return new Model(mesh, Skeleton)
        {
            Clips = [Flight("Idle", 1.6f, lean: 0), Flight("Move", 0.8f, lean: 16), Flight("shooting", 0.2f, lean: 8, recoil: 1)],
        };
    }

    static void Duct(MeshBuilder mesh, Bone rotor)
    {
        mesh.Limb(Iron, default, rotor.Position - V(0, 0.08f, 0), 0.07f, 0.05f);
        // The profile ends on its first point, so the lathe turns it into a closed ring that needs
        // no caps.
        Vector2[] guard = [V(0.28f, -0.06f), V(0.33f, -0.02f), V(0.3f, 0.05f), V(0.26f, 0.04f), V(0.28f, -0.06f)];
        mesh.Lathe(0x1E8CF0, rotor.Position, guard, 10, Caps.None);
        // From here to the end of the method the parts belong to the rotor and spin with it. The
        // strut and the guard come earlier, so they stay with the hull.
        using var spinning = mesh.Within(rotor);
        mesh.Cylinder(Caution, V(0, -0.1f, 0), 0.06f, 0.15f, 5);
        mesh.Radial(2, _ => mesh.Sheet(White, default, V(-0.07f, 0.02f, 0.24f), V(0.07f, 0, 0.24f)));
    }

    static Clip Flight(string name, float seconds, float lean, float recoil = 0) => new(name, seconds, (pose, phase) =>
    {
        // The kick peaks at phase 0.17 and is gone by 1. A recoil of 1 also cancels the drift,
        // which keeps the aim steady while shooting.
        float kick = recoil * Keys(phase, (0, 0), (0.17f, 1), (1, 0)), drift = (1 - recoil) * Wave(phase);
        pose.Move(Hull, V(0, 0.06f * drift, -0.1f * kick));
        pose.Turn(Hull, pitch: lean - 12 * kick, roll: 3 * drift);
        pose.Move(Gun, V(0, 0, -0.16f * kick));
        // Five turns a second make 8 turns in Idle, 4 in Move and 1 in shooting. A clip has to
        // last a multiple of 0.2 seconds, or the rotors jump when it loops. The index's parity
        // sets the direction of spin.
        foreach (Bone rotor in Rotors)
            pose.Turn(rotor, yaw: 360 * RotorTurnsPerSecond * seconds * phase * (rotor.Index % 2 * 2 - 1) + 50 * rotor.Index);
    });
}
