/*
 * Builds the abandoned vehicles with their noses toward +Z. Car and Van are the two base bodies:
 * Wreck, Taxi and PoliceCar add to the first, Ambulance, FoodVan and ArmyTruck to the second,
 * while Bus has a body of its own. Car, Van and Bus all finish with Ends and Wheels. Details are
 * placed by hand against the body's measurements, so changing a base body affects the vehicles
 * made from it.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Cars, vans and the last bus, all left where they stopped.</summary>
static class Vehicles
{
    public static Kit Kit => new()
    {
        ["RedCar"] = mesh => Wreck(mesh, Red),
        ["TealCar"] = mesh => Car(mesh, Teal, Teal),
        ["BlueCar"] = mesh => Wreck(mesh, Blue),
        ["BurntCar"] = mesh => Wreck(mesh, Rust * 0.5f),
        ["Taxi"] = Taxi,
        ["PoliceCar"] = PoliceCar,
        ["Ambulance"] = Ambulance,
        ["ArmyTruck"] = ArmyTruck,
        ["FoodVan"] = FoodVan,
        ["Bus"] = Bus,
    };

    /// <summary>
    /// The x is close to the tyre's outer face, axle is the distance from the middle to either
    /// axle, and Mirrored adds the other side.
    /// </summary>
    public static void Wheels(MeshBuilder mesh, float x, float axle, float radius) => mesh.Mirrored(_ =>
    {
        foreach (float z in Carpentry.Spread(2, 2 * axle))
        {
            // Rolls the upright drum onto its side, so it reaches from x - 0.4 to x + 0.05. The
            // centre is at 0.9 of the radius, which sinks the tyre slightly into the ground as if
            // under load.
            using var placed = mesh.At(V(x - 0.4f, radius * 0.9f, z), roll: -90);
            mesh.Drum(Soot, default, radius, 0.45f);
            mesh.Disc(Steel, V(0, 0.47f, 0), radius * 0.5f, 6);
        }
    });

    static void Car(MeshBuilder mesh, Colour body, Colour roof)
    {
        static Vector3[] Ring(float y, float z, float width, float length) => Lofts.Rectangle(V(0, y, z), width, length, 0.25f);
        Vector3[] sill = Lofts.Rectangle(V(0, 1.3f, -0.3f), 2.3f, 3.3f), top = Lofts.Rectangle(V(0, 2.05f, -0.45f), 1.9f, 1.9f);
        using (mesh.Of("Worn"))
        {
            mesh.Loft(body, [Ring(0.35f, 0, 2.5f, 5.3f), Ring(1.05f, 0, 2.6f, 5.4f), Ring(1.3f, -0.05f, 2.35f, 5.1f)], Caps.End);
            mesh.Taper(roof, V(0, 2.03f, -0.45f), V(2.02f, 0.12f, 2.05f), V(1.7f, 1.7f));
        }

        mesh.Loft(Glass, [sill, top], Caps.None);
        // Pairs the corners of the two outlines by position to make the roof pillars, so both must
        // list them in the same order.
        foreach (var (low, high) in sill.Zip(top)) mesh.Rod(roof, 0.09f, low, high);
        mesh.Mirrored(_ => mesh.Rod(roof, 0.09f, V(1.15f, 1.3f, -0.4f), V(0.95f, 2.05f, -0.45f)));
        Ends(mesh, 2.5f, 2.7f);
        Wheels(mesh, 1.32f, 1.65f, 0.55f);
    }

    /// <summary>Bumpers, grille and lamps.</summary>
    static void Ends(MeshBuilder mesh, float width, float z) => mesh.Radial(2, end =>
    {
        mesh.Block(Steel, V(0, 0.35f, z), width, 0.26f, 0.3f);
        mesh.Quad(Soot, V(0, 0.85f, z + 0.02f), 0.9f, 0.28f);
        mesh.Mirrored(_ =>
            mesh.LitQuad(end == 0 ? Lamplight * 0.5f : Alarm * 0.4f, V(width / 2 - 0.45f, 0.87f, z + 0.02f), 0.42f, 0.26f));
    });

    static void Wreck(MeshBuilder mesh, Colour body)
    {
        // Comes before Car so that the whole vehicle tilts, along with the bonnet and door added
        // below.
        using var sagging = mesh.Turned(pitch: 2, roll: -3);
        Car(mesh, body, body);
        mesh.Flat(Soot, V(0, 1.32f, 1.9f), 1.8f, 1);
        using var worn = mesh.Of("Worn");
        // The origin is the bonnet's rear hinge and the panel starts there, so the pitch lifts its
        // front edge by about 0.64.
        using (mesh.At(V(0, 1.32f, 1.4f), pitch: -32, roll: 5)) mesh.Box(body, V(0, 0, 0.6f), V(2, 0.08f, 1.2f));
        // Hinged at the door's front edge; the panel runs back 1.3 and the yaw swings its rear
        // edge outward.
        using (mesh.At(V(1.28f, 0.45f, 0.9f), yaw: -28)) mesh.Block(body, V(0, 0, -0.65f), 0.12f, 0.85f, 1.3f);
    }

    static void Taxi(MeshBuilder mesh)
    {
        Car(mesh, Yellow, Yellow);
        using (mesh.Glowing()) mesh.Block(Windowlight, V(0, 2.15f, -0.45f), 0.9f, 0.26f, 0.34f);
        foreach (var (index, z) in Carpentry.Spread(4, 0.28f).Index())
            mesh.Flat(Soot, V(index % 2 * 0.28f - 0.14f, 1.32f, 1.9f + z), 0.28f, 0.28f);
    }

    static void PoliceCar(MeshBuilder mesh)
    {
        Car(mesh, 0x27304A, Cream);
        Beacons(mesh, V(0, 2.15f, -0.45f));
    }

    static void Beacons(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.Glowing())
            mesh.Mirrored(side => mesh.Block(side > 0 ? Alarm : 0x3070FF, foot + V(0.4f, 0, 0), 0.7f, 0.22f, 0.34f));
    }

    static void Van(MeshBuilder mesh, Colour body, Colour band)
    {
        using (mesh.Of("Worn"))
            mesh.Profile(body, default, 2.7f,
                V(-2.9f, 0.4f), V(2.9f, 0.4f), V(2.9f, 1.4f), V(2.2f, 1.7f), V(1.5f, 2.9f), V(-2.9f, 2.9f));
        // Follows the slope of the profile about 0.03 to 0.04 in front of it.
        mesh.Face(Glass, V(-1.15f, 1.85f, 2.15f), V(1.15f, 1.85f, 2.15f), V(1.15f, 2.75f, 1.62f), V(-1.15f, 2.75f, 1.62f));
        OnFlanks(mesh, 1.37f, () =>
        {
            mesh.Quad(band, V(0, 1.25f, 0), 5.7f, 0.36f);
            mesh.Quad(Glass, V(-1, 2.2f, 0), 1, 0.8f);
        });
        Ends(mesh, 2.7f, 2.9f);
        Wheels(mesh, 1.4f, 1.8f, 0.58f);
    }

    /// <summary>Builds on both sides, as on a wall that faces +Z with the vehicle's nose toward -X.</summary>
    static void OnFlanks(MeshBuilder mesh, float x, Action build) => mesh.Mirrored(_ =>
    {
        // The inner x runs from nose to tail on both sides, so -1 is one unit ahead of the middle.
        using (mesh.At(V(x, 0, 0), yaw: 90)) build();
    });

    static void Ambulance(MeshBuilder mesh)
    {
        Van(mesh, Cream * 0.8f, Orange);
        Beacons(mesh, V(0, 2.9f, 1.1f));
        // Three crossing strips, each sticking out both ways from the centre, make a star with six
        // arms.
        using (mesh.At(V(0, 2.92f, -1))) mesh.Radial(3, _ => mesh.Flat(Teal, default, 0.45f, 1.8f));
    }

    static void FoodVan(MeshBuilder mesh)
    {
        Van(mesh, Pink, Cream);
        // The 1.39 puts the hatch 0.02 outside the van's own markings at 1.37.
        OnFlanks(mesh, 1.39f, () =>
        {
            mesh.LitQuad(Windowlight, V(1.1f, 2, 0), 2.6f, 0.9f);
            using (mesh.At(V(1.1f, 0, 0))) mesh.Canvas(Teal, 3, 5, V(0, 2.85f), V(0.7f, 2.6f));
        });
        // A cone lying on the roof: it widens from a point at the back to 0.55, and the ball
        // covers its open end.
        mesh.Limb(Yellow, V(0, 3.1f, -2), V(0, 3.5f, -0.3f), 0, 0.55f, 6);
        mesh.Ball(Cream, V(0, 3.55f, 0), 0.66f);
    }

    static void ArmyTruck(MeshBuilder mesh)
    {
        Van(mesh, Olive, Olive * 0.5f);
        using (mesh.Of("Worn"))
            mesh.Extrude(0x777352, V(0, 1.5f, -1.3f), 3.4f,
                V(-1.45f, 0), V(1.45f, 0), V(1.45f, 1.4f), V(0.8f, 1.9f), V(-0.8f, 1.9f), V(-1.45f, 1.4f));
        foreach (float z in Carpentry.Spread(3, 1.2f)) mesh.Flat(Olive * 0.5f, V(0, 3.42f, z - 1.3f), 1.6f, 0.12f);
    }

    static void Bus(MeshBuilder mesh)
    {
        using (mesh.Of("Worn"))
        {
            mesh.Block(Orange, V(0, 0.45f, 0), 3.2f, 2.75f, 12);
            mesh.Taper(Cream * 0.7f, V(0, 3.2f, 0), V(3.2f, 0.35f, 12), V(2.5f, 11.4f));
        }

        foreach (float z in Carpentry.Spread(3, 3.6f)) mesh.Block(Steel, V(0, 3.55f, z), 1.3f, 0.14f, 1.3f);
        OnFlanks(mesh, 1.62f, () =>
        {
            foreach (var (index, x) in Carpentry.Spread(7, 1.62f).Index())
                if (index % 3 == 1) mesh.LitQuad(Windowlight * 0.6f, V(x, 2.4f, 0), 1.35f, 1.1f);
                else mesh.Quad(Glass, V(x, 2.4f, 0), 1.35f, 1.1f);
            mesh.Quad(Cream, V(0, 1.5f, 0), 12, 0.22f);
        });
        mesh.Radial(2, _ => mesh.Quad(Glass, V(0, 2.3f, 6.02f), 2.8f, 1.3f));
        Ends(mesh, 3.2f, 6);
        Wheels(mesh, 1.66f, 3.8f, 0.72f);
    }
}
