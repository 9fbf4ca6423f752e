/*
 * Adds the features that make a body look dead, as extension methods on Body. Undead is the usual
 * entry point and runs the eyes, features, mouth and claws; Rags is a separate extra that a look
 * calls for itself. Each method opens the scope of the body part it works on and closes it before
 * the next begins. Flat pieces are stacked at small steps in front of the face, and the far body
 * gets few of them.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Figures.Body;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>What makes a body a zombie: the stare, the hanging jaw, the claws and the rags.</summary>
static class Decay
{
    public static readonly Colour Ivory = 0xF2E8CC, Gullet = 0x4A0C1C, Socket = 0x1C1424, Wound = 0xB01E30;

    public static void Undead(this Body body)
    {
        // The eyes differ in size and height, which gives the uneven stare.
        body.Eye(V(0.14f, 0.39f), 0.105f);
        body.Eye(V(-0.145f, 0.37f), 0.08f);
        body.Features();
        body.Maw();
        body.Claws();
    }

    public static void Eye(this Body body, Vector2 at, float radius)
    {
        MeshBuilder mesh = body.Mesh;
        int sides = body.IsNear ? 6 : 4;
        using var head = body.OnHead();
        // Socket, eye and pupil sit 0.01, 0.022 and 0.034 in front of the face. At equal depths
        // they would flicker through one another. The far body gets a wider rim and fewer sides.
        mesh.Disc(Socket, new Vector3(at, FaceDepth + 0.01f), radius + (body.IsNear ? 0.04f : 0.08f), sides);
        using (mesh.Glowing()) mesh.Disc(body.Look.Eyes, new Vector3(at, FaceDepth + 0.022f), radius, sides);
        // The factor 0.92 moves the pupil towards the nose, for instance from 0.14 to 0.129.
        if (body.IsNear) mesh.Disc(Socket, V(at.X * 0.92f, at.Y - 0.01f, FaceDepth + 0.034f), radius * 0.36f, 4);
    }

    public static void Maw(this Body body)
    {
        MeshBuilder mesh = body.Mesh;
        using (body.OnHead())
        {
            mesh.Quad(Gullet, V(0, 0.09f, FaceDepth + 0.01f), 0.34f, 0.2f);
            // Leaves the whole method, closing the head's scope on the way, so a far body has the
            // dark mouth but no teeth or hanging jaw.
            if (!body.IsNear) return;

            foreach (float x in (float[])[-0.11f, 0, 0.11f])
                Tooth(mesh, V(x, 0.19f, FaceDepth + 0.022f), x == 0 ? -0.07f : -0.11f);
        }

        using (body.OnJaw())
        {
            // Shared by the loft's upper ring and the dark face that closes it, so the jaw's rim
            // and its inside always meet.
            Vector3[] lip = Lofts.Rectangle(V(0, 0.04f, 0.11f), 0.48f, 0.48f);
            mesh.Loft(body.Look.Skin * 0.85f, [Lofts.Rectangle(V(0, -0.09f, 0.15f), 0.36f, 0.34f), lip], Caps.Start);
            mesh.Face(Gullet, lip);
            mesh.Box(Gullet, V(0, 0.11f, 0.02f), V(0.38f, 0.18f, 0.32f), Caps.None);
            // The side shifts the tooth, so the pair stands at 0.15 and 0.07 from the middle
            // instead of matching.
            mesh.Mirrored(side => Tooth(mesh, V(0.11f + side * 0.04f, 0.04f, 0.345f), 0.09f));
        }
    }

    public static void Claws(this Body body)
    {
        if (!body.IsNear) return;

        MeshBuilder mesh = body.Mesh;
        Colour skin = body.Look.Skin;
        foreach (int side in Rig.Sides)
        {
            using var arm = body.OnArm(Rig.Forearm, side);
            // The three scopes build on one another, arm, wrist, size, and close at the end of
            // each pass. The pitch of 105 points y along the forearm and 15 degrees down.
            using var wrist = mesh.At(V(0, 0, 0.32f), pitch: 105);
            // Thick arms get larger hands, but arms below 1 keep full-sized ones: 0.78 still gives
            // 1.
            using var size = mesh.Scaled(MathF.Max(1, body.Look.Arms));
            mesh.TaperedBox(skin, V(0, 0.09f, 0), V(0.15f, 0.18f, 0.15f), V(0.27f, 0.1f), Caps.End);
            for (int i = -1; i <= 1; i++) mesh.Spike(skin, V(i * 0.085f, 0.16f, 0), V(i * 0.15f, 0.42f, 0.1f), 0.06f);
            mesh.Spike(skin, V(-0.07f, 0.06f, 0), V(-0.26f, 0.2f, 0.07f), 0.06f);
        }
    }

    /// <summary>A hole in the shirt with ribs in it, and a torn hem.</summary>
    public static void Rags(this Body body)
    {
        if (!body.IsNear) return;

        body.Print(Gullet, [V(-0.02f, 1.16f), V(0.2f, 1.22f), V(0.24f, 1.48f), V(0.06f, 1.54f), V(-0.08f, 1.38f)]);
        // Layer 2 puts the ribs over the dark hole printed just before.
        foreach (float y in (float[])[1.27f, 1.4f])
            body.Print(Ivory, [V(-0.02f, y + 0.03f), V(0.21f, y - 0.02f), V(0.21f, y + 0.05f)], layer: 2);
        body.Print(body.Look.Skin, [V(-0.2f, 1.5f), V(-0.1f, 1.12f), V(0.02f, 1.3f), V(0.14f, 1.2f), V(0.1f, 1.54f)], facing: -1);
        // Hangs two torn points below the shirt's edge at height 1, on the front and on the back.
        foreach (int facing in Rig.Sides)
        {
            body.Print(body.Look.Shirt, [V(-0.2f, 1), V(-0.14f, 0.8f), V(0, 1)], layer: 0, facing);
            body.Print(body.Look.Shirt, [V(0, 1), V(0.12f, 0.86f), V(0.2f, 1)], layer: 0, facing);
        }
    }

    static void Features(this Body body)
    {
        if (!body.IsNear) return;

        using var head = body.OnHead();
        body.Mesh.Mirrored(side =>
        {
            // The side term sets one brow's outer end at 0.61 and the other at 0.55, for a crooked
            // frown.
            body.Mesh.Spike(body.Look.Skin * 0.25f, V(0.02f, 0.48f, 0.33f), V(0.33f, 0.58f + side * 0.03f, 0.3f), 0.065f);
            body.Mesh.Ball(body.Look.Skin * 0.8f, V(0.34f, 0.33f, 0), V(0.12f, 0.13f, 0.06f), 4, 2);
        });
        body.Mesh.Decal(Socket, V(0, 0.22f, FaceDepth + 0.01f), V(-0.04f, 0), V(0.04f, 0), V(0, 0.08f));
    }

    /// <summary>
    /// The sign of the length sets the direction: negative hangs from the upper jaw, positive rises
    /// from the lower.
    /// </summary>
    static void Tooth(MeshBuilder mesh, Vector3 root, float length) =>
        mesh.Decal(Ivory, root, V(-0.05f, 0), V(0.05f, 0), V(0, length));
}
