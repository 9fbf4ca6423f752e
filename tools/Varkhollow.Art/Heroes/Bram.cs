/*
 * Dresses the widest of the heroes. The constructor hands Hero the palette and build; Hero.ToModel
 * then calls DressChest and DressHead after the plain body and face, with the matching bone
 * already chosen. Gear is placed in model coordinates, so its offsets depend on this body's Depth
 * of 0.54 and on the head's fixed size.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.Face;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>The firefighter: red helmet, great beard, yellow coat and air tanks.</summary>
sealed class Bram() : Hero(
    new Body(Skin, Jacket: 0xFFC81E, Cuffs: Silver, Trousers: 0x3A4468, Boots: 0x2A2838, Gloves: 0x9A5428)
    {
        Width = 0.76f,
        Depth = 0.54f,
        Soles = 0xFFC81E,
    },
    new Face(Skin, Eyes: 0x3C9A5A, Brows: Beard))
{
    // Plain ints, which turn into Colour where one is expected. Shading needs the cast first, as
    // in (Colour)Red * 0.7f, or the number itself would be multiplied.
    const int Skin = 0xF0AC88, Beard = 0xB8501C, Red = 0xEE2A2A, Silver = 0xE8F0F8, Brass = 0xFFD04A;

    protected override void DressChest(MeshBuilder mesh, Body body)
    {
        body.Band(mesh, Silver, 1.03f, 1.11f);
        body.Band(mesh, 0xFF7A1E, 1.11f, 1.14f);
        body.Straps(mesh, 0x3A3444);
        foreach (float y in (float[])[1.22f, 1.33f]) mesh.Quad(0x3A3444, V(0, y, body.Front), 0.13f, 0.04f);
        mesh.Mirrored(_ =>
        {
            // Radius 0.16 at 0.16 from the middle makes the two tanks meet, and brings their front
            // to -0.26, just inside the jacket's back at -0.27.
            mesh.Lathe(Silver, V(0.16f, 0.92f, -0.42f), [V(0.16f, 0), V(0.16f, 0.56f), V(0.06f, 0.68f)], sides: 6);
            mesh.Cylinder(Red, V(0.16f, 1.24f, -0.42f), 0.168f, 0.14f, sides: 6, Caps.None);
            mesh.Box(Brass, V(0.16f, 1.64f, -0.42f), V(0.12f, 0.09f, 0.08f), Caps.End);
        });
    }

    protected override void DressHead(MeshBuilder mesh, Face face)
    {
        Ears(mesh, Skin);
        Hood(mesh, Beard, bottom: 1.84f, top: 2.24f, depth: 0.36f);
        mesh.Loft(Beard, [Ring(1.44f, -0.24f, 0.32f), Ring(1.58f, -0.08f, 0.19f), Ring(1.77f, 0, 0.08f)]);
        mesh.Mirrored(_ =>
        {
            mesh.Extrude(Beard, V(0, 0, 0.24f), 0.26f,
                V(0.39f, 2.02f), V(0.32f, 2.02f), V(0.27f, 1.88f), V(0.14f, 1.82f), V(0.1f, 1.75f), V(0.37f, 1.75f));
            mesh.Extrude((Colour)Beard * 1.25f, V(0, 1.87f, Front + 0.04f), 0.07f,
                V(0, 0.035f), V(0.13f, 0.03f), V(0.22f, -0.06f), V(0, -0.015f));
        });
        // The lowest ring is both wider and set back, so the brim juts 0.22 behind the shell but
        // 0.06 ahead of it.
        mesh.Loft(Red,
            [Ring(2.21f, 0.19f, -0.08f), Ring(2.27f, 0.05f), Ring(2.42f, 0.02f), Ring(2.55f, -0.08f), Ring(2.6f, -0.22f)]);
        mesh.Profile((Colour)Red * 0.7f, default, 0.09f,
            V(-0.4f, 2.27f), V(-0.3f, 2.58f), V(-0.1f, 2.67f), V(0.3f, 2.66f), V(0.3f, 2.4f));
        using (mesh.At(V(0, 2.45f, Front + 0.05f), pitch: -6))
        {
            mesh.Extrude(Brass, default, 0.05f,
                V(-0.14f, -0.18f), V(0.14f, -0.18f), V(0.16f, 0.08f), V(0, 0.22f), V(-0.16f, 0.08f));
            // Lies 0.03 out from the shield's middle, beyond half its thickness of 0.05, so it
            // isn't buried.
            mesh.Decal(Red, V(0, -0.02f, 0.03f),
                V(0, 0.13f), V(0.075f, -0.03f), V(0.035f, -0.1f), V(-0.035f, -0.1f), V(-0.075f, -0.03f));
        }
    }
}
