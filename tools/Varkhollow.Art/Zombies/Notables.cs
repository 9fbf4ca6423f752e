/*
 * Describes four zombie kinds that wear the dress of a role, and builds that dress. All joins each
 * Look to a method that receives the Body, draws its common features and then adds props within a
 * scope for the head, jaw, chest or forearm, so that they follow that bone. Scopes nest: a tilt
 * opened inside a bone's scope applies on top of it, and ends with its using. IsNear drops small
 * trim and lowers side counts for the far model.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>The dead who were somebody in town: the riot police, the fair's jester, the standard-bearer and the mayor.</summary>
static class Notables
{
    static readonly Colour Gold = 0xF0C020, Steel = 0xB8C0D4, Linen = 0xF4F0E8, Scarlet = 0xD82C38;

    public static Look[] All =>
    [
        new("Armored", 0x8CA890, 0x2D3547, 0x2D3547, RiotOfficer)
        {
            Eyes = 0xFF4838, Forearms = 0x4C5870, Shins = 0x4C5870, Shoulders = 1.25f, Waist = 1.15f, Arms = 1.15f, Legs = 1.15f,
        },
        new("Weird", 0xC8A8F0, 0x8838D8, 0x28C0A8, Jester)
        {
            Eyes = 0xFFF060, Sleeves = 0x28C0A8, Shoes = Scarlet, Shoulders = 0.85f, Arms = 0.8f, Legs = 0.8f, Head = 1.1f,
        },
        new("Patriot", 0x8CB47C, 0x2848B0, Linen, StandardBearer) { Shoes = 0x201C28 },
        new("Boss", 0xB4A0CC, 0xB02458, 0x2C2438, Mayor)
        {
            Eyes = 0xFF3820, Shoulders = 1.75f, Waist = 1.35f, Arms = 1.8f, Legs = 1.35f, Head = 0.95f,
        },
    ];

    static void RiotOfficer(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        body.Undead();
        body.Scalp(0x3C4C78, height: 0.26f);
        using (body.OnHead()) mesh.Box(Gold, V(0, 0.8f, -0.02f), V(0.14f, 0.16f, 0.6f), Caps.End);
        using (body.OnArm(Rig.Forearm, -1))
        using (mesh.At(V(-0.2f, -0.2f, 0.72f), pitch: -22))
        {
            mesh.Sheet(Steel, V(-0.42f, -0.7f, 0), V(0.42f, -0.7f, 0), V(0.48f, 0.5f, 0), V(-0.48f, 0.5f, 0));
            // Both bands lie 0.012 in front of the shield, since surfaces at the same depth would
            // flicker through each other.
            mesh.Quad(Gold, V(0, -0.1f, 0.012f), 0.9f, 0.2f);
            if (body.IsNear) mesh.Quad(body.Look.Shirt, V(0, 0.28f, 0.012f), 0.6f, 0.14f);
        }

        using (body.OnChest()) mesh.Mirrored(_ => mesh.Spike(Steel, V(0.52f, 1.66f, 0), V(0.68f, 2.02f, 0), 0.36f, 4));
        if (body.IsNear) body.Stripe(Gold, 1.36f, 0.68f, 0.14f);
    }

    static void Jester(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        // The jester calls these three in place of Undead, so a feature added to Undead has to be
        // added here too if he is to have it.
        body.Eye(V(0, 0.39f), 0.16f);
        body.Maw();
        body.Claws();
        using (body.OnChest()) mesh.Cone(Linen, V(0, 1.7f, 0.02f), 0.6f, 0.2f, body.IsNear ? 8 : 5, Caps.None);
        using var head = body.OnHead();
        mesh.Mirrored(side =>
        {
            Colour cloth = side > 0 ? body.Look.Shirt : body.Look.Trousers;
            Vector3 bend = V(0.52f, 0.98f, -0.04f), bell = V(0.84f, 0.68f, 0);
            mesh.Limb(cloth, V(0.1f, 0.58f, -0.04f), bend, 0.32f, 0.14f, body.IsNear ? 4 : 3, Caps.End);
            // Starts where the limb ends, and at its end width of 0.14, so that the two read as
            // one drooping horn.
            mesh.Spike(cloth, bend, bell, 0.14f);
            if (body.IsNear) mesh.Ball(Gold, bell, 0.12f, 4, 2);
        });
    }

    static void StandardBearer(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        body.Undead();
        body.Print(Linen, [V(-0.2f, 1), V(-0.08f, 1), V(0.28f, 1.6f), V(0.14f, 1.6f)]);
        using (body.OnHead())
        {
            mesh.Lathe(Scarlet, V(0, 0, -0.04f), [V(0.34f, 0.6f), V(0.38f, 1.05f)], body.IsNear ? 6 : 4, Caps.End);
            if (body.IsNear) mesh.Disc(Gold, V(0, 0.84f, 0.3f), 0.13f, 4);
        }

        using var chest = body.OnChest();
        if (body.IsNear) mesh.Mirrored(_ => mesh.Spike(Gold, V(0.44f, 1.72f, 0), V(0.46f, 1.86f, 0), 0.24f, 4));
        using var pole = mesh.At(V(0.1f, 1.1f, -0.28f), pitch: -32, roll: -12);
        mesh.Spike(Gold, default, V(0, 2.3f, 0), 0.07f);
        // The pole runs up this frame's Y axis, so a yaw swings the flag and leaves its inner
        // edge, at X 0, on the pole.
        using var wind = mesh.Turned(yaw: 25);
        mesh.Sheet(Gold, V(0, 1.65f, 0), V(1.05f, 1.7f, 0), V(0, 2.05f, 0));
        // The corner at (0.7, 1.68) lies within 0.004 of the lower edge of the sheet above, so the
        // two meet along a seam and leave a notch between their tips at X 1.05.
        mesh.Sheet(0x20B0A0, V(0, 1.25f, 0), V(1.05f, 1.3f, 0), V(0.7f, 1.68f, 0), V(0, 1.65f, 0));
    }

    static void Mayor(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        body.Undead();
        body.Print(Gold, [V(-0.42f, 1.6f), V(0, 1.12f), V(0.42f, 1.6f), V(0, 1.3f)]);
        using (body.OnJaw()) mesh.Mirrored(_ => mesh.Spike(Decay.Ivory, V(0.2f, 0, 0.32f), V(0.34f, 0.34f, 0.44f), 0.08f));
        using (body.OnHead())
        using (mesh.At(V(0.06f, 0.68f, 0), pitch: -10, roll: -14))
        {
            // Near, the first two points make a brim that narrows from 0.42 to 0.22 below the
            // crown; far, the brim is left out and the crown starts at 0.28.
            Vector2[] hat = body.IsNear ? [V(0.42f, 0), V(0.22f, 0.05f), V(0.28f, 0.48f)] : [V(0.28f, 0), V(0.32f, 0.48f)];
            mesh.Lathe(Gold, default, hat, body.IsNear ? 6 : 4, Caps.End);
        }

        using var chest = body.OnChest();
        mesh.Mirrored(_ =>
        {
            mesh.Spike(Decay.Ivory, V(0.58f, 1.66f, -0.06f), V(0.98f, 2.36f, -0.2f), 0.2f);
            mesh.Spike(Decay.Ivory, V(0.3f, 1.62f, -0.3f), V(0.5f, 2.2f, -0.8f), 0.18f);
        });
    }
}
