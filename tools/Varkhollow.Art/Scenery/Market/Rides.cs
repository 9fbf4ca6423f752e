/*
 * Models the fairground rides as static meshes, standing on y = 0 and mostly built around the Y
 * axis. Kit maps model names to the builders, and the two dodgems share one builder that takes the
 * paint. Repeated parts come from Radial, which turns one piece drawn on the +Z side, while the
 * big wheel and the slide compute their own points because they turn about another axis or climb.
 * Bulbs is the shared helper for rings of lamps.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The fairground's rides, with their lights still on.</summary>
static class Rides
{
    public static Kit Kit => new()
    {
        ["Carousel"] = Carousel,
        ["BigWheel"] = BigWheel,
        ["BigTop"] = BigTop,
        ["HelterSkelter"] = HelterSkelter,
        ["PinkDodgem"] = mesh => Dodgem(mesh, Pink),
        ["YellowDodgem"] = mesh => Dodgem(mesh, Yellow),
    };

    static void Bulbs(MeshBuilder mesh, int count, float radius, float y, float size) =>
        mesh.Radial(count, _ => mesh.Bulb(Lamplight, V(0, y, radius), size));

    static void Carousel(MeshBuilder mesh)
    {
        mesh.Gores(Wood, Wood * 0.7f, 12, V(3, 0), V(3, 0.45f), V(0, 0.45f));
        using (mesh.Glowing()) mesh.Gores(Windowlight, Red * 0.4f, 8, V(0.7f, 0.45f), V(0.7f, 4));
        mesh.Gores(Red, Cream, 16, V(0, 4), V(2.8f, 3.9f), V(1, 4.8f), V(0, 5.9f));
        mesh.Gores(Brass, Teal, 16, V(2.8f, 3.5f), V(2.85f, 4));
        Bulbs(mesh, 12, 2.9f, 4.05f, 0.15f);
        mesh.Radial(6, index =>
        {
            mesh.Rod(Brass, 0.06f, V(0, 0.45f, 2.3f), V(0, 4, 2.3f));
            // Odd horses are pink and ride 0.4 higher, at 1.2 instead of 0.8, so neighbours look
            // caught at different points of their rise.
            mesh.Extrude(index % 2 == 0 ? Cream : Pink, V(0, 0.8f + index % 2 * 0.4f, 2.3f), 0.36f,
                V(-0.9f, 0), V(-0.4f, 0.45f), V(0.3f, 0.45f), V(0.8f, 0.15f), V(0.55f, 0.7f), V(0.6f, 1.1f), V(0.95f, 1.05f),
                V(0.5f, 1.55f), V(0.2f, 0.95f), V(-0.65f, 0.95f));
        });
    }

    static void BigWheel(MeshBuilder mesh)
    {
        const int Cars = 12;
        Vector3 hub = V(0, 14, 0);
        // Car 0 is at the top and car 3 a quarter turn on, at +X. Passing car + 1 = 12 comes round
        // to the top again, so the last rim segment closes the ring without a modulo.
        Vector3 Rim(int car, float radius) => hub + V(float.SinPi(2f * car / Cars), float.CosPi(2f * car / Cars), 0) * radius;

        mesh.Radial(2, _ => mesh.Rod(Cream * 0.6f, 0.4f, V(-6, 0, 2.4f), hub + V(0, 0, 0.8f), V(6, 0, 2.4f)));
        mesh.Bulb(Lamplight, hub + V(0, 0, 1), 1.2f);
        for (int car = 0; car < Cars; car++)
        {
            using (mesh.Glowing())
            {
                mesh.Rod(NeonPink, 0.18f, Rim(car, 11.5f), Rim(car + 1, 11.5f));
                mesh.Rod(Windowlight, 0.099f, hub, Rim(car, 11.5f));
            }

            mesh.Rod(Cream, 0.14f, Rim(car, 7), Rim(car + 1, 7));
            // Moves without turning, so the cabins stay upright all the way round. The lowest rim
            // point is 14 - 11.5 = 2.5, which leaves that cabin's floor 0.3 above the ground.
            // Being declared inside the loop, the placement ends before the next car's rim and
            // spoke are drawn.
            using var hanging = mesh.At(Rim(car, 11.5f) + V(0, -2.2f, 0.9f));
            Colour paint = new[] { Red, Teal, Yellow }[car % 3];
            mesh.Lathe(paint, default, [V(0.7f, 0), V(1.1f, 0.9f)], 6);
            mesh.Cone(paint, V(0, 1.6f, 0), 1.2f, 0.6f, 6);
        }
    }

    static void BigTop(MeshBuilder mesh)
    {
        mesh.Gores(Red * 0.7f, Cream * 0.7f, 24, V(8, 0), V(7.8f, 4));
        mesh.Gores(Red, Cream, 24, V(8.4f, 4.1f), V(3.4f, 6.6f), V(0, 10.5f));
        mesh.Gores(Blue, Yellow, 24, V(8.4f, 3.4f), V(8.4f, 4.1f));
        Bulbs(mesh, 24, 8.5f, 4.2f, 0.18f);
        using (mesh.Glowing()) mesh.Face(Windowlight, V(-1.7f, 0, 8.1f), V(1.7f, 0, 8.1f), V(0, 3.6f, 8));
        mesh.Sheet(Yellow, V(0, 10.4f, 0), V(0, 11.8f, 0), V(2.2f, 11.2f, 0));
    }

    static void HelterSkelter(MeshBuilder mesh)
    {
        // Ten steps make one turn, so the 20 segments wind round twice and climb from 0.2 to 6.2.
        // The radius shrinks by 0.035 for each 0.3 of height, close to the tower's own taper; keep
        // the two in step or the slide drifts off the wall.
        static Vector3 Slide(int step, float outward, float lift = 0) =>
            Around(step / 10f, 2 - step * 0.035f + outward, 0.2f + step * 0.3f + lift);

        mesh.Gores(Blue, Cream, 8, V(2, 0), V(1.15f, 7.4f));
        mesh.Gores(Red, Cream, 8, V(1.7f, 7.4f), V(0, 9.2f));
        Bulbs(mesh, 8, 1.7f, 7.4f, 0.15f);
        for (int step = 0; step < 20; step++)
        {
            // The inner edge is 0.3 inside the slide's base radius, which buries it in the tower.
            // Both sheets end on the points where the next step begins, so the segments join
            // without gaps.
            mesh.Sheet(Wood, Slide(step, -0.3f), Slide(step, 0.8f), Slide(step + 1, 0.8f), Slide(step + 1, -0.3f));
            mesh.Sheet(Red, Slide(step, 0.8f), Slide(step + 1, 0.8f), Slide(step + 1, 0.8f, 0.55f), Slide(step, 0.8f, 0.55f));
        }
    }

    static void Dodgem(MeshBuilder mesh, Colour paint)
    {
        mesh.Loft(Soot, [Lofts.Rectangle(default, 2, 2.9f, 0.5f), Lofts.Rectangle(V(0, 0.35f, 0), 2, 2.9f, 0.5f)], Caps.End);
        mesh.Profile(paint, default, 1.5f,
            V(-1.2f, 0.3f), V(1.25f, 0.3f), V(1, 0.85f), V(0.3f, 1.05f), V(0.2f, 0.6f), V(-0.7f, 0.6f), V(-1, 1.35f));
        // The seat lies 0.02 above the dip in the body profile, which is at 0.6, so the two
        // surfaces don't coincide.
        mesh.Flat(Iron, V(0, 0.62f, -0.25f), 1.3f, 0.85f);
        mesh.Rod(Steel, 0.05f, V(0, 1, -1), V(0, 3, -1.1f));
        mesh.Bulb(Coldlight, V(0, 3, -1.1f), 0.12f);
    }
}
