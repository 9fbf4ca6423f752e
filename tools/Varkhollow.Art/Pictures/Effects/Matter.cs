namespace Varkhollow.Art.Pictures;

/// <summary>Smoke, liquid and rubble, in greys.</summary>
static class Matter
{
    static readonly Colour Shade = 0xB4B0BC, Middle = 0xDCDAE0;

    public static void Puff(Pen pen)
    {
        var chance = new Random(3);
        Vector3[] lobes = [.. Enumerable.Range(0, 7).Select(i => new Vector3(Shape.Heading(i * 51) * 26, chance.Between(15, 21))), new(0, 0, 27)];
        using var soft = pen.Blurred(1.2f);
        foreach (Vector3 lobe in lobes) pen.Disc(lobe.X, lobe.Y, lobe.Z, Shade);
        foreach (Vector3 lobe in lobes) pen.Disc(lobe.X * 0.95f + 1, lobe.Y * 0.9f - 3, lobe.Z * 0.85f, Middle);
        foreach (Vector3 lobe in lobes.Where(lobe => lobe.Y < 8)) pen.Disc(lobe.X * 0.9f + 3, lobe.Y * 0.9f - 6, lobe.Z * 0.58f, Inks.White);
    }

    public static void Drop(Pen pen)
    {
        pen.Fill("M0,-47 C44,-47 46,-8 24,16 L0,48 L-24,16 C-46,-8 -44,-47 0,-47Z", Middle);
        pen.Oval(7, -22, 17, 16, Inks.White);
    }

    public static void Shard(Pen pen) => pen.Peak("-8,-44 36,-22 42,20 -4,44 -42,6", Middle, 6, -6);

    public static void Bubble(Pen pen)
    {
        pen.Disc(0, 0, 42, Inks.White.Faded(0.35f));
        pen.Ring(0, 0, 42, 9, Inks.White);
        pen.Disc(15, -16, 10, Inks.White);
    }

    public static void Splat(Pen pen)
    {
        var chance = new Random(11);
        pen.Disc(0, 0, 19, Middle);
        pen.Around(13, () =>
        {
            float reach = chance.Between(18, 36);
            pen.Soft(Shape.Polygon(new(-5, -12), new(5, -12), new(0, -reach)), 1.2f, Middle);
            pen.Disc(0, -reach, chance.Between(2, 5), Middle);
            pen.Disc(chance.Between(-8, 8), -chance.Between(36, 45), chance.Between(0.5f, 2.6f), Middle);
        });
        pen.Radial(0, 0, 20, Shade, Shade.Faded(0));
    }

    public static void Pool(Pen pen)
    {
        var chance = new Random(6);
        Vector3[] lobes = [.. Enumerable.Range(0, 11).Select(i => new Vector3(Shape.Heading(i * 33) * 33, chance.Between(11, 16))), new(0, 0, 36)];
        foreach (Vector3 lobe in lobes) pen.Disc(lobe.X, lobe.Y, lobe.Z, Inks.White);
        foreach (Vector3 lobe in lobes) pen.Disc(lobe.X, lobe.Y, lobe.Z - 2.5f, Shade);
        pen.Radial(0, 0, 42, Shade.Lit(-0.5f), Shade.Lit(-0.3f), Shade.Faded(0));
        pen.Around(7, () => pen.Ring(0, chance.Between(8, 32), chance.Between(2, 5), 1.2f, Middle));
    }

    public static void Scorch(Pen pen)
    {
        var chance = new Random(8);
        pen.Radial(0, 0, 44, Lights.Fading(1, 0.9f, 0.6f, 0));
        using (pen.Blurred(1))
            pen.Around(22, () => pen.Fill([new(-3, -8), new(3, -8), new(0, -chance.Between(30, 48))], Inks.White.Faded(0.6f)));
    }
}
