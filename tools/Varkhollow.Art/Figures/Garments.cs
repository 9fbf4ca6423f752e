using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Figures;

/// <summary>Hair and clothes that several of the townsfolk wear.</summary>
static class Garments
{
    /// <summary>A cap of hair or cloth that sits back on the skull and leaves the face clear.</summary>
    public static void Scalp(this Body body, Colour colour, float height = 0.2f)
    {
        Vector3[] rim = [.. body.HeadRing(0.56f, 0.8f, 0.76f).Select(point => point with { Y = point.Z < 0 ? 0.42f : 0.6f })];
        using (body.OnHead())
        using (body.Mesh.Mottled(0.12f))
            body.Mesh.Loft(colour, [rim, body.HeadRing(0.58f + height, 0.6f, 0.54f)], Caps.End);
    }

    /// <summary>Hair that falls behind the head and over the ears, down to a height in the head's space.</summary>
    public static void Mane(this Body body, Colour colour, float down)
    {
        body.Scalp(colour);
        using var head = body.OnHead();
        using var strands = body.Mesh.Mottled(0.15f);
        for (int i = -3; i <= 3; i++)
        {
            float turns = 0.5f + i * 0.1f;
            Vector3 fullest = Around(turns, 0.34f, 0.32f);
            body.Mesh.Limb(colour, Around(turns, 0.25f, 0.68f), fullest, 0.13f, 0.15f, 5, Caps.None);
            body.Mesh.Spike(colour, fullest, Around(turns, 0.42f, down + Math.Abs(i) * 0.06f), 0.15f, 5);
        }
    }

    public static void Skirt(this Body body, Colour colour, float down = 0.56f)
    {
        using (body.Mesh.On(Rig.Hips))
        using (body.Mesh.Mottled(0.12f))
            body.Mesh.Lathe(colour, V(0, 0, 0.03f), [V(0.54f, down), V(0.28f, 1.14f)], body.IsNear ? 7 : 4, Caps.Start);
    }

    public static void Tie(this Body body, Colour colour) =>
        body.Print(colour, [V(0, 1.02f), V(0.09f, 1.14f), V(0.04f, 1.6f), V(-0.04f, 1.6f), V(-0.09f, 1.14f)], layer: 2);

    /// <summary>A level band across the front and the back of the shirt.</summary>
    public static void Stripe(this Body body, Colour colour, float y, float width, float height)
    {
        Vector2[] band = [V(-width / 2, y), V(width / 2, y), V(width / 2, y + height), V(-width / 2, y + height)];
        body.Print(colour, band);
        body.Print(colour, band, facing: -1);
    }
}
