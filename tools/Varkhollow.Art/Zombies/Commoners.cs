/*
 * Lists six ordinary zombies as a name, colours, proportions and a method that dresses the body.
 * Each method calls Undead for the shared face and claws, then adds its own clothes and hair.
 * Points are in the body's frame until OnHead, OnJaw or OnArm opens a scope, after which they are
 * relative to that part. IsNear chooses between the detailed body and a cheaper one, so small
 * pieces are skipped and round ones get fewer sides when it is false.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>The ordinary dead, in what they wore on the night of the concert.</summary>
static class Commoners
{
    /// <summary>
    /// Builds a new array on each read, so a caller that needs the same Look objects twice should
    /// keep the result.
    /// </summary>
    public static Look[] All =>
    [
        new("Normal", 0x8CB47C, 0xB04444, 0x3C4C7C, Neighbour),
        new("Normal2", 0x9CBC84, 0xC8C4B8, 0x5C4838, Clerk) { Waist = 1.25f },
        new("Normal3", 0x94C098, 0x8850A8, 0x8850A8, Dancer)
        {
            Shins = 0x94C098, Shoulders = 0.85f, Waist = 0.8f, Arms = 0.85f, Legs = 0.75f,
        },
        new("Normal4", 0x80AC84, 0x2C8078, 0x484454, Docker) { Shoulders = 1.08f },
        new("Horde", 0xB4C8B8, 0x38304C, 0x6C6488, Fan)
        {
            Sleeves = 0xB4C8B8, Eyes = 0xFF9CE0, Shoulders = 0.85f, Waist = 0.75f, Arms = 0.78f, Legs = 0.8f, Head = 0.92f,
        },
        new("Runner", 0xA4C078, 0xFFD028, 0xE03830, Sprinter)
        {
            Sleeves = 0xA4C078, Shins = 0xF4F0E8, Shoes = 0xE03830, Eyes = 0xFF5038,
            Shoulders = 0.9f, Waist = 0.7f, Arms = 0.8f, Legs = 0.88f, Head = 0.92f,
        },
    ];

    static void Neighbour(Body body)
    {
        body.Undead();
        // Must come before OnHead: the rags are given in body heights of about 0.8 to 1.5, not
        // relative to the head.
        body.Rags();
        using var head = body.OnHead();
        // Both scopes last to the end of the method and close in reverse order, so the mottling
        // covers just the cap.
        using var folds = body.Mesh.Mottled(0.25f);
        body.Mesh.Ball(0xF07C98, V(0.12f, 0.68f, -0.02f), V(0.24f, 0.15f, 0.26f), 5, body.IsNear ? 3 : 2);
        body.Mesh.TaperedBox(0x4C3428, V(-0.06f, 0.54f, -0.24f), V(0.62f, 0.42f, 0.28f), V(0.46f, 0.2f), Caps.End);
    }

    static void Clerk(Body body)
    {
        body.Undead();
        body.Tie(0xD02838);
        // The facing of -1 puts this wound on the back.
        body.Print(Decay.Wound, [V(-0.2f, 1.1f), V(0.05f, 1.25f), V(0.2f, 1.55f), V(-0.12f, 1.45f)], facing: -1);
        using var head = body.OnHead();
        // Nested in the head's scope, so the hat's tilt is added to whatever the head does.
        using var askew = body.Mesh.At(V(0, 0.63f, -0.05f), pitch: -16, roll: 10);
        int sides = body.IsNear ? 7 : 5;
        // Points are (radius, height): a brim 0.5 wide at the bottom, then a crown narrowing from
        // 0.3 to 0.25.
        Vector2[] hat = [V(0.5f, 0), V(0.3f, 0.06f), V(0.25f, 0.28f)];
        body.Mesh.Lathe(0x7C5838, default, hat, sides, body.IsNear ? Caps.Both : Caps.End);
        // At 0.31 the band stands just outside the crown.
        if (body.IsNear) body.Mesh.Cylinder(0x30202C, V(0, 0.05f, 0), 0.31f, 0.08f, sides, Caps.None);
    }

    static void Dancer(Body body)
    {
        Colour ginger = 0xC05C28;
        body.Undead();
        // Takes the shirt's colour, so top and skirt read as one dress.
        body.Skirt(body.Look.Shirt);
        body.Scalp(ginger);
        using var head = body.OnHead();
        body.Mesh.Mirrored(_ =>
        {
            if (body.IsNear) body.Mesh.Spike(ginger, V(0.52f, 0.6f, -0.12f), V(0.26f, 0.62f, -0.08f), 0.16f, 4);
            body.Mesh.Spike(ginger, V(0.48f, 0.62f, -0.12f), V(0.6f, -0.05f, -0.16f), 0.18f, body.IsNear ? 4 : 3);
        });
    }

    static void Docker(Body body)
    {
        body.Undead();
        body.Scalp(0x5870A8, height: 0.24f);
        body.Stripe(0xE0D8C0, 1.4f, 0.56f, 0.1f);
        // The far body keeps the cap and one stripe; the second stripe, bobble and beard are for
        // the near one.
        if (!body.IsNear) return;

        body.Stripe(0xE0D8C0, 1.18f, 0.48f, 0.1f);
        using (body.OnHead()) body.Mesh.Ball(0xE0D8C0, V(0, 0.9f, -0.04f), 0.14f, 4, 2);
        // Opened after the head's scope has closed, so the beard hangs from the jaw and moves with
        // it.
        using (body.OnJaw()) body.Mesh.Spike(0xA8A8A0, V(0, -0.04f, 0.2f), V(0, -0.4f, 0.36f), 0.24f, 4);
    }

    static void Fan(Body body)
    {
        Colour dye = 0xF03C9C;
        body.Undead();
        body.Print(dye, [V(0, 1.18f), V(0.17f, 1.42f), V(0.09f, 1.52f), V(0, 1.44f), V(-0.09f, 1.52f), V(-0.17f, 1.42f)]);
        using (body.OnHead())
        {
            // Fans the crest from front to back. Near, the pitches are 25, -1, -27, -53 and -79,
            // five spikes; far, they are 25, -10, -45 and -80, four.
            for (int pitch = 25; pitch >= -80; pitch -= body.IsNear ? 26 : 35)
                using (body.Mesh.At(V(0, 0.42f, -0.02f), pitch)) body.Mesh.Spike(dye, V(0, 0.22f, 0), V(0, 0.76f, 0), 0.16f);
        }

        if (!body.IsNear) return;

        using (body.OnArm(Rig.Forearm, 1))
        using (body.Mesh.Glowing())
            body.Mesh.Limb(dye, V(0, 0, 0.2f), V(0, 0, 0.28f), 0.13f, 0.13f, 4);
    }

    static void Sprinter(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        Colour band = 0xF4F0E8;
        body.Undead();
        body.Stripe(band, 1.2f, 0.34f, 0.28f);
        // Two bars, -0.09 to -0.04 and 0.04 to 0.09, lie evenly about the middle. Layer 2 lifts
        // them off the stripe, and a far body gets an empty list, so none.
        foreach (float x in body.IsNear ? (float[])[-0.09f, 0.04f] : [])
            body.Print(Decay.Socket, [V(x, 1.24f), V(x + 0.05f, 1.24f), V(x + 0.05f, 1.44f), V(x, 1.44f)], layer: 2);

        using var head = body.OnHead();
        mesh.Loft(band, [body.HeadRing(0.56f, 0.74f, 0.68f), body.HeadRing(0.67f, 0.64f, 0.58f)], Caps.None);
        // The roots are 0.13 apart and the tips 0.36, so the three locks spread as they sweep
        // back.
        for (int i = -1; i <= 1; i++) mesh.Spike(0xFFD028, V(i * 0.13f, 0.66f, 0.08f), V(i * 0.36f, 1.08f, -0.7f), 0.19f);
        if (body.IsNear) mesh.Mirrored(_ => mesh.Sheet(band, V(0, 0.6f, -0.33f), V(0.14f, 0.5f, -0.9f), V(0.28f, 0.6f, -0.8f)));
    }
}
