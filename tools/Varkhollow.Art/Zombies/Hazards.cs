/*
 * Lists four zombie kinds and dresses the body of each. An entry in All joins a name, colours and
 * proportions to a method such as Torch, which calls Undead and then adds flames, blisters or a
 * barrel through the body's mesh. Using scopes carry the state: a glow, mottling or bone holds for
 * what is drawn until its scope closes, so the order of lines matters. IsNear picks between the
 * detailed and the far version.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>The dead that burn, leak or look about to burst. They glow, so that the player picks them out of a crowd.</summary>
static class Hazards
{
    static readonly Colour Ember = 0xFF6A14, Blaze = 0xFFC838, Venom = 0xA8FF28;

    /// <summary>
    /// ZombieArt puts these names into file names, Fire.glb and Fire-far.glb for instance, so
    /// renaming a kind renames its models.
    /// </summary>
    public static Look[] All =>
    [
        new("Fire", 0x4A2A24, 0x38201E, 0x281A1C, Torch) { Eyes = Blaze, Forearms = 0xC8400C, Shoulders = 1.15f, Arms = 1.1f },
        new("subFire", 0xC8BCB0, 0x34282C, 0x34282C, Cinder)
        {
            Eyes = Ember, Shins = 0xC8BCB0, Shoulders = 0.85f, Waist = 0.62f, Arms = 0.7f, Legs = 0.68f,
        },
        new("Acid", 0x86B030, 0x583078, 0x38284C, Blistered)
        {
            Eyes = 0xF4FF70, Sleeves = 0x86B030, Shoulders = 1.2f, Waist = 1.3f, Arms = 1.2f, Head = 0.92f,
        },
        new("Exploder", 0xE08C84, 0xE08C84, 0x483848, PowderKeg) { Shoulders = 1.3f, Waist = 1.4f, Legs = 1.2f, Head = 0.85f },
    ];

    static void Torch(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        body.Undead();
        using var glow = mesh.Glowing();
        foreach (int facing in Rig.Sides)
        {
            body.Print(Ember, [V(-0.1f, 1), V(0.1f, 1.28f), V(-0.26f, 1.6f), V(-0.04f, 1.28f)], facing: facing);
            body.Print(Ember, [V(0.04f, 1.2f), V(0.3f, 1.56f), V(0.02f, 1.34f)], facing: facing);
        }

        using (body.OnHead())
        {
            mesh.Spike(Blaze, V(0, 0.66f, 0.04f), V(0.04f, 1.4f, -0.2f), 0.24f);
            mesh.Radial(body.IsNear ? 5 : 3, i => Flame(mesh, V(0, 0.58f, -0.2f), 0.5f + i % 2 * 0.16f));
        }

        using (body.OnChest()) mesh.Mirrored(_ => Flame(mesh, V(0.46f, 1.68f, -0.04f), 0.56f));
    }

    static void Cinder(Body body)
    {
        body.Undead();
        // Near ribs sit at 1.5, 1.35 and 1.2 and shrink from 0.5 to 0.34; the far body keeps just
        // the top one.
        for (int rib = 0; rib < (body.IsNear ? 3 : 1); rib++)
            body.Stripe(body.Look.Skin, 1.5f - rib * 0.15f, 0.5f - rib * 0.08f, 0.07f);
        using var glow = body.Mesh.Glowing();
        body.Print(Ember, [V(0, 1), V(0.13f, 1.35f), V(0, 1.6f), V(-0.13f, 1.35f)], layer: 2);
        using (body.OnHead())
        using (body.Mesh.Mottled(0.5f))
            body.Mesh.Radial(body.IsNear ? 4 : 3, i => Flame(body.Mesh, V(0, 0.66f, -0.08f), 0.24f + i * 0.07f));
        using var chest = body.OnChest();
        // Roots drop by 0.22 and tips by 0.3, so the spikes rise less and less down the back: 0.3,
        // 0.22, then 0.14.
        for (int i = 0; i < 3; i++) body.Mesh.Spike(Ember, V(0, 1.65f - i * 0.22f, -0.12f), V(0, 1.95f - i * 0.3f, -0.6f), 0.13f);
    }

    static void Blistered(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        body.Undead();
        using var glow = mesh.Glowing();
        using var bubbling = mesh.Mottled(0.45f);
        using (body.OnChest())
        {
            Blister(body, V(0.42f, 1.9f, -0.3f), 0.38f);
            Blister(body, V(-0.42f, 1.8f, -0.28f), 0.3f);
            Blister(body, V(-0.04f, 1.24f, body.IsNear ? 0.22f : -0.3f), 0.27f);
        }

        if (!body.IsNear) return;

        using (body.OnJaw()) mesh.Spike(Venom, V(0.06f, 0.05f, 0.36f), V(0.06f, -0.36f, 0.38f), 0.07f);
    }

    static void PowderKeg(Body body)
    {
        MeshBuilder mesh = body.Mesh;
        int sides = body.IsNear ? 7 : 5;
        body.Undead();
        using var chest = body.OnChest();
        using (mesh.Mottled(0.1f))
            mesh.Lathe(0xD82820, default, [V(0.55f, 0.78f), V(0.74f, 1.24f), V(0.56f, 1.72f)], sides, Caps.End);
        // The band shares the barrel's side count so that their facets line up, and it stands
        // about 0.02 proud of the barrel: 0.76 against 0.74 at height 1.24.
        if (body.IsNear) mesh.Lathe(0xFFC838, default, [V(0.71f, 1.12f), V(0.76f, 1.24f), V(0.71f, 1.36f)], sides, Caps.None);
        mesh.Spike(Decay.Ivory, V(0, 1.6f, -0.4f), V(0.1f, 2.6f, -0.62f), 0.1f);
        using (mesh.Glowing()) mesh.Ball(Blaze, V(0.1f, 2.55f, -0.6f), 0.2f, 3, 2);
    }

    /// <summary>
    /// The tip leans out by 0.3 of the root's X: a flame at X 0.46 leans 0.14 outwards, and one at
    /// X 0 just backwards.
    /// </summary>
    static void Flame(MeshBuilder mesh, Vector3 root, float height) =>
        mesh.Spike(Ember, root, root + V(root.X * 0.3f, height, -0.16f), 0.19f);

    static void Blister(Body body, Vector3 centre, float radius) =>
        body.Mesh.Ball(Venom * 0.55f, centre, radius, body.IsNear ? 5 : 4, body.IsNear ? 3 : 2);
}
