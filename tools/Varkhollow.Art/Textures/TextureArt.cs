/*
 * Renders the surface functions to PNG images inside one zip archive. Every surface gets a colour
 * image, and each ground also a normal map and a smaller stain overlay. Pack computes pixels in
 * parallel but is itself called in turn, because an archive in create mode can have only one entry
 * open. Entries are named after the surface methods, so renaming a method renames its images.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Varkhollow.Art.Textures;

/// <summary>Packs the ground and building textures into the starter bundle.</summary>
sealed class TextureArt : IArtGroup
{
    const int Size = 512, StainSize = 256;

    /// <summary>Any fixed date, so that the same textures give the same archive.</summary>
    static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    static readonly Func<Vector2, Texel>[] Grounds =
    [
        GroundSurfaces.Asphalt, GroundSurfaces.Paving, GroundSurfaces.Cobbles, GroundSurfaces.Dirt,
        GroundSurfaces.Grass, GroundSurfaces.Concrete, GroundSurfaces.Planks, GroundSurfaces.Water,
    ];

    static readonly Func<Vector2, Texel>[] Buildings =
    [
        BuildingSurfaces.Brick, BuildingSurfaces.Plaster, BuildingSurfaces.Stone,
        BuildingSurfaces.Metal, BuildingSurfaces.Tiles, BuildingSurfaces.Worn,
    ];

    public string Name => "textures";

    public void Make(ContentFolder content)
    {
        using var bundle = new ZipArchive(File.Create(content.PathOf("Online/zone_1_texture.zip")), ZipArchiveMode.Create);
        foreach (var surface in Grounds.Concat(Buildings)) Pack(bundle, surface.Method.Name, Size, at => surface(at).Colour);
        foreach (var (index, surface) in Grounds.Index())
        {
            // Components from -1 to 1 are moved into 0 to 1, so level ground becomes (0.5, 0.5,
            // 1).
            Pack(bundle, surface.Method.Name + "Normal", Size, at => Normal(surface, at) / 2 + new Vector3(0.5f));
            // Stains uses seeds up to 23 above the one it gets, so steps of 40 keep the grounds
            // from sharing noise.
            Pack(bundle, surface.Method.Name + "Ambient", StainSize, at => GroundSurfaces.Stains(at, 200 + index * 40).Colour);
        }
    }

    static Vector3 Normal(Func<Vector2, Texel> surface, Vector2 at)
    {
        float height = surface(at).Height;
        // The drop to the next pixel divided by that pixel's width in world units, 12 / 512;
        // positive where the ground falls away. At the last pixel the neighbour lies beyond 1,
        // which works because the noise wraps.
        float Fall(Vector2 way) => (height - surface(at + way / Size).Height) * Size / GroundSurfaces.Span;
        return Vector3.Normalize(new Vector3(Fall(Vector2.UnitX), Fall(Vector2.UnitY), 1));
    }

    static void Pack(ZipArchive bundle, string name, int size, Func<Vector2, Vector3> colourAt)
    {
        var pixels = new SKColor[size * size];
        Parallel.For(0, pixels.Length, index =>
        {
            // Samples pixel centres: at size 512, index 513 is column 1, row 1, or (1.5, 1.5) /
            // 512.
            Vector3 colour = colourAt(new Vector2(index % size + 0.5f, index / size + 0.5f) / size);
            colour = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * byte.MaxValue;
            pixels[index] = new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
        });

        using var picture = new SKBitmap(size, size, isOpaque: true) { Pixels = pixels };
        ZipArchiveEntry entry = bundle.CreateEntry(name + ".png", CompressionLevel.NoCompression);
        entry.LastWriteTime = Stamp;
        using Stream stream = entry.Open();
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        png.SaveTo(stream);
    }
}
