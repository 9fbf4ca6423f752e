/*
 * Wraps a scene in a new one that draws the old scene first and then lays something over it, so
 * wrappers can be nested. The wrappers keep no state and work from the seconds since the shot
 * began, which lets Film draw frames in parallel.
 */
using Varkhollow.Art.Pictures;
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Videos;

/// <summary>What is laid over a scene: captions, the phone's own display, the title.</summary>
static class Overlays
{
    const float Centre = Diorama.Width / 2;

    public static Scene Captioned(this Scene scene, Lettering lettering, string caption) => (pen, time) =>
    {
        scene(pen, time);
        pen.Gradient(Shape.Box(0, 450, Diorama.Width, 150), new(0, 450), new(0, 560), Ink.Faded(0), Ink.Faded(0.85f));
        // The caption is invisible until 0.35 s and full from 0.6 s.
        lettering.Write(pen, caption, Centre, 535, 30, Paper.Faded(Math.Clamp(time * 4 - 1.4f, 0, 1)));
    };

    public static Scene Live(this Scene scene, float viewersPerSecond) => (pen, time) =>
    {
        scene(pen, time);
        pen.Box(40, 58, 196, 36, Ink.Faded(0.65f), 10);
        pen.Box(40, 58, 92, 36, Pink, 10);
        pen.Disc(57, 76, 5 + Crowds.Sway(time * 2), Paper);
        Lettering.Body.Write(pen, "LIVE", 96, 84, 22, Paper);
        pen.Put(SocialGlyphs.Eye, 154, 76, 0.24f);
        // The count grows with the square of time: at 300 it shows 1 at the start and 301 after
        // two seconds.
        Lettering.Body.Write(pen, $"{1 + (int)(time * time * viewersPerSecond / 4)}", 201, 83, 19, Paper);
        using (pen.At(Centre, Diorama.Height / 2))
            pen.Around(2, () => pen.BothSides(() => pen.Line("420,-254 460,-254 460,-214", 3, Paper.Faded(0.7f))));
        Magic.Hearts(pen, time);
    };

    public static Scene Titled(this Scene scene) => (pen, time) =>
    {
        // The blur ends with this statement, so the tint, embers and logo stay sharp.
        using (pen.Blurred(3)) scene(pen, time);
        pen.Cover(Violet.Lit(-0.85f).Faded(0.5f));
        Magic.Embers(pen, time, Gold);
        pen.Put(Logo.Draw, Centre, 290, 0.86f + time * 0.02f + 0.7f * MathF.Exp(-time * 7));
    };
}
