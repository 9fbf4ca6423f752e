/*
 * Turns the weapon lists into files: a model, a wide picture and a square icon for each entry.
 * Make builds the plain model first, then Photograph builds the weapon again with a tilt, shoots
 * it and paints outline, rim light and picture over one another. A build method thus runs three
 * times per weapon and must give the same shape each time.
 */
using SkiaSharp;
using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Weapons;

/// <summary>Makes each weapon's model, and photographs it for the shop and the HUD.</summary>
sealed class WeaponArt : IArtGroup
{
    static readonly SKColor Ink = new(0xFF120B24), RimLight = new(0xFFCFF6FF);
    /// <summary>
    /// Four rows of five, for red, green, blue and alpha. Red 200 becomes 232, while the alpha row
    /// leaves transparency alone.
    /// </summary>
    static readonly float[] Exposure = [1.16f, 0, 0, 0, 0, 0, 1.16f, 0, 0, 0, 0, 0, 1.2f, 0, 0, 0, 0, 0, 1, 0];

    public static IEnumerable<Weapon> All => [.. HandGuns.All, .. Rifles.All, .. HeavyGuns.All, .. MeleeWeapons.All];

    public string Name => "weapons";

    public void Make(ContentFolder content)
    {
        foreach (Weapon weapon in All)
        {
            Model.Of(weapon.Build).Save(content.PathOf($"Models/Weapons/{weapon.Name}.glb"));
            Photograph(weapon, new Studio(640, 400), tilt: 12, outline: 5, content.PathOf($"WeaponImages/{weapon.Name}.png"));
            Photograph(weapon, new Studio(192, 192), tilt: 32, outline: 3, content.PathOf($"Icons/Weapons/{weapon.Name}.png"));
        }
    }

    static void Photograph(Weapon weapon, Studio studio, float tilt, float outline, string path)
    {
        Model tilted = Model.Of(mesh =>
        {
            // The weapon is tilted here, not in its build method, so the saved model stays level.
            // A negative pitch lifts the muzzle.
            using (mesh.Turned(pitch: -tilt)) weapon.Build(mesh);
        });
        using SKBitmap shot = (studio with { Yaw = 72, Pitch = 14, Margin = 0.06f }).Shoot(tilted);
        using SKImage image = SKImage.FromBitmap(shot);
        using var picture = new SKBitmap(studio.Width, studio.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        // Order matters, as later layers cover earlier ones. With an outline of 5 the rim light
        // moves 1.5 right and 2.25 up, about 2.7 in all, so it stays within the ink.
        Silhouette(canvas, image, Ink, outline, SKPoint.Empty);
        Silhouette(canvas, image, RimLight, 0, new SKPoint(outline * 0.3f, -outline * 0.45f));
        using var brighter = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Exposure) };
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, brighter);

        using FileStream output = File.Create(path);
        picture.Encode(output, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Stamps the picture's shape round a circle, which grows it with smooth corners.</summary>
    static void Silhouette(SKCanvas canvas, SKImage image, SKColor colour, float growth, SKPoint shift)
    {
        // SrcIn keeps the picture's alpha and replaces its colours with the given one.
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn) };
        // Without growth the stamps would all fall on the same spot, so one is enough.
        int stamps = growth > 0 ? 16 : 1;
        for (int i = 0; i < stamps; i++)
        {
            // The cast keeps the division fractional; whole numbers would give 0 for each stamp.
            // Sixteen stamps stand 22.5 degrees apart, and the circle's X and Z serve as the
            // picture's x and y.
            Vector3 offset = Space.Around((float)i / stamps, growth);
            canvas.DrawImage(image, shift.X + offset.X, shift.Y + offset.Z, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }
}
