using SkiaSharp;
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>A toy theatre: flat drawings stood about in metres, seen in perspective and painted from back to front.</summary>
sealed class Diorama(Pen pen, Hour hour, float time, Vector3 eye, float horizon = 330)
{
    public const int Width = 960, Height = 600;
    const float Focal = 640, Nearest = 0.6f, Clearness = 75;

    readonly List<(float Depth, Action<Pen> Drawing)> flats = [];

    public float Time => time;

    /// <summary>Paints the sky, a far skyline and bare ground at once, since everything else goes over them.</summary>
    public void Open(Vector2 orb, float orbRadius, Colour ground, float skyline = 90)
    {
        pen.Gradient(Shape.Box(0, 0, Width, Height), default, new(0, horizon), hour.Zenith, hour.Sky, hour.Horizon);
        var chance = new Random(1);
        for (int star = 0; hour.HasStars && star < 60; star++)
            pen.Disc(chance.Next(Width), chance.Between(0, horizon * 0.7f), chance.Between(0.6f, 1.6f), Paper.Faded(0.7f));
        pen.Glow(orb.X, orb.Y, 150 + orbRadius * 2, hour.Horizon.Faded(0.8f));
        pen.Disc(orb.X, orb.Y, orbRadius, hour.Orb);
        for (int cloud = 0; cloud < 7; cloud++)
            using (pen.At(chance.Next(Width) - eye.X * 2, horizon * (0.12f + cloud * 0.09f), chance.Between(0.7f, 1.5f)))
                pen.Fill("-130,0 -70,-9 -40,-20 20,-22 56,-10 140,0 40,7", hour.Horizon.Toward(hour.Sky, 0.4f).Faded(0.35f));
        for (float x = -40; x < Width + 40; x += 26)
            pen.Box(x - eye.X * 3, horizon - chance.Between(0.25f, 1) * skyline, chance.Next(22, 44), 200, hour.Fog.Lit(-0.12f));
        Colour lit = ground with { Rgb = ground.Rgb * hour.Ambient.Rgb };
        pen.Gradient(Shape.Box(0, horizon, Width, Height), new(0, horizon), new(0, Height),
            hour.Fog, lit.Toward(hour.Fog, 0.25f), lit, lit.Lit(-0.35f));
    }

    /// <summary>Stands up a drawing whose foot is its origin, so that 100 of its units are size metres.</summary>
    public void Stand(Action<Pen> drawing, float x, float z, float size, float y = 0, float turn = 0, bool flip = false)
    {
        float depth = z - eye.Z, scale = Focal / depth;
        if (depth < Nearest) return;
        flats.Add((depth, p =>
            p.Put(drawing, Width / 2 + (x - eye.X) * scale, horizon - (y - eye.Y) * scale, size * scale / 100, turn, flip)));
    }

    /// <summary>Draws on the ground in metres, with z as the drawing's y.</summary>
    public void Floor(Action<Pen> drawing) =>
        OnPlane(Seen(pen, 10), default, Vector3.UnitX, Vector3.UnitZ, Shape.Box(-300, eye.Z + Nearest, 600, 300), drawing);

    /// <summary>A box whose front and visible side are drawn in metres, given their width, from their top left corner.</summary>
    public void Block(Vector3 corner, Vector3 size, Colour colour, Action<Pen, float>? face = null)
    {
        Vector3 top = corner + Vector3.UnitY * size.Y;
        float hidden = Math.Max(0, eye.Z + Nearest - corner.Z);
        if (hidden >= size.Z) return;

        bool onLeft = corner.X + size.X < eye.X;
        flats.Add((corner.Z + size.Z * 0.9f - eye.Z - corner.Y * 0.001f, Sides));

        void Sides(Pen p)
        {
            if (onLeft) Wall(p, top + Vector3.UnitX * size.X, Vector3.UnitZ, hidden, size.Z, light: 0.06f);
            else if (corner.X > eye.X) Wall(p, top, Vector3.UnitZ, hidden, size.Z, light: -0.42f);
            if (top.Y < eye.Y)
                OnPlane(p, top, Vector3.UnitX, Vector3.UnitZ, Shape.Box(0, hidden, size.X, size.Z - hidden),
                    q => q.Cover(colour.Lit(0.15f)));
            if (hidden == 0) Wall(p, top, Vector3.UnitX, 0, size.X, light: -0.22f);
        }

        void Wall(Pen p, Vector3 origin, Vector3 across, float from, float width, float light) =>
            OnPlane(p, origin, across, -Vector3.UnitY, Shape.Box(from, 0, width - from, size.Y), q =>
            {
                q.Cover(colour.Lit(light));
                face?.Invoke(q, width);
            });
    }

    /// <summary>Paints what has been stood up, then darkens the corners as a phone's lens does.</summary>
    public void Close()
    {
        foreach (var (depth, drawing) in flats.OrderByDescending(flat => flat.Depth)) drawing(Seen(pen, depth));
        pen.Radial(Width / 2, Height / 2, 640, Ink.Faded(0), Ink.Faded(0), Ink.Faded(0.08f), Ink.Faded(0.55f));
    }

    Pen Seen(Pen p, float depth) =>
        p with { Ambient = hour.Ambient, Haze = hour.Fog.Faded(1 - MathF.Exp(-Math.Max(0, depth - 6) / Clearness)) };

    void OnPlane(Pen p, Vector3 origin, Vector3 across, Vector3 down, Shape bounds, Action<Pen> drawing)
    {
        Vector3 u = Project(across), v = Project(down), o = Project(origin - eye);
        using var plane = p.At(0, 0);
        p.Canvas.Concat(new SKMatrix(u.X, v.X, o.X, u.Y, v.Y, o.Y, u.Z, v.Z, o.Z));
        using (p.Inside(bounds)) drawing(p);
    }

    Vector3 Project(Vector3 step) => new(Width / 2 * step.Z + Focal * step.X, horizon * step.Z - Focal * step.Y, step.Z);
}
