/*
 * Shapes the supply crate, the bomb and its remote control, with the ground at height 0. The
 * methods add to the caller's MeshBuilder, and their using scopes limit wear, glow and turns to
 * the parts inside. BombLight and RemoteButton go into meshes of their own but are modelled where
 * they sit, with their foot at 1.36, the top of the body below. That height has to change together
 * with the body's.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Props.Finish;

namespace Varkhollow.Art.Props;

/// <summary>What is dropped to the hero. A lamp or a button is a white model of its own, so that the game can tint it.</summary>
static class Drops
{
    const float CrateHeight = 1.1f;

    public static void SupplyBox(MeshBuilder mesh)
    {
        Colour paint = 0xFFA820;
        Vector2[] cartridge = [V(-0.05f, 0), V(0.05f, 0), V(0.05f, 0.2f), V(0, 0.32f), V(-0.05f, 0.2f)];
        using (mesh.Mottled(0.08f))
        {
            // Needs no caps, since its open ends, at 0.1 and 0.9, are hidden inside the base,
            // which reaches 0.16, and the lid, which starts at 0.84.
            mesh.Box(paint * 0.8f, V(0, 0.5f, 0), V(1.44f, 0.8f, 1.44f), Caps.None);
            mesh.BevelledBox(paint, V(0, CrateHeight - 0.13f, 0), V(1.56f, 0.26f, 1.56f), 0.06f);
            mesh.Box(Iron, V(0, 0.08f, 0), V(1.54f, 0.16f, 1.54f), Caps.End);
        }

        // Describes one side and one corner post, which are repeated four times around the crate.
        // The panel at 0.73 and the cartridges at 0.745 stand just clear of the wall at 0.72, so
        // that the surfaces don't coincide.
        mesh.Radial(4, _ =>
        {
            mesh.Box(Iron, V(0.68f, 0.57f, 0.68f), V(0.25f, 1.14f, 0.25f), Caps.End);
            mesh.Box(Steel, V(0, 0.85f, 0.78f), V(0.2f, 0.2f, 0.06f));
            mesh.Quad(Iron, V(0, 0.46f, 0.73f), 0.8f, 0.44f);
            using var glow = mesh.Glowing();
            mesh.Cone(Signal, V(0.68f, 1.14f, 0.68f), 0.11f, 0.08f, 4, Caps.None);
            for (int i = -1; i <= 1; i++) mesh.Decal(White, V(i * 0.2f, 0.3f, 0.745f), cartridge);
        });

        // The viewers paid for it, so the lid carries their heart.
        using var lid = mesh.At(V(0, CrateHeight, 0), pitch: -90, yaw: 180);
        mesh.Disc(White, V(0, 0, 0.012f), 0.58f, 12);
        // Half a heart, starting and ending on the centre line so that its mirror image closes it.
        // It lies slightly above the disc, which itself lies above the lid.
        mesh.Mirrored(_ => mesh.Decal(
            Live, V(0, 0, 0.024f), V(0, -0.38f), V(0.38f, 0.02f), V(0.38f, 0.2f), V(0.26f, 0.32f), V(0.12f, 0.32f), V(0, 0.18f)));
    }

    public static void Bomb(MeshBuilder mesh)
    {
        using var worn = mesh.Mottled(0.08f);
        mesh.Lathe(0xD83028, default, [V(0.25f, 0.08f), V(0.54f, 0.3f), V(0.64f, 0.6f)], 12, Caps.None);
        mesh.Lathe(0xD83028, default, [V(0.64f, 0.84f), V(0.55f, 1.1f), V(0.3f, 1.3f)], 12, Caps.None);
        mesh.Cylinder(Steel, V(0, 1.26f, 0), 0.33f, 0.1f, 12);
        // Fills the band that the two shells leave open between 0.6 and 0.84. The numbers follow
        // from 12 sides at radius 0.64: the flats lie 0.64 * cos 15° = 0.618 out and are 2 * 0.64
        // * sin 15°, about 0.332, wide.
        mesh.Radial(12, i => mesh.Quad(i % 2 == 0 ? Caution : Iron, V(0, 0.72f, 0.618f), 0.332f, 0.24f));
        Vector2[] fin = [V(0.3f, 0.14f), V(0.62f, 0), V(0.92f, 0), V(0.9f, 0.3f), V(0.6f, 0.6f)];
        // The turn sets the fins on the diagonals, clear of the timer and the wires at the front.
        using (mesh.Turned(yaw: 45)) mesh.Radial(4, _ => mesh.Profile(Steel, default, 0.1f, fin));
        mesh.Mirrored(side =>
            mesh.Limb(side > 0 ? Signal : Caution, V(0.12f, 1.05f, 0.56f), V(0.16f, 1.33f, 0.28f), 0.035f, 0.035f));
        mesh.Box(Iron, V(0, 0.98f, 0.57f), V(0.48f, 0.24f, 0.2f));
        using var glow = mesh.Glowing();
        for (int i = -1; i <= 1; i++) mesh.Quad(0x7CE85A, V(i * 0.13f, 0.98f, 0.68f), 0.09f, 0.14f);
    }

    public static void BombLight(MeshBuilder mesh) => Lamp(mesh, V(0, 1.36f, 0), radius: 0.26f, height: 0.24f);

    public static void Remote(MeshBuilder mesh)
    {
        mesh.Lathe(Iron, default, [V(0.62f, 0), V(0.56f, 0.12f), V(0.16f, 0.22f)], 8, Caps.None);
        // Stacks four rings from 0.2 to 0.96, just into the box that starts at 0.94, so their open
        // ends stay hidden.
        for (int i = 0; i < 4; i++)
            mesh.Cylinder(i % 2 == 0 ? White : Live, V(0, 0.2f + i * 0.19f, 0), 0.12f, 0.19f, 6, Caps.None);
        mesh.BevelledBox(Caution, V(0, 1.12f, 0), V(1, 0.36f, 1), 0.07f);
        mesh.Cylinder(Iron, V(0, 1.3f, 0), 0.42f, 0.06f, 12);
        mesh.Radial(4, _ =>
        {
            for (int i = -1; i <= 1; i++)
                mesh.Decal(Iron, V(i * 0.26f, 1.12f, 0.51f), V(-0.12f, -0.1f), V(0, -0.1f), V(0.12f, 0.1f), V(0, 0.1f));
        });
        mesh.Limb(Steel, V(0.38f, 1.3f, -0.38f), V(0.46f, 2.2f, -0.46f), 0.04f, 0.02f);
        using (mesh.Glowing()) mesh.Ball(Live, V(0.46f, 2.24f, -0.46f), 0.08f);
    }

    public static void RemoteButton(MeshBuilder mesh) => Lamp(mesh, V(0, 1.36f, 0), radius: 0.33f, height: 0.18f);

    static void Lamp(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        using var glow = mesh.Glowing();
        // The two parts share a ring at 0.95 of the radius and 0.6 of the height, so a change to
        // one must be made to the other.
        mesh.Lathe(0xC0C0C0, foot, [V(radius, 0), V(radius * 0.95f, height * 0.6f)], 12, Caps.None);
        mesh.Lathe(0xFFFFFF, foot, [V(radius * 0.95f, height * 0.6f), V(radius * 0.55f, height)], 12, Caps.End);
    }
}
