/*
 * Draws real pictures of a level in a window and counts pixels to check the tint that shows the
 * hero through things in front of him. The constructor brings the game to the top-down view before
 * a test places or draws anything. One test hides the hero behind a container and looks for blue
 * in his outline and along his ring; the other draws him in the open with and without the tint and
 * wants no difference. Both go through quality levels 0 to 2.
 */
using SkiaSharp;
using Varkhollow.Game;

namespace Varkhollow.Desktop.Tests;

[Collection(InProcessWindow.Name)]
public sealed class HeroInSightTests : IDisposable
{
    /// <summary>
    /// Points tested round the ring, 15 degrees apart.
    /// </summary>
    const int RingSpokes = 24;

    readonly GameWindow window = new(new WindowSize(640, 360));
    readonly HeadlessGame game = HeadlessGame.InLevel(1);

    public HeroInSightTests()
    {
        window.Poll(game.Engine);
        // The opening run has another move type, so the game is stepped until the top-down one
        // begins, and then for 4 seconds more.
        game.StepUntil(() => PlayerManager.instance.moveType == MoveType.TopDown).Step(seconds: 4);
    }

    KeptInSight Hero => PlayerManager.instance.Owner.Get<KeptInSight>();

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_hero_behind_a_container_shows_through_it_in_his_blue_with_his_ring_whole_at_every_quality()
    {
        // Yellow, and twice the hero's height, between him and the camera.
        SceneObject container = game.Engine.Scene.Create("Container");
        container.Add(new ModelRenderer { Model = game.Engine.Assets.Load<Model>("Models/Scenery/YellowContainer") });
        (container.Position, container.LocalScale) = (game.PlayerPosition.AtHeight(0) - Vector3.UnitZ * 2.5f, new(1.4f, 2, 1.4f));
        game.Step();

        for (int quality = 0; quality <= 2; quality++)
        {
            game.Engine.Screen.QualityLevel = quality;
            using SKBitmap picture = window.Picture(game.Engine);
            Camera camera = Camera.Main!;

            // The hero's bounds in pixels. The box also holds background round his outline, which
            // is why a quarter of it in blue is enough.
            var (min, max) = Hero.OnScreen(camera)!.Value;
            int blue = 0, all = 0;
            for (int y = (int)min.Y; y < max.Y; y++)
                for (int x = (int)min.X; x < max.X; x++, all++)
                    if (IsBlue(picture.GetPixel(x, y))) blue++;
            Assert.True(blue > all / 4, $"At quality {quality}, {blue} of the {all} pixels round the hero are blue.");

            Vector3 middle = PlayerManager.instance.vfxPlayerSelected.Position.AtHeight(0.07f);
            int[] hidden = [.. Enumerable.Range(0, RingSpokes).Where(spoke =>
            {
                float angle = MathF.Tau * spoke / RingSpokes;
                // A point on the ring, 1.37 from its middle: spoke 6 has an angle of a quarter
                // turn and so lies at (1.37, 0, 0) from it.
                Vector3 seen = camera.WorldToScreen(middle + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 1.37f);
                return !IsBlue(picture.GetPixel((int)seen.X, (int)seen.Y));
            })];
            Assert.True(hidden.Length == 0, $"At quality {quality}, the ring is hidden at spokes {string.Join(", ", hidden)}.");
        }
    }

    [Fact]
    public void A_hero_in_the_open_is_not_tinted_where_one_part_of_him_stands_before_another()
    {
        for (int quality = 0; quality <= 2; quality++)
        {
            game.Engine.Screen.QualityLevel = quality;
            // The tint is read before the first picture changes it, and the second picture puts it
            // back. Drawn the other way round, the next quality level would start from a tint with
            // no alpha and compare two equal pictures.
            Color tint = Hero.Tint;
            using SKBitmap plain = Picture(tint with { A = 0 }), kept = Picture(tint);

            var (min, max) = Hero.OnScreen(Camera.Main!)!.Value;
            int tinted = 0;
            for (int y = (int)min.Y; y < max.Y; y++)
                for (int x = (int)min.X; x < max.X; x++)
                    if (plain.GetPixel(x, y) != kept.GetPixel(x, y)) tinted++;
            Assert.True(tinted == 0, $"At quality {quality}, {tinted} pixels of the hero in the open are tinted.");
        }
    }

    /// <summary>
    /// Leaves the tint set on the hero after drawing. The caller disposes of the picture.
    /// </summary>
    SKBitmap Picture(Color tint)
    {
        Hero.Tint = tint;
        return window.Picture(game.Engine);
    }

    // The hero's tint and his ring are both far bluer than red; the container is yellow.
    static bool IsBlue(SKColor pixel) => pixel.Blue > pixel.Red + 60 && pixel.Blue > pixel.Green - 40;
}
