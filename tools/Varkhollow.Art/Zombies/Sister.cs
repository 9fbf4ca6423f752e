/*
 * Models the sister and binds her to the skeleton and clips of SisterRig. Build fills one
 * MeshBuilder part by part, and each part opens scopes that tie what it draws to a bone. Inside On
 * the coordinates stay those of the current frame, so skirt and chest heights count from the
 * ground; inside Within they count from the bone. Moving a bone in SisterRig therefore carries the
 * face or halo along, but leaves the skirts where they are.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Lofts;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>A veiled sister of the Choir, pale and crowned with candles so that she stands out above the horde.</summary>
static class Sister
{
    static readonly Colour Habit = 0x443078, Linen = 0xE8E0F0, Skin = 0xA8C0C8, Gold = 0xD8A030, Hymn = 0xC060FF;
    static readonly Colour Stole = 0xA01C48;

    public static Model Build()
    {
        var mesh = new MeshBuilder();
        using var folds = mesh.Mottled(0.12f);
        Skirts(mesh);
        Bodice(mesh);
        Face(mesh);
        Veil(mesh);
        Halo(mesh);
        mesh.Mirrored(side => Arm(mesh, side));
        return new Model(mesh, SisterRig.Skeleton) { Clips = SisterRig.Clips };
    }

    static void Skirts(MeshBuilder mesh)
    {
        using (mesh.On(SisterRig.Waist))
        {
            // Pleats gives each ring 16 points, so rings join point to point and the folds run
            // straight down. The lowest ring alternates between radius 0.62 at height 0.82 and
            // radius 0.55 at height 0.92.
            mesh.Loft(Habit, [Pleats(0.82f, 0.62f, 0.1f), Pleats(1.5f, 0.4f, 0), Pleats(1.9f, 0.24f, 0)], Caps.None);
            mesh.Cylinder(Gold, V(0, 1.76f, 0), 0.31f, 0.1f, 8, Caps.None);
            using (mesh.At(V(0, 1.78f, 0.3f), pitch: -21))
            {
                mesh.Extrude(Stole, default, 0.04f, V(-0.12f, 0), V(-0.2f, -1), V(0, -1.2f), V(0.2f, -1), V(0.12f, 0));
                mesh.Decal(Gold, V(0, -0.85f, 0.035f), V(-0.13f, 0), V(0.13f, 0), V(0.07f, 0.2f), V(0, 0.26f), V(-0.07f, 0.2f));
            }
        }

        using var hem = mesh.On(SisterRig.Hem);
        // A separate bone swings this part, so its top reaches up to 1.12 inside the skirt above,
        // whose radius there is about 0.52 against 0.44. The overlap hides the join.
        mesh.Loft(Habit, [Pleats(0.32f, 0.84f, 0.16f), Pleats(1.12f, 0.44f, 0)], Caps.None);
        // The upper ring repeats the hem's lowest one, so that the glowing edge meets the cloth;
        // change both together.
        using (mesh.Glowing()) mesh.Loft(Hymn * 0.6f, [Pleats(0.2f, 0.86f, 0.22f), Pleats(0.32f, 0.84f, 0.16f)], Caps.None);
    }

    static void Bodice(MeshBuilder mesh)
    {
        using var chest = mesh.On(SisterRig.Chest);
        mesh.Loft(Habit, [Rectangle(V(0, 1.8f, 0), 0.44f, 0.36f, 0.1f), Rectangle(V(0, 2.45f, 0), 0.74f, 0.5f, 0.14f)]);
        using (mesh.Scaled(1, 1, 0.72f))
            mesh.Loft(Linen, [Pleats(2.3f, 0.64f, 0.1f), Pleats(2.54f, 0.46f, 0), Pleats(2.7f, 0.18f, 0)], Caps.Start);
        using (mesh.Glowing()) mesh.Ball(Hymn, V(0, 2.1f, 0.28f), V(0.09f, 0.13f, 0.07f), 4, 2);
    }

    static void Face(MeshBuilder mesh)
    {
        using (mesh.Within(SisterRig.Head))
        {
            mesh.Loft(Skin, [Rectangle(V(0, 0, 0.17f), 0.24f, 0.3f, 0.05f), Rectangle(V(0, 0.42f, 0.07f), 0.54f, 0.5f, 0.08f)]);
            mesh.BevelledBox(Habit, V(0, 0.46f, 0.08f), V(0.58f, 0.26f, 0.54f), 0.04f);
            mesh.Box(Gold, V(0, 0.62f, 0.1f), V(0.58f, 0.08f, 0.56f));
            mesh.Mirrored(_ =>
            {
                // The front of the face is at Z 0.32 from chin to brow, and that of the box over
                // it at 0.35. The sockets and the glowing eyes each sit 0.012 in front of their
                // surface, or they would flicker or vanish.
                mesh.Decal(Decay.Socket, V(0.14f, 0.34f, 0.332f), V(-0.035f, 0), V(0.035f, 0), V(-0.02f, -0.2f));
                using var glow = mesh.Glowing();
                mesh.Decal(0xF0C8FF, V(0, 0.44f, 0.362f), V(0.04f, -0.02f), V(0.19f, -0.05f), V(0.25f, 0.09f));
            });
        }

        using var jaw = mesh.Within(SisterRig.Jaw);
        mesh.Ball(Decay.Socket, V(0, -0.08f, 0.04f), V(0.1f, 0.12f, 0.05f));
        using (mesh.Glowing()) mesh.Ball(Hymn, V(0, -0.08f, 0.075f), V(0.05f, 0.07f, 0.03f));
    }

    static void Veil(MeshBuilder mesh)
    {
        using (mesh.Within(SisterRig.Head))
        {
            mesh.Ball(Linen, V(0, 0.42f, -0.1f), V(0.42f, 0.44f, 0.36f), 8, 4);
            mesh.Mirrored(_ => mesh.Extrude(Linen, V(0, 0, 0.1f), 0.52f,
                V(0, 0.88f), V(0.36f, 0.72f), V(0.44f, 0.3f), V(0.58f, -0.04f), V(0.32f, 0.08f), V(0.28f, 0.62f), V(0, 0.7f)));
        }

        using var veil = mesh.Within(SisterRig.Veil, Matrix4x4.CreateTranslation(0, 0, -0.2f));
        using var flattened = mesh.Scaled(1, 1, 0.3f);
        mesh.Loft(Linen, [Pleats(-1.6f, 0.72f, 0.26f), Pleats(-0.6f, 0.56f, 0), Pleats(0.12f, 0.34f, 0)]);
    }

    static void Halo(MeshBuilder mesh)
    {
        const int Spans = 8;
        using var halo = mesh.Within(SisterRig.Halo, Matrix4x4.CreateRotationX(-0.35f));
        // Nine links, 26 degrees apart from -104 to 104, leave the ring open at the bottom. Each
        // is 0.31 long where about 0.29 would just touch, and the even ones carry the five
        // candles.
        for (int i = 0; i <= Spans; i++)
        {
            using var spoke = mesh.Turned(roll: (i - Spans / 2) * 26);
            mesh.Box(Gold, V(0, 0.62f, 0), V(0.31f, 0.07f, 0.07f));
            if (i % 2 == 1) continue;

            mesh.Cylinder(Decay.Ivory, V(0, 0.64f, 0), 0.06f, 0.2f, 4, Caps.End);
            using (mesh.Glowing()) mesh.Ball(Hymn, V(0, 0.97f, 0), V(0.09f, 0.15f, 0.09f), 4, 2);
        }
    }

    static void Arm(MeshBuilder mesh, int side)
    {
        // Mirrored flips the left arm into place, so both are drawn from the right shoulder and
        // just the bone depends on side. The elbow is 0.5 below the shoulder, and the two limbs
        // overlap round it, from -0.45 to -0.56.
        using var shoulder = mesh.At(SisterRig.Arm.Right.Position);
        using (mesh.On(SisterRig.Arm[side])) mesh.Limb(Habit, V(0, 0.06f, 0), V(0, -0.56f, 0), 0.14f, 0.13f, 6);
        using var forearm = mesh.On(SisterRig.Forearm[side]);
        mesh.Limb(Habit, V(0, -0.45f, 0), V(0, -0.84f, -0.05f), 0.12f, 0.22f, 6);
        mesh.Limb(Linen, V(0, -0.84f, -0.05f), V(0, -0.93f, -0.06f), 0.23f, 0.25f, 6);
        mesh.TaperedBox(Skin, V(0, -1.03f, 0), V(0.08f, 0.22f, 0.22f), V(0.1f, 0.12f));
        for (int i = -1; i <= 1; i++) mesh.Spike(Skin, V(0, -1.12f, i * 0.07f), V(-0.03f, -1.5f, i * 0.17f), 0.05f);
        mesh.Spike(Skin, V(0, -1, 0.06f), V(-0.04f, -1.18f, 0.28f), 0.05f);
    }

    // Every other point is drawn in and lifted, which folds the cloth and tatters its edge.
    static Vector3[] Pleats(float y, float radius, float tatter) =>
        [.. Enumerable.Range(0, 16).Select(i => Around((i + 1) / 16f, radius * (1 - i % 2 * 0.12f), y + i % 2 * tatter))];
}
