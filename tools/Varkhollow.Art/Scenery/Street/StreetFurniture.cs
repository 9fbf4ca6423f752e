/*
 * Builds the lamps, kiosk, fountain and other fixtures of streets and squares, standing on y = 0.
 * Kit maps names to builders, and the street lamp and traffic light share Pole as their base.
 * Parts that look alike from several sides are drawn once facing +Z and turned by Radial.
 * Neighbouring parts often overlap slightly, which hides the seams, so their sizes and heights
 * need changing together.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>What the town council put up along its streets and squares.</summary>
static class StreetFurniture
{
    public static Kit Kit => new()
    {
        ["StreetLamp"] = StreetLamp,
        ["TrafficLight"] = TrafficLight,
        ["Hydrant"] = Hydrant,
        ["Kiosk"] = Kiosk,
        ["Fountain"] = Fountain,
        ["ClockPost"] = ClockPost,
        ["Planter"] = Planter,
        ["ParkWall"] = ParkWall,
    };

    /// <summary>
    /// The profile climbs to 1.2 before it reaches height, so height has to be more than 1.2 or the
    /// pole folds back on itself.
    /// </summary>
    static void Pole(MeshBuilder mesh, float height) =>
        mesh.Lathe(Iron, default, [V(0.3f, 0), V(0.24f, 1), V(0.13f, 1.2f), V(0.1f, height)], 5, Caps.End);

    static void StreetLamp(MeshBuilder mesh)
    {
        Pole(mesh, 5.6f);
        mesh.Rod(Iron, 0.09f, V(0, 5.5f, 0), V(0, 6.2f, 0.6f), V(0, 6.2f, 1.6f));
        mesh.Cone(Iron, V(0, 5.95f, 1.6f), 0.42f, 0.35f, 6, Caps.None);
        // The glass ends at 5.4 + 0.55 = 5.95, where the shade begins, so only its lower end needs
        // a cap.
        using (mesh.Glowing()) mesh.Lathe(Lamplight, V(0, 5.4f, 1.6f), [V(0.18f, 0), V(0.4f, 0.55f)], 6, Caps.Start);
    }

    static void TrafficLight(MeshBuilder mesh)
    {
        Pole(mesh, 3.4f);
        mesh.Block(Yellow * 0.6f, V(0, 3.3f, 0), 0.62f, 1.6f, 0.55f);
        mesh.Radial(4, _ =>
        {
            // The housing is 0.62 wide but 0.55 deep. At 0.33 the lamps clear the wider half,
            // 0.31, and so remain visible on all four sides.
            mesh.LitQuad(Alarm, V(0, 4.55f, 0.33f), 0.34f, 0.34f);
            // One dark panel stands for the two unlit lamps.
            mesh.Quad(Soot, V(0, 3.85f, 0.33f), 0.34f, 0.8f);
        });
    }

    static void Hydrant(MeshBuilder mesh)
    {
        // The last radius is 0, so the dome closes itself and needs no cap.
        mesh.Lathe(Red, default, [V(0.26f, 0), V(0.24f, 0.75f), V(0.33f, 0.8f), V(0, 1.1f)], 6, Caps.None);
        mesh.Limb(Red * 0.7f, V(-0.42f, 0.55f, 0), V(0.42f, 0.55f, 0), 0.14f, 0.14f);
    }

    static void Kiosk(MeshBuilder mesh)
    {
        using (mesh.Of("Worn")) mesh.Block(Green, default, 3, 2.9f, 3);
        using (mesh.Of("Tiles")) mesh.Taper(Teal * 0.6f, V(0, 2.9f, 0), V(3.6f, 1, 3.6f), V(0.6f, 0.6f));
        mesh.Radial(4, side =>
        {
            // Even sides are lit and odd ones boarded, so opposite sides match.
            mesh.Window(side % 2 == 0 ? Pane.Lit : Pane.Boarded, V(0, 1.75f, 1.5f), 2, 1.1f);
            mesh.Write(Cream, V(0, 0.6f, 1.53f), 0.45f, "NEWS");
        });
    }

    static void Fountain(MeshBuilder mesh)
    {
        using (mesh.Of("Stone"))
        {
            // Goes up the outside, over the rim and down the inside to 0.5. It has no floor,
            // because the water at 0.6 covers the opening.
            mesh.Lathe(Cement, default, [V(2.9f, 0), V(3, 0.9f), V(2.5f, 0.9f), V(2.5f, 0.5f)], 12, Caps.None);
            mesh.Lathe(Cement, default, [V(0.7f, 0.5f), V(0.35f, 1.7f), V(1.4f, 2.3f), V(1.15f, 2.3f)], 8, Caps.None);
        }

        // A radius of 2.55 pushes the water's edge into the basin wall, which is at 2.5, so no gap
        // shows.
        mesh.Disc(0x24606A, V(0, 0.6f, 0), 2.55f, 12);
        mesh.Disc(0x24606A, V(0, 2.28f, 0), 1.2f);
        // The jet starts at 2.2, below the upper water at 2.28, to hide its open foot.
        mesh.Lathe(Teal * 0.8f, default, [V(0.35f, 2.2f), V(0.15f, 2.9f), V(0.5f, 3.4f), V(0, 4.1f)], 6, Caps.None);
    }

    static void ClockPost(MeshBuilder mesh)
    {
        using (mesh.Of("Stone")) mesh.Taper(Cement, default, V(2.4f, 0.6f, 2.4f), V(2.1f, 2.1f));
        using (mesh.Of("Brick")) mesh.Block(Clay, V(0, 0.6f, 0), 1.6f, 4.4f, 1.6f);
        mesh.Taper(Teal * 0.6f, V(0, 5, 0), V(2.1f, 1.5f, 2.1f), default);
        mesh.Radial(4, _ =>
        {
            // A disc lies flat, so it is pitched upright to face +Z. It sits 0.02 off the brick,
            // with the hands 0.03 further out.
            using (mesh.At(V(0, 4, 0.82f), pitch: 90))
            using (mesh.Glowing())
                mesh.Disc(Windowlight, default, 0.66f, 10);
            // The long hand points up and the short one along +X, so the four faces all read three
            // o'clock.
            mesh.Quad(Soot, V(0, 4.22f, 0.85f), 0.09f, 0.5f);
            mesh.Quad(Soot, V(0.15f, 4, 0.85f), 0.36f, 0.09f);
        });
    }

    static void Planter(MeshBuilder mesh)
    {
        using (mesh.Of("Brick")) mesh.Block(Clay, default, 4.4f, 0.8f, 1.7f);
        using var mottled = mesh.Mottled(0.25f);
        // The bushes reach down to 0.3, well inside the 0.8-high box, and overlap sideways into
        // one hedge.
        foreach (float x in Carpentry.Spread(3, 1.3f)) mesh.Ball(Leaf, V(x, 1, 0), V(0.95f, 0.7f, 0.75f), 6, 3);
    }

    static void ParkWall(MeshBuilder mesh)
    {
        using (mesh.Of("Brick"))
        {
            mesh.Block(Clay * 0.8f, V(0, 0, -0.4f), 8, 1.1f, 0.6f);
            // Only the x = -4 end has a pillar; the next 8-unit length supplies the one at the
            // other end.
            mesh.Block(Clay, V(-4, 0, -0.4f), 0.95f, 1.7f, 0.95f);
        }

        mesh.Block(Cement * 0.7f, V(0, 1.1f, -0.4f), 8, 0.15f, 0.8f);
        mesh.Taper(Cement * 0.7f, V(-4, 1.7f, -0.4f), V(1.2f, 0.35f, 1.2f), V(0.3f, 0.3f));
    }
}
