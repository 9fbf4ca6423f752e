/*
 * Defines three hostages and builds their models. A Look carries colours, proportions and the
 * method that dresses the body: Baker, Florist or Singer. The dressers call Alive for the face and
 * hands, then add hair, clothes and props in scopes that tie the parts to the head, chest, jaw or
 * an arm. Build gives whichever look it is handed the clips from HostageClips, which move the same
 * Rig.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Figures.Body;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Props;

/// <summary>The living who wait to be rescued, brightly dressed so that nobody takes them for the dead.</summary>
static class Hostages
{
    /// <summary>
    /// Has to stay above the looks, because static fields are initialised in textual order and a
    /// look would otherwise copy a colour that isn't set yet.
    /// </summary>
    static readonly Colour White = 0xFFF7FC, Ink = 0x281830;

    public static readonly Look Male = new("HostageMale", 0xE8A878, White, 0x3888D8, Baker) { Waist = 1.25f };

    public static readonly Look Female = new("HostageFemale", 0xC88858, 0xFFD030, 0xFFD030, Florist)
    {
        Shins = 0xC88858,
        Shoes = 0xE83858,
        Shoulders = 0.86f,
        Waist = 0.8f,
        Arms = 0.82f,
        Legs = 0.75f,
    };

    public static readonly Look Sable = new("HostageSable", 0xF8CCB0, 0x8848F0, 0x2C2040, Singer)
    {
        Forearms = 0x8848F0,
        Shoes = White,
        Shoulders = 0.88f,
        Waist = 0.78f,
        Arms = 0.85f,
        Legs = 0.78f,
    };

    public static Model Build(Look look) => new Body(look, isNear: true).Build() with { Clips = HostageClips.All };

    static void Baker(Body body)
    {
        Colour hair = 0x5C3420;
        body.Alive(hair, eyes: 0x4C3018);
        body.Scalp(hair, height: 0.16f);
        body.Print(0xFF7030, [V(-0.28f, 0.94f), V(0.28f, 0.94f), V(0.18f, 1.55f), V(-0.18f, 1.55f)]);
        // Closes its scope at once, unlike the head's below, which lasts to the end of the method.
        // Anything for the chest must come before that one.
        using (body.OnChest()) body.Mesh.Cylinder(0xFF7030, V(0, 1.72f, 0.02f), 0.27f, 0.12f, 6);
        using var head = body.OnHead();
        body.Mesh.Lathe(White, V(0, 0.66f, -0.04f), [V(0.38f, 0), V(0.34f, 0.18f), V(0.48f, 0.28f), V(0.36f, 0.44f)]);
        // The spike starts on the centre line just under the nose, so it and its mirror image join
        // into a moustache.
        body.Mesh.Mirrored(_ => body.Mesh.Spike(hair, V(0, 0.21f, 0.33f), V(0.27f, 0.15f, 0.33f), 0.06f, 4));
    }

    static void Florist(Body body)
    {
        Colour hair = 0x482420;
        body.Alive(hair, eyes: 0x2C6848);
        body.Mane(hair, down: -0.2f);
        body.Skirt(body.Look.Shirt);
        body.Stripe(White, 1.14f, 0.42f, 0.1f);
        using var head = body.OnHead();
        body.Mesh.Ball(hair, V(0, 0.84f, -0.2f), 0.22f);
        // Nested in the head's scope, so the flower is placed and tilted relative to the head and
        // moves with it.
        using var pinned = body.Mesh.At(V(0.28f, 0.74f, 0.16f), pitch: 35, roll: -30);
        body.Mesh.Ball(0xFFD030, V(0, 0.03f, 0), 0.07f, 5, 2);
        body.Mesh.Radial(5, _ => body.Mesh.Ball(0xFF6898, V(0, 0, 0.13f), V(0.09f, 0.04f, 0.1f), 5, 2));
    }

    static void Singer(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        Colour silver = 0xDCE0F4, gold = 0xFFC53D;
        body.Alive(0x787898, eyes: 0x7838D8);
        body.Mane(silver, down: -0.6f);
        body.Skirt(body.Look.Shirt, down: 0.5f);
        body.Print(Ink, [V(-0.04f, 1.1f), V(0.04f, 1.1f), V(0.16f, 1.6f), V(-0.16f, 1.6f)]);
        // The higher layer puts the gold diamond, from 1.36 to 1.56, over the dark print that
        // spans 1.1 to 1.6.
        body.Print(gold, [V(0, 1.36f), V(0.06f, 1.46f), V(0, 1.56f), V(-0.06f, 1.46f)], layer: 2);
        using (body.OnChest()) mesh.Mirrored(_ => mesh.Ball(0xC8A8FF, V(0.26f, 1.72f, 0.04f), V(0.22f, 0.12f, 0.24f), 5, 3));
        using (body.OnHead())
        {
            mesh.Extrude(silver, V(0, 0, 0.32f), 0.08f, V(0.2f, 0.7f), V(-0.26f, 0.72f), V(-0.38f, 0.22f), V(-0.2f, 0.53f));
            mesh.Ball(gold, V(0.3f, 0.66f, 0.24f), 0.09f, 4, 2);
        }

        // Ties the microphone to one forearm. Its handle, at a depth of 0.44 to 0.46, runs through
        // the hand that Alive places at 0.45, so the two have to move together.
        using var hand = body.OnArm(Rig.Forearm, 1);
        mesh.Limb(Ink, V(0, -0.14f, 0.44f), V(0, 0.2f, 0.46f), 0.035f, 0.05f);
        mesh.Ball(gold, V(0, 0.26f, 0.46f), 0.09f);
    }

    static void Alive(this Body body, Colour brows, Colour eyes)
    {
        MeshBuilder mesh = body.Mesh;
        Colour skin = body.Look.Skin;
        using (body.OnHead())
        {
            // Closes the lower ring and leaves the upper one open, so the dresser's hair has to
            // cover the top of the head.
            mesh.Loft(skin, [body.HeadRing(-0.04f, 0.34f, 0.38f, 0.11f), body.HeadRing(0.14f, 0.54f, 0.5f, 0.05f)], Caps.Start);
            mesh.Spike(skin * 0.85f, V(0, 0.26f, FaceDepth), V(0, 0.24f, FaceDepth + 0.08f), 0.05f);
            mesh.Mirrored(_ =>
            {
                // White, iris and glint lie 0.01 apart in depth, so that they cover one another in
                // this order without flickering.
                mesh.Disc(White, V(0.13f, 0.37f, FaceDepth + 0.01f), 0.09f, 8);
                mesh.Disc(eyes, V(0.122f, 0.365f, FaceDepth + 0.02f), 0.058f, 8);
                mesh.Disc(White, V(0.14f, 0.39f, FaceDepth + 0.03f), 0.02f, 4);
                mesh.Limb(brows, V(0.05f, 0.52f, FaceDepth), V(0.23f, 0.47f, FaceDepth), 0.028f, 0.02f);
            });
        }

        // Hangs the mouth on the jaw, since HostageClips opens it by scaling that bone: in Cower
        // it becomes 2.6 times as tall.
        using (body.OnJaw()) mesh.Ball(0x88283C, V(0, 0.09f, FaceDepth), V(0.075f, 0.03f, 0.025f));
        foreach (int side in Rig.Sides)
        {
            using var arm = body.OnArm(Rig.Forearm, side);
            mesh.Ball(skin, V(0, 0, 0.45f), V(0.12f, 0.09f, 0.16f));
            mesh.Limb(skin, V(-0.06f, 0, 0.38f), V(-0.16f, 0, 0.48f), 0.05f, 0.035f);
        }
    }
}
