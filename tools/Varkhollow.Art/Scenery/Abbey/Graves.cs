/*
 * Builds graveyard pieces and lists them in Kit. Row makes two of the entries from one routine,
 * with age choosing the random seed, headstone shapes and amount of lean; the other builders use
 * fixed measurements. Inscriptions, crosses and openings are thin faces set slightly above or in
 * front of the stone they mark, so moving a stone means moving them too. Crypt borrows its window
 * from Church.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The graveyard's stones, from paupers' slabs to family vaults.</summary>
static class Graves
{
    public static Kit Kit => new()
    {
        ["Graves"] = mesh => Row(mesh, 0),
        ["OldGraves"] = mesh => Row(mesh, 1),
        ["Slab"] = Slab,
        ["OpenGrave"] = OpenGrave,
        ["Tomb"] = Tomb,
        ["Crypt"] = Crypt,
        ["Obelisk"] = Obelisk,
        ["Railing"] = Railing,
        ["Bones"] = Bones,
    };

    static void Row(MeshBuilder mesh, int age)
    {
        // A fixed seed gives the same row on every run. Yaw, pitch, roll and shade are drawn in
        // that order for each grave, so an added or moved draw changes everything after it.
        var random = new Random(age + 3);
        foreach (var (index, x) in Carpentry.Spread(3, 1.9f).Index())
        {
            using var placed = mesh.At(V(x, 0, 0), yaw: random.Between(-7, 7));
            // One plot in each row gets the other ground colour: the first when age is 0, the
            // second when it is 1.
            using (mesh.Of("Worn"))
                mesh.Taper(index == age ? 0x4C3E36 : 0x44584A, V(0, 0, 1.5f), V(1.3f, 0.16f, 2.3f), V(0.9f, 1.9f));
            // The stone is sunk by 0.1 so that tilting doesn't lift its foot clear of the ground.
            // Age 1 doubles the sideways lean to 12 degrees either way.
            using var leaning = mesh.At(V(0, -0.1f, 0), pitch: random.Between(-12, 6), roll: random.Between(-6, 6) * (1 + age));
            // Age 0 uses shapes 0, 1 and 2; age 1 uses 2, 3 and 0.
            Headstone(mesh, (index + age * 2) % 4, Granite * random.Between(0.9f, 1.4f));
        }
    }

    static void Headstone(MeshBuilder mesh, int shape, Colour stone)
    {
        // Only the right half is listed, from foot to top. The left is the same points reversed
        // with X negated, which keeps the outline in one continuous loop. A point at X = 0 would
        // appear twice.
        Vector2[] half = shape switch
        {
            0 => [V(0.6f, 0), V(0.6f, 1.3f), V(0.3f, 1.7f)],
            1 => [V(0.4f, 0), V(0.17f, 0.6f), V(0.17f, 1.35f), V(0.62f, 1.35f), V(0.62f, 1.7f), V(0.17f, 1.7f), V(0.17f, 2.2f)],
            2 => [V(0.55f, 0), V(0.55f, 1.25f), V(0.03f, 1.95f)],
            _ => [V(0.7f, 0), V(0.7f, 1.05f), V(0.4f, 1.1f), V(0.25f, 1.4f)],
        };
        using (mesh.Of("Worn"))
            mesh.Extrude(stone, default, 0.34f, [.. half, .. half.Reverse().Select(point => point with { X = -point.X })]);
        // Shape 1 is a cross whose stem is only 0.34 wide at this height, so it goes without
        // lettering.
        if (shape != 1) mesh.Write(stone * 0.3f, V(0, 0.85f, 0.19f), 0.32f, "RIP");
    }

    static void Slab(MeshBuilder mesh)
    {
        using (mesh.Of("Worn")) mesh.Taper(Granite * 0.6f, default, V(1.6f, 0.1f, 2.8f), V(1.45f, 2.65f));
        mesh.Flat(Granite * 0.25f, V(0, 0.11f, 0), 0.16f, 1.9f);
        mesh.Flat(Granite * 0.25f, V(0, 0.11f, -0.4f), 0.9f, 0.16f);
    }

    static void OpenGrave(MeshBuilder mesh)
    {
        using (mesh.Of("Worn")) mesh.Lathe(0x54443A, V(1.3f, 0, 0), [V(1.1f, 0), V(0.4f, 0.6f)], 6, Caps.End);
        // Pitching by -90 lays the upright outline down, so local Z becomes height: the coffin
        // fills 0 to 0.6 and its dark opening sits just above, at 0.62.
        using (mesh.Turned(pitch: -90))
        {
            Vector2[] coffin = [V(-0.4f, -1.4f), V(0.4f, -1.4f), V(0.7f, 0.7f), V(0.4f, 1.4f), V(-0.4f, 1.4f), V(-0.7f, 0.7f)];
            mesh.Extrude(Wood * 0.6f, V(-0.5f, 0, 0.3f), 0.6f, coffin);
            mesh.Decal(Soot, V(-0.5f, 0, 0.62f), [.. coffin.Select(point => point * 0.85f)]);
        }

        mesh.Rod(Wood, 0.06f, V(1.3f, 0.5f, 0), V(1.6f, 2.1f, 0.2f));
    }

    static void Tomb(MeshBuilder mesh)
    {
        using (mesh.Of("Stone"))
        {
            mesh.Block(Granite * 0.8f, default, 2.2f, 0.3f, 3.8f);
            mesh.Block(Granite, V(0, 0.3f, 0), 1.7f, 0.9f, 3.3f);
        }

        // The glow lies between the chest's top at 1.2 and the lid at 1.22, and escapes where the
        // lid is shifted and turned.
        using (mesh.Glowing()) mesh.Flat(Hymnlight * 0.6f, V(0, 1.21f, 0), 1.35f, 2.9f);
        using var ajar = mesh.At(V(0.3f, 1.22f, -0.2f), yaw: 16);
        using (mesh.Of("Worn")) mesh.Taper(Granite * 1.3f, default, V(1.8f, 0.35f, 3.4f), V(1.2f, 2.9f));
        mesh.Flat(Granite * 0.4f, V(0, 0.36f, 0), 0.18f, 2.2f);
        mesh.Flat(Granite * 0.4f, V(0, 0.36f, -0.45f), 0.9f, 0.18f);
    }

    static void Crypt(MeshBuilder mesh)
    {
        using var stone = mesh.Of("Stone");
        mesh.Block(Granite * 0.7f, default, 4.8f, 0.35f, 5.4f);
        mesh.Box(Granite, V(0, 1.85f, -0.4f), V(4, 3, 4.2f), Caps.None);
        // The roof is centred further forward than the chamber, so it reaches z 2.5 and covers the
        // columns at 2.2.
        mesh.Roof(Teal * 0.45f, Granite * 1.2f, V(0, 3.35f, 0), 4.4f, 1.4f, 5);
        mesh.Mirrored(_ => mesh.Cylinder(Granite * 1.4f, V(1.7f, 0.35f, 2.2f), 0.3f, 3, 6, Caps.None));
        Church.Lancet(mesh, Hymnlight * 0.5f, V(0, 0.35f, 1.7f), 1.5f, 2.5f);
        mesh.Taper(Granite * 1.3f, V(0, 4.6f, 2.3f), V(0.4f, 1, 0.4f), default);
    }

    static void Obelisk(MeshBuilder mesh)
    {
        using var worn = mesh.Of("Worn");
        mesh.Block(Granite * 0.7f, default, 1.9f, 0.35f, 1.9f);
        mesh.Block(Granite, V(0, 0.35f, 0), 1.35f, 0.9f, 1.35f);
        mesh.Lathe(Granite * 1.25f, default, [V(0.66f, 1.25f), V(0.42f, 4), V(0, 4.6f)], 4, Caps.None);
    }

    static void Railing(MeshBuilder mesh)
    {
        using var behind = mesh.At(V(0, 0, -0.4f));
        using (mesh.Of("Stone"))
        {
            mesh.Block(Granite * 0.8f, default, 8, 0.6f, 0.6f);
            // A post stands at the left end only, so sections set 8 apart share one at each joint.
            mesh.Lathe(Granite, V(-4, 0, 0), [V(0.62f, 0), V(0.62f, 2.1f), V(0.8f, 2.2f), V(0, 2.8f)], 4, Caps.None);
        }

        mesh.Rod(Iron, 0.07f, V(-4, 1.7f, 0), V(4, 1.7f, 0));
        foreach (float x in Carpentry.Spread(11, 0.64f)) mesh.Cone(Iron, V(x, 0.6f, 0), 0.11f, 1.9f, 3, Caps.None);
    }

    static void Bones(MeshBuilder mesh)
    {
        Colour bone = Cream * 0.4f;
        mesh.Scatter(5, 1.4f, new Random(4), _ => mesh.Rod(bone, 0.07f, V(0, 0.07f, -0.4f), V(0, 0.07f, 0.4f)));
        mesh.Ball(bone, V(0, 0.22f, 0), 0.3f, 5, 3);
    }
}
