/*
 * Models containers and other dockside goods and gear. Shell is the bare container box, which the
 * freighter also stacks; Container dresses it with a frame, lettering and door bars.
 * ContainerHeight is shared with the ship's stacks and the crane's load, so a new value moves
 * those as well. Trim lies a few hundredths outside the surface it covers, since faces in one
 * plane would flicker.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Freight that never left the docks, and what was used to shift it.</summary>
static class Cargo
{
    public const float ContainerHeight = 2.9f;

    public static Kit Kit => new()
    {
        ["RedContainer"] = mesh => Container(mesh, Red, "VARK"),
        ["BlueContainer"] = mesh => Container(mesh, Blue, "TIDE"),
        ["GreenContainer"] = mesh => Container(mesh, Teal, "OSMU"),
        ["YellowContainer"] = mesh => Container(mesh, Yellow * 0.8f, "HALK"),
        ["Forklift"] = Forklift,
        ["Pallets"] = Pallets,
        ["CableDrum"] = CableDrum,
        ["Pipes"] = Pipes,
        ["Buoy"] = Buoy,
        ["Rope"] = Rope,
    };

    /// <summary>Six units long, along X.</summary>
    public static void Shell(MeshBuilder mesh, Colour paint, Vector3 foot)
    {
        using (mesh.Of("Metal")) mesh.Block(paint, foot, 6, ContainerHeight, 2.9f);
    }

    static void Container(MeshBuilder mesh, Colour paint, string line)
    {
        Colour frame = paint * 0.45f;
        Shell(mesh, paint, default);
        // The half turn dresses the opposite side and end, and the lettering reads properly on
        // both sides.
        mesh.Radial(2, _ =>
        {
            mesh.Write(Cream, V(0, 1.55f, 1.48f), 1, line);
            mesh.Flat(frame, V(0, ContainerHeight + 0.02f, 1.35f), 6, 0.22f);
            mesh.Flat(frame, V(2.9f, ContainerHeight + 0.02f, 0), 0.22f, 2.5f);
            foreach (float y in (float[])[0.12f, 2.78f]) mesh.Quad(frame, V(0, y, 1.47f), 6, 0.24f);
            // Uprights are 2.42 high because the rails above and below take 0.24 each from the
            // full 2.9.
            foreach (float x in Carpentry.Spread(2, 5.78f)) mesh.Quad(frame, V(x, 1.45f, 1.47f), 0.22f, 2.42f);
            // The quarter turn brings the end wall, 3 from the centre, to face the bars. The
            // middle bar is told apart by an exact comparison with 0, so the spread must stay odd
            // and centred.
            using (mesh.Turned(yaw: 90))
                foreach (float x in Carpentry.Spread(3, 0.7f)) mesh.Quad(x == 0 ? Soot : Steel, V(x, 1.45f, 3.02f), 0.09f, 2.7f);
        });
    }

    static void Forklift(MeshBuilder mesh)
    {
        using (mesh.Of("Worn"))
            mesh.Profile(Yellow, default, 1.7f,
                V(-1.7f, 0.3f), V(0.9f, 0.3f), V(0.9f, 1.3f), V(0.3f, 0.9f), V(-0.6f, 0.9f), V(-0.8f, 1.5f), V(-1.6f, 1.4f));
        mesh.Block(Yellow * 0.7f, V(0, 2.6f, -0.1f), 1.6f, 0.1f, 1.5f);
        mesh.Bulb(Ember, V(0, 2.85f, -0.5f), 0.17f);
        mesh.Mirrored(_ =>
        {
            mesh.Rod(Iron, 0.08f, V(0.75f, 1, 0.8f), V(0.75f, 2.6f, 0.55f), V(0.75f, 2.6f, -0.8f), V(0.75f, 1.4f, -0.9f));
            // Runs down the mast and then forward to z = 2.4 as a prong at y = 0.2. The crate
            // added below, with its foot at 0.3, rests on the pair.
            mesh.Rod(Iron, 0.12f, V(0.45f, 3.1f, 1.1f), V(0.45f, 0.2f, 1.1f), V(0.45f, 0.2f, 2.4f));
        });
        Clutter.Crate(mesh, V(0, 0.3f, 1.85f), 1.15f, 0);
        using (mesh.At(V(0, 0, -0.35f))) Vehicles.Wheels(mesh, 1, 0.8f, 0.45f);
    }

    static void Pallets(MeshBuilder mesh)
    {
        using var mottled = mesh.Mottled(0.15f);
        mesh.Block(Bark, default, 2, 0.24f, 2);
        foreach (float x in Carpentry.Spread(5, 0.48f)) mesh.Flat(Wood, V(x, 0.26f, 0), 0.36f, 2.2f);
        // The turns work out at 0, 40 and 80 % 75 = 5 degrees. The third sack starts at 0.8, just
        // under the tops of the lower two at 0.81, so no gap shows.
        foreach (var (index, foot) in new[] { V(-0.5f, 0.26f, 0), V(0.5f, 0.26f, 0), V(0, 0.8f, 0) }.Index())
            using (mesh.At(foot, yaw: index * 40 % 75))
                mesh.Taper(0x94866A, default, V(0.95f, 0.55f, 1.6f), V(0.7f, 1.35f));
    }

    static void CableDrum(MeshBuilder mesh)
    {
        // Left open at the ends, because the wider discs at 0.7 on both sides cover them.
        mesh.Limb(Teal * 0.4f, V(-0.7f, 1.2f, 0), V(0.7f, 1.2f, 0), 0.8f, 0.8f, 8, Caps.None);
        mesh.Mirrored(_ => mesh.Limb(Wood, V(0.7f, 1.2f, 0), V(0.88f, 1.2f, 0), 1.25f, 1.25f, 10));
    }

    static void Pipes(MeshBuilder mesh)
    {
        // The lower two lie side by side and the third sits in the groove between them; the small
        // X offsets stagger their ends.
        foreach (Vector3 centre in new[] { V(0, 0.55f, -0.58f), V(0.2f, 0.55f, 0.58f), V(-0.15f, 1.5f, 0) })
        {
            using var laid = mesh.At(centre, roll: 90);
            using (mesh.Of("Worn")) mesh.Cylinder(Rust, V(0, -2.5f, 0), 0.6f, 5, 8, Caps.None);
            // A dark core, 0.1 shorter at both ends than the open pipe around it, makes the pipe
            // look hollow.
            mesh.Cylinder(Soot, V(0, -2.4f, 0), 0.55f, 4.8f);
        }
    }

    static void Buoy(MeshBuilder mesh)
    {
        using var leaning = mesh.Turned(pitch: 9);
        using (mesh.Of("Worn")) mesh.Lathe(Red, default, [V(0.8f, -0.2f), V(1.15f, 0.5f), V(0.9f, 1)], 8, Caps.End);
        mesh.Radial(3, _ => mesh.Rod(Cream, 0.08f, V(0, 1, 0.7f), V(0, 2.7f, 0.15f)));
        mesh.Bulb(NeonGreen, V(0, 2.9f, 0), 0.26f);
    }

    static void Rope(MeshBuilder mesh)
    {
        // A ring is 0.24 wide, so radii 0.28 apart leave gaps of 0.04, and a radius under 0.24
        // would cross the axis.
        foreach (float radius in (float[])[0.9f, 0.62f, 0.34f])
            mesh.Lathe(0x6E6046, default, [V(radius, 0), V(radius - 0.12f, 0.14f), V(radius - 0.24f, 0)], 8, Caps.None);
        mesh.Rod(0x6E6046, 0.09f, V(0.8f, 0.05f, 0), V(1.2f, 0.05f, 1.2f), V(2.4f, 0.05f, 1.5f), V(3, 0.05f, 2.4f));
    }
}
