namespace Varkhollow.Art.Pictures;

/// <summary>The pictures that particles are made of. Most are white, so that an effect can give them any colour.</summary>
static class EffectPictures
{
    const int Size = 128;

    static readonly Action<Pen>[] Drawings =
    [
        Lights.Glow, Lights.Spark, Lights.Star, Lights.Flame, Lights.Muzzle, Lights.Bolt,
        Matter.Puff, Matter.Drop, Matter.Shard, Matter.Bubble, Matter.Splat, Matter.Pool, Matter.Scorch,
        Marks.Wave, Marks.Band, Marks.Dash, Marks.Solid, Marks.Target, Marks.Shield, Marks.Note, Marks.Flake, Marks.Heart,
    ];

    public static IEnumerable<Picture> All() =>
    [
        .. Drawings.Select(drawing => Picture.Square("Effects/Pictures/" + drawing.Method.Name, Size, drawing)),
        .. "0123456789".Select(digit => Picture.Square($"Effects/Pictures/Digit{digit}", Size, pen => Digit(pen, digit))),
        Picture.Square("Effects/Pictures/DamageFrame", Size * 2, DamageFrame),
    ];

    static void Digit(Pen pen, char digit)
    {
        Lettering.Body.Write(pen, $"{digit}", 0, 30, 88, Inks.Ink, outline: 20);
        Lettering.Body.Write(pen, $"{digit}", 0, 28, 88, Inks.White, outline: 3);
        Lettering.Body.Write(pen, $"{digit}", 0, 28, 88, Inks.White);
    }

    /// <summary>Stretched over the screen; the middle, where the fight is, stays clear.</summary>
    static void DamageFrame(Pen pen)
    {
        pen.Cover(Inks.White);
        pen.Eraser.Radial(0, 0, 70, Lights.Fading(1, 1, 1, 1, 1, 1, 1, 1, 0.95f, 0.65f, 0.3f, 0.1f, 0));
    }
}
