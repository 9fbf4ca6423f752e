/*
 * Draws the abbey's walls, arches and columns, listed by name in Kit. Each builder opens a stone
 * scope, lays down large solids and then adds details from the shared helpers: Lancet for windows,
 * Buttress for supports and Pointed for the arch outline behind both windows and doorways. Lancet
 * is also used by the crypt in Graves. Wall faces lie at or near z = 0 with the bulk behind them,
 * and details step forward by small amounts so that they don't share a plane with the wall.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The abbey itself, standing and fallen. Fronts are on z = 0.</summary>
static class Church
{
    /// <summary>
    /// Callers pick by position: the rose window alternates the first two, and the lancets take the
    /// first and last. Reordering changes both.
    /// </summary>
    static readonly Colour[] StainedGlass = [Hymnlight * 0.7f, NeonPink * 0.5f, Windowlight * 0.8f];

    public static Kit Kit => new()
    {
        ["ChurchFront"] = Front,
        ["AisleWall"] = AisleWall,
        ["Cloister"] = Cloister,
        ["RuinedArch"] = RuinedArch,
        ["AbbeyGate"] = Gate,
        ["Column"] = mesh => Column(mesh, 4.2f),
        ["FallenColumn"] = FallenColumn,
    };

    /// <summary>A pointed opening with light behind its bars.</summary>
    public static void Lancet(MeshBuilder mesh, Colour light, Vector3 sill, float width, float height)
    {
        using var placed = mesh.At(sill);
        using var painted = mesh.Painted();
        // Frame, light and bars sit at 0.03, 0.06 and 0.09 in front of the sill, so each layer
        // covers the one before. The frame shows 0.25 at either side.
        mesh.Decal(Granite * 1.3f, V(0, 0, 0.03f), Pointed(width + 0.5f, height + 0.35f));
        using (mesh.Glowing()) mesh.Decal(light, V(0, 0, 0.06f), Pointed(width, height));
        // The quad is placed by its centre, so 0.46 of the height with a length of 0.92 runs from
        // the sill to just below the point.
        foreach (float x in Carpentry.Spread(2, width / 3)) mesh.Quad(Soot, V(x, height * 0.46f, 0.09f), 0.09f, height * 0.92f);
        foreach (float share in (float[])[0.3f, 0.6f]) mesh.Quad(Soot, V(0, height * share, 0.09f), width, 0.09f);
    }

    /// <summary>A pointed arch, from its right foot over to its left.</summary>
    static Vector2[] Pointed(float width, float height)
    {
        // Capping the rise at half the height keeps upright sides on wide arches. A 1.5 by 3.6
        // opening rises 1.2, from its width; a 3 by 4.2 one is capped at 2.1.
        float x = width / 2, rise = MathF.Min(width * 0.8f, height * 0.5f);
        return
        [
            V(x, 0), V(x, height - rise), V(x * 0.66f, height - rise * 0.42f), V(0, height),
            V(-x * 0.66f, height - rise * 0.42f), V(-x, height - rise), V(-x, 0),
        ];
    }

    /// <summary>
    /// Points are (forward, up). At height 12 the buttress is 1.1 deep up to 5.4, narrows to 0.6 by
    /// 6.6 and meets the wall again at 12.
    /// </summary>
    static void Buttress(MeshBuilder mesh, float x, float height) =>
        mesh.Profile(Granite * 0.85f, V(x, 0, 0), 1,
            V(0, 0), V(1.1f, 0), V(1.1f, height * 0.45f), V(0.6f, height * 0.55f), V(0.6f, height * 0.88f), V(0, height));

    /// <summary>Twenty-four units wide.</summary>
    static void Front(MeshBuilder mesh)
    {
        using var stone = mesh.Of("Stone");
        mesh.Box(Granite, V(0, 7, -8), V(13, 14, 16), Caps.None);
        mesh.Roof(Slate, Granite, V(0, 14, -8), 13, 6, 16);
        // Two nested slabs form a stepped porch. The inner one is narrower, darker and 0.1 further
        // forward, so its face is at z 0.5, where the lancet is then placed.
        foreach (var (index, width) in new[] { 6.6f, 5.6f }.Index())
            mesh.Extrude(Granite * (1.3f - index * 0.7f), V(0, 0, 0.1f * index), 0.8f, Pointed(width, width + 0.4f));
        Lancet(mesh, Hymnlight * 0.8f, V(0, 0, 0.5f), 3.8f, 4.9f);
        RoseWindow(mesh, V(0, 10.6f, 0.05f));
        // The tower spans x from 6.5 to 12, meeting the nave's edge at 6.5, and its reflection
        // completes the width. The buttress at -2.75 covers that joint.
        mesh.Mirrored(_ =>
        {
            using var tower = mesh.At(V(9.25f, 0, 0));
            mesh.Block(Granite * 0.9f, V(0, 0, -2.75f), 5.5f, 20, 5.5f);
            using (mesh.Of("Tiles")) mesh.Taper(Slate, V(0, 20, -2.75f), V(6, 10, 6), default);
            foreach (float y in (float[])[2, 8.5f, 15]) Lancet(mesh, StainedGlass[y < 5 ? 2 : 0], V(0, y, 0), 1.5f, 3.6f);
            foreach (float y in (float[])[7.2f, 14]) mesh.Ledge(Granite * 1.3f, V(0, y, 0), 5.5f, 0.35f, 0.3f);
            Buttress(mesh, -2.75f, 12);
        });
    }

    static void RoseWindow(MeshBuilder mesh, Vector3 centre)
    {
        // Disc and Ring lie level, so this pitch stands them up to face forward. Inside the scope
        // Y is therefore depth, and 0.05 lifts the tracery and petals off the dark backing.
        using var upright = mesh.At(centre, pitch: 90);
        using var painted = mesh.Painted();
        mesh.Disc(Soot, default, 3, 12);
        mesh.Ring(Granite * 1.4f, V(0, 0.05f, 0), 3.3f, 0.4f, 12);
        using var lit = mesh.Glowing();
        mesh.Disc(Lamplight, V(0, 0.05f, 0), 0.6f);
        mesh.Radial(12, petal =>
            mesh.Face(StainedGlass[petal % 2], V(0, 0.05f, 0.75f),
                V(-0.46f, 0.05f, 2.2f), V(0, 0.05f, 2.75f), V(0.46f, 0.05f, 2.2f)));
    }

    static void AisleWall(MeshBuilder mesh)
    {
        using var stone = mesh.Of("Stone");
        mesh.Box(Granite, V(0, 4.5f, -3.5f), V(8, 9, 7), Caps.None);
        // Roof runs its ridge along Z, so it is turned to follow the wall, and width and depth
        // swap roles. The gables stop at 3.99, just inside the wall's ends at 4.
        using (mesh.At(V(0, 9, -3.5f), yaw: 90)) mesh.Roof(Slate, Granite, default, 7, 3, 7.98f);
        mesh.Ledge(Granite * 1.3f, V(0, 1.2f, 0), 8, 0.25f, 0.2f);
        Buttress(mesh, -4, 8.4f);
        foreach (var (index, x) in Carpentry.Spread(2, 2.9f).Index())
            Lancet(mesh, StainedGlass[index * 2], V(x, 2, 0), 1.4f, 4.4f);
    }

    static void Cloister(MeshBuilder mesh)
    {
        using var stone = mesh.Of("Stone");
        // The wall outline ends at its right foot and Pointed continues from the arch's right foot
        // to its left, so together they make one loop with a doorway open to the ground.
        // RuinedArch and Gate rely on the same order.
        foreach (float x in Carpentry.Spread(2, 4))
            mesh.Extrude(Granite, V(x, 0, -0.35f), 0.7f, [V(-2, 0), V(-2, 5), V(2, 5), V(2, 0), .. Pointed(3, 4.2f)]);
        mesh.Block(Granite * 0.6f, V(0, 0, -0.35f), 8, 0.8f, 0.5f);
        mesh.Block(Granite * 0.55f, V(0, 0, -3.3f), 8, 5, 0.6f);
        Lancet(mesh, Windowlight * 0.7f, V(2, 0.6f, -3), 1.1f, 2.2f);
        using (mesh.At(V(0, 5, -1.8f), yaw: 90)) mesh.Roof(Clay * 0.55f, Granite, default, 3.6f, 1.5f, 7.98f);
    }

    static void RuinedArch(MeshBuilder mesh)
    {
        using var stone = mesh.Of("Stone");
        mesh.Extrude(Granite, default, 1,
            [V(-2.7f, 0), V(-2.7f, 3), V(-2.1f, 3.3f), V(-1.9f, 4.8f), V(-0.2f, 5.9f),
                V(1.3f, 5.6f), V(1.6f, 4.7f), V(2.7f, 4.3f), V(2.7f, 0), .. Pointed(2.8f, 4.7f)]);
        mesh.Block(Granite * 0.8f, default, 2.8f, 1.2f, 0.8f);
        using (mesh.Painted())
        using (mesh.Mottled(0.25f))
            foreach (float y in (float[])[0.5f, 1.6f, 2.7f])
                mesh.Ball(Leaf, V(-2.3f + y * 0.1f, y, 0), V(0.8f, 0.8f, 0.85f), 5, 3);
    }

    static void Gate(MeshBuilder mesh)
    {
        using var stone = mesh.Of("Stone");
        mesh.Extrude(Granite, default, 1.4f,
            [V(-8.6f, 0), V(-8.6f, 8.5f), V(0, 13.5f), V(8.6f, 8.5f), V(8.6f, 0), .. Pointed(13.6f, 11)]);
        mesh.Mirrored(_ => mesh.Taper(Granite * 1.2f, V(7.9f, 8.5f, 0), V(1.5f, 3.4f, 1.5f), default));
        mesh.Bulb(Hymnlight, V(0, 12, 0.8f), 0.55f);
    }

    static void Column(MeshBuilder mesh, float height)
    {
        using var stone = mesh.Of("Stone");
        mesh.Block(Granite * 0.8f, default, 1.9f, 0.5f, 1.9f);
        // The base takes the first 0.5, so the shaft's top lands exactly at height, where the cap
        // and broken stub are placed. Height must be more than 0.5.
        mesh.Cylinder(Granite * 1.2f, V(0, 0.5f, 0), 0.72f, height - 0.5f, 8, Caps.None);
        mesh.Face(Granite * 1.5f, Lofts.Circle(V(0, height, 0), 0.72f, 8));
        mesh.Taper(Granite * 1.2f, V(0.2f, height, 0.1f), V(0.8f, 0.6f, 0.9f), V(0.2f, 0.5f));
    }

    static void FallenColumn(MeshBuilder mesh)
    {
        using (mesh.At(V(-1.9f, 0, 0))) Column(mesh, 1.3f);
        using var stone = mesh.Of("Stone");
        // A centre at 0.65 with radius 0.72 sinks the drums slightly into the ground.
        mesh.Limb(Granite * 1.2f, V(-0.7f, 0.65f, 0.1f), V(1.1f, 0.65f, -0.1f), 0.72f, 0.72f, 8);
        mesh.Limb(Granite * 1.2f, V(1.35f, 0.65f, -0.15f), V(2.7f, 0.65f, 0.3f), 0.72f, 0.72f, 8);
    }
}
