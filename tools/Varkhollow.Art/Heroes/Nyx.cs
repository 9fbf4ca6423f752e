/*
 * Dresses a slim hero with lit gear. Hero.ToModel calls DressChest and DressHead after the bare
 * body and face are built, with the bone already set. What glows is decided by the scope it is
 * drawn in, so the order of calls matters on the chest. Hair is lopsided and drawn once, whereas
 * the headphones are mirrored; their cups sit where ears would be, so Ears isn't called.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.Face;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>The DJ: magenta undercut, lit headphones, violet and black jacket, and a speaker for a pack.</summary>
sealed class Nyx() : Hero(
    new Body(Skin, Jacket: 0xA868FF, Cuffs: Black, Trousers: 0x4A4270, Boots: 0xF4F0FF, Gloves: Magenta)
    {
        Width = 0.57f,
        Soles = Neon,
    },
    new Face(Skin, Eyes: 0x9A4CFF, Brows: 0x3A1440) { Lips = 0x7A1470, HasLashes = true })
{
    const int Skin = 0xC88A62, Magenta = 0xFF2EB0, Black = 0x2E2848, Neon = 0x35E0FF;

    protected override void DressChest(MeshBuilder mesh, Body body)
    {
        body.Band(mesh, Black, 0.94f, 1.06f);
        mesh.Quad(Black, V(0, 1.28f, body.Front), 0.22f, 0.44f);
        mesh.Lathe(Black, V(0, 1.55f, -0.04f), [V(0.24f, 0), V(0.3f, 0.15f), V(0.15f, 0.1f)], sides: 6, Caps.None);
        mesh.BevelledBox(Black, V(0, 1.26f, -0.37f), V(0.52f, 0.62f, 0.3f), 0.05f);
        // Reaches -0.55, past the neon disc's -0.535, so the disc shows as a glowing ring around
        // it.
        mesh.Limb(0x120B24, V(0, 1.2f, -0.52f), V(0, 1.2f, -0.55f), 0.15f, 0.13f, sides: 8, Caps.End);

        // Lasts to the end of the method, so anything that must stay unlit has to be drawn above
        // this line.
        using var lit = mesh.Glowing();
        mesh.Limb(Neon, V(0, 1.2f, -0.52f), V(0, 1.2f, -0.535f), 0.19f, 0.18f, sides: 8, Caps.End);
        mesh.Box(Magenta, V(0, 1.46f, -0.52f), V(0.3f, 0.04f, 0.02f));
        float[] levels = [0.08f, 0.2f, 0.13f];
        foreach (var (i, level) in levels.Index())
            mesh.Quad(Neon, V(0.06f * (i - 1), 1.18f + level / 2, body.Front + 0.004f), 0.04f, level);
    }

    protected override void DressHead(MeshBuilder mesh, Face face)
    {
        Hood(mesh, 0x4A2450, bottom: 1.86f, top: 2.3f, depth: 0.44f);
        mesh.Loft(Magenta, [Ring(2.25f, 0.035f), Ring(2.4f, 0.03f, 0.02f), Ring(2.5f, -0.12f, 0.04f)]);
        mesh.Extrude(Magenta, V(0, 0, 0.29f), 0.2f,
            V(0.3f, 2.3f), V(0.2f, 2.52f), V(-0.1f, 2.6f), V(-0.4f, 2.46f), V(-0.47f, 2.15f), V(-0.37f, 1.8f), V(-0.27f, 2.12f),
            V(-0.2f, 2.2f), V(-0.13f, 2.13f), V(0.02f, 2.26f));
        for (int i = 0; i < 3; i++)
        {
            // Each tuft starts lower and further back than the last, and rises less: 0.2, 0.11,
            // then 0.02. It tapers to a point, so it needs no cap.
            Vector3 root = V(0.05f, 2.4f - i * 0.05f, 0.02f - i * 0.15f);
            mesh.Limb((Colour)Magenta * 0.8f, root, root + V(-0.47f, 0.2f - i * 0.09f, -0.22f), 0.17f, 0, caps: Caps.None);
        }

        mesh.Mirrored(_ =>
        {
            mesh.Limb(0xF4F0FF, V(0.37f, 2, 0), V(0.52f, 2, 0), 0.2f, 0.17f, sides: 8, Caps.End);
            // The outline stops at x = 0, where the mirrored half meets it to complete the band.
            mesh.Extrude(0xF4F0FF, default, 0.11f,
                V(0.42f, 2.15f), V(0.48f, 2.15f), V(0.45f, 2.44f), V(0.24f, 2.6f), V(0, 2.62f), V(0, 2.5f), V(0.38f, 2.4f));
            using (mesh.Glowing()) mesh.Limb(Neon, V(0.52f, 2, 0), V(0.54f, 2, 0), 0.11f, 0.1f, sides: 6, Caps.End);
        });
    }
}
