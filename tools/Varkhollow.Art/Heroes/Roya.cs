/*
 * Dresses a slim hero whose head is mostly covered. Hero.ToModel calls both overrides after the
 * bare body and face, with the bone already set. The headscarf is built in layers: a wrap behind
 * the face, a crown above it, a frame around it and a tail at the back. The wrap is wide enough to
 * cover the place of the ears, so Ears isn't called.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.Face;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>The paramedic: teal headscarf, white and orange jacket, and her kit on her back.</summary>
sealed class Roya() : Hero(
    new Body(Skin, Jacket: White, Cuffs: Orange, Trousers: 0x27508C, Boots: Orange, Gloves: 0x5CC8FF) { Width = 0.57f },
    new Face(Skin, Eyes: 0x7A4A1E, Brows: Hair) { Lips = 0xB83450, HasLashes = true })
{
    const int Skin = 0xE8AC80, Hair = 0x2C1A1C, Teal = 0x14C4B0, Orange = 0xFF7A1E, White = 0xF8FAFF;

    protected override void DressChest(MeshBuilder mesh, Body body)
    {
        body.Band(mesh, Orange, 0.98f, 1.14f);
        body.Straps(mesh, Orange);
        mesh.Quad(0x8A94B0, V(0, 1.3f, body.Front), 0.025f, 0.34f);
        mesh.Lathe(Teal, V(0, 1.52f, 0), [V(0.33f, 0), V(0.31f, 0.1f), V(0.22f, 0.2f)], caps: Caps.None);
        mesh.Extrude((Colour)Teal * 0.8f, V(0, 1.55f, 0.27f), 0.05f, V(-0.16f, 0.04f), V(0.14f, 0.04f), V(-0.06f, -0.24f));
        mesh.BevelledBox(Orange, V(0, 1.24f, -0.38f), V(0.6f, 0.56f, 0.34f), 0.06f);
        // Turned to face backwards, 0.005 clear of the pack's back at -0.55. Three strips through
        // one centre at 0, 60 and 120 degrees make a star with six arms.
        using (mesh.At(V(0, 1.24f, -0.555f), yaw: 180))
            for (int arm = 0; arm < 3; arm++)
                using (mesh.Turned(roll: arm * 60)) mesh.Quad(White, default, 0.1f, 0.36f);
    }

    protected override void DressHead(MeshBuilder mesh, Face face)
    {
        // The front edge stays at 0.3 whatever the depth, so extra depth goes to the back and the
        // face, at 0.32 from the mouth up, stays in view.
        static Vector3[] Wrap(float y, float width, float depth) =>
            Lofts.Rectangle(V(0, y, 0.3f - depth / 2), width, depth, 0.14f);

        mesh.Loft(Teal,
            [Wrap(1.62f, 0.56f, 0.54f), Wrap(1.82f, 0.84f, 0.7f), Wrap(2.04f, 0.9f, 0.76f), Wrap(2.25f, 0.84f, 0.72f)]);
        mesh.Loft(Teal, [Ring(2.23f, 0.05f), Ring(2.35f, 0), Ring(2.45f, -0.1f, -0.02f), Ring(2.49f, -0.22f, -0.03f)]);
        // About 0.01 wider than the crown beneath it, so it shows as a trim; its open ends lie
        // against the scarf.
        mesh.Loft(White, [Ring(2.23f, 0.06f), Ring(2.28f, 0.04f)], Caps.None);
        mesh.Mirrored(_ =>
        {
            // Reaches x = 0 under the chin, where the mirrored halves join, and its inner edge
            // leaves an opening for the face.
            mesh.Extrude(Teal, V(0, 0, 0.25f), 0.2f,
                V(0.4f, 2.25f), V(0.2f, 2.25f), V(0.3f, 2.08f), V(0.29f, 1.86f), V(0.14f, 1.68f), V(0, 1.66f), V(0, 1.6f),
                V(0.24f, 1.62f), V(0.4f, 1.8f));
            mesh.Decal(Hair, V(0, 2.23f, Front + 0.004f), V(0, 0), V(0.26f, 0), V(0.27f, -0.06f));
        });
        using (mesh.At(V(0, 2.24f, -0.42f), pitch: 16))
        {
            mesh.Extrude(White, default, 0.05f, V(-0.3f, 0), V(0.3f, 0), V(0.33f, -0.2f), V(0.04f, -0.66f), V(-0.33f, -0.2f));
            // Smaller but thicker than the white piece, 0.07 against 0.05, so it stands out by
            // 0.01 on both faces and leaves the white as a hem.
            mesh.Extrude(Teal, default, 0.07f, V(-0.26f, 0), V(0.26f, 0), V(0.28f, -0.18f), V(0.035f, -0.57f), V(-0.28f, -0.18f));
        }
    }
}
