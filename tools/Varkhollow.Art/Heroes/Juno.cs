/*
 * Dresses a hero of the default build. The constructor gives Hero the colours for body and face,
 * and Hero.ToModel calls the two overrides once the bare parts exist. Clothes on the front are
 * stacked by small steps in depth, while the pack and bedroll sink slightly into what they rest
 * on, so that no gaps show.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.Face;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>The streamer: white cap with a red bolt, blue jacket, neckerchief, and a yellow pack under a bedroll.</summary>
sealed class Juno() : Hero(
    new Body(Skin, Jacket: 0x1E8CF0, Cuffs: 0x8CCBFF, Trousers: 0x77804E, Boots: Red, Gloves: 0x3A3E66),
    new Face(Skin, Eyes: 0x2A86D8, Brows: Hair))
{
    const int Skin = 0xF6BC90, Hair = 0x5A3018, Red = 0xF02E48, Yellow = 0xFFB824, White = 0xFAFAFF;

    protected override void DressChest(MeshBuilder mesh, Body body)
    {
        mesh.Quad(White, V(0, 1.25f, body.Front), 0.2f, 0.5f);
        // A narrower panel 0.004 in front of the white one, which leaves 0.025 of white showing
        // down each side.
        mesh.Quad(0x2A2450, V(0, 1.25f, body.Front + 0.004f), 0.15f, 0.5f);
        body.Straps(mesh, Yellow);
        mesh.Lathe(Red, V(0, 1.57f, 0.02f), [V(0.27f, 0), V(0.21f, 0.13f)], sides: 6, Caps.End);
        mesh.Extrude(Red, V(0, 1.6f, 0.25f), 0.05f, V(-0.16f, 0.02f), V(0.16f, 0.02f), V(0, -0.22f));
        // Reaches from -0.53 to -0.21, so its front is 0.01 inside the jacket's back at -0.22.
        mesh.BevelledBox(Yellow, V(0, 1.22f, -0.37f), V(0.56f, 0.58f, 0.32f), 0.06f);
        mesh.Box(0xD8821A, V(0, 1.12f, -0.55f), V(0.36f, 0.22f, 0.07f));
        mesh.Limb(0x5FAE4E, V(-0.4f, 1.6f, -0.43f), V(0.4f, 1.6f, -0.43f), 0.13f, 0.13f, sides: 6);
        mesh.Mirrored(_ => mesh.Limb(Hair, V(0.17f, 1.6f, -0.43f), V(0.23f, 1.6f, -0.43f), 0.14f, 0.14f, sides: 6, Caps.None));
    }

    protected override void DressHead(MeshBuilder mesh, Face face)
    {
        Ears(mesh, Skin);
        Hood(mesh, Hair, bottom: 1.84f, top: 2.24f, depth: 0.36f);
        mesh.Mirrored(_ => mesh.Profile(Hair, V(0.37f, 0, 0), 0.05f,
            V(-0.1f, 2.24f), V(0.24f, 2.24f), V(0.15f, 1.98f), V(0.08f, 2.08f), V(-0.1f, 2.05f)));
        // Starts at 2.22, below the hood's open top at 2.24, and is slightly wider, so the cap
        // covers the opening.
        mesh.Loft(White, [Ring(2.22f, 0.05f), Ring(2.38f, 0.04f), Ring(2.51f, -0.06f), Ring(2.56f, -0.2f)]);
        // The brim is drawn upright and then tipped by 84 degrees, so the outline's height becomes
        // its reach: 0.32 comes out ahead of the face. The edge at -0.02 stays hidden inside the
        // cap.
        using (mesh.At(V(0, 2.235f, Front), pitch: 84))
            mesh.Extrude(White, default, 0.04f,
                V(-0.36f, -0.02f), V(0.36f, -0.02f), V(0.32f, 0.22f), V(0.18f, 0.32f), V(-0.18f, 0.32f), V(-0.32f, 0.22f));
        mesh.Cylinder(Red, V(0, 2.56f, 0), 0.06f, 0.035f, sides: 5, Caps.End);
        mesh.Box(Red, V(0, 2.27f, -Front - 0.05f), V(0.26f, 0.05f, 0.02f));
        using (mesh.At(V(0, 2.385f, Front + 0.035f), pitch: -12))
        {
            mesh.Limb(Red, V(0, 0, -0.05f), V(0, 0, 0.02f), 0.115f, 0.115f, sides: 6, Caps.End);
            mesh.Decal(White, V(0, 0, 0.025f),
                V(-0.025f, 0.08f), V(0.05f, -0.012f), V(0.005f, -0.012f), V(0.025f, -0.08f), V(-0.05f, 0.015f),
                V(-0.005f, 0.015f));
        }
    }
}
