/*
 * Fills a set with zombies or fans and gives the other scenes their shared rhythm through Sway.
 * Horde and Audience work out places, sizes and phases from seeded random numbers, then pass Stand
 * a painter that calls Zombie or Fan. The seeds make a crowd look the same in every frame, so only
 * time moves it. The order of the random draws is part of the picture: one more or one fewer
 * changes what follows it.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>The dead and the living in numbers. All their motion repeats every <see cref="Beat"/> seconds.</summary>
static class Crowds
{
    /// <summary>
    /// Sway peaks at 0.4 seconds and is lowest at 1.2; its offset is a share of a beat. Callers
    /// that pass time / 2 get a swing of two beats, those that pass time * 2 get two swings in one.
    /// </summary>
    public const float Beat = 1.6f;

    /// <summary>Swings from -1 to 1 and back once a beat.</summary>
    public static float Sway(float time, float offset = 0) => float.SinPi(2 * (time / Beat + offset));

    /// <summary>Fills the ground from one corner to the other with zombies, which may have advanced or be still rising.</summary>
    public static void Horde(this Diorama set, int count, Vector2 near, Vector2 far, float advance = 0, float risen = 1)
    {
        // Seeded by the count, so changing the count also changes who is in the crowd.
        var chance = new Random(count);
        for (int i = 0; i < count; i++)
        {
            // Each zombie gets a seed of its own, so its painter can redo the same look without
            // touching the crowd's sequence.
            int seed = chance.Next();
            // Steps of 0.618 wrapped at 1 (0, 0.618, 0.236, 0.854) scatter x without visible
            // columns. The power 1.3 packs the near end: the middle zombie stands at 0.41 of the
            // depth.
            float x = float.Lerp(near.X, far.X, i * 0.618f % 1), z = float.Lerp(near.Y, far.Y, MathF.Pow((float)i / count, 1.3f));
            // A random delay of up to 0.6 staggers the rising. At risen 0.5 the zombies are
            // between 0.2 and 0.8 sunk; at 1 even the slowest is up.
            float sunk = 1 - Math.Clamp(risen * 1.6f - chance.Between(0, 0.6f), 0, 1);
            set.Stand(pen => Zombie(pen, seed, set.Time, sunk), x, z - advance, chance.Between(1.75f, 2.1f), flip: i % 2 == 0);
        }
    }

    /// <summary>Rows of fans seen from behind, waving their lit phones.</summary>
    public static void Audience(this Diorama set, float fromZ, float toZ)
    {
        var chance = new Random(4);
        for (float z = fromZ; z < toZ; z += 1.1f)
            for (float x = -z; x < z; x += chance.Between(0.7f, 1.1f))
            {
                float sway = Sway(set.Time, chance.Between(0, 0.3f));
                Colour shade = Panel.Toward(0x5A2C8C, (z - fromZ) / 6), screen = chance.Pick(Cyan, Cream, Pink);
                // Drawn here and not in the painter, so the sequence doesn't depend on when the
                // set runs it.
                bool films = chance.Next(3) == 0;
                set.Stand(pen => Fan(pen, shade, films ? screen : (Colour?)null, sway), x, z, chance.Between(1.4f, 1.65f),
                    sway * 0.04f);
            }
    }

    static void Fan(Pen pen, Colour shade, Colour? screen, float sway)
    {
        pen.Slab("-14,0 -15,-36 -21,-38 -20,-64 -9,-74 9,-74 20,-64 21,-38 15,-36 14,0 4,0 0,-32 -4,0", shade, 2);
        using (pen.At(0, -86)) pen.Slab(Shape.Regular(8, 13), shade, 1.5f);
        if (screen is not { } light) return;

        using var arm = pen.At(17, -66, turn: 8 + sway * 14);
        pen.Line("0,0 6,-26 2,-50", 8, shade);
        pen.Glow(2, -60, 28, light.Faded(0.7f));
        pen.Shining.Box(-3, -69, 10, 17, light, 2);
    }

    static void ZombieHead(Pen pen, Random chance)
    {
        Emblems.ZombieFace(pen);
        Colour hair = chance.Pick(0x3A2434, 0x7A4426, 0xB8A070);
        // Rolls 4 to 6 match no case and leave the head bare.
        switch (chance.Next(7))
        {
            case 0:
                pen.Peak("-42,-8 -48,-44 -26,-46 -18,-64 2,-50 24,-62 28,-46 44,-36 40,-16 22,-32 -26,-28",
                hair, 0, -42); break;
            case 1: pen.Peak("-54,40 -46,-34 -22,-54 24,-54 46,-32 52,34 34,14 30,-22 6,-36 -32,-18 -36,18", hair, 0, -44); break;
            case 2: pen.Slab("-42,-26 -34,-52 0,-62 32,-54 40,-36 62,-24", chance.Pick(Red, Gold, Teal), 5); break;
            case 3: pen.Fill("4,-20 32,-22 31,-6 4,-3", Rot.Lit(-0.25f)); break;
        }
    }

    static void Zombie(Pen pen, int seed, float time, float sunk)
    {
        var chance = new Random(seed);
        float step = Sway(time, chance.NextSingle()), reach = chance.Between(-16, 12);
        Colour shirt = chance.Pick(0xB83C48, 0x6A4CA8, 0x3C78B0, 0xD89A3C, 0xD8D0D8, 0x2C8C84),
            trousers = chance.Pick(0x34406C, 0x4C3848);
        pen.Oval(0, 0, 22, 4.5f, Ink.Faded(0.4f));
        // The clip is set before the body is shifted, so it stays at ground level. Fully sunk, the
        // body moves down 112 units and its top, about 106 up, falls below the edge at 3.
        using var aboveGround = pen.Inside("-70,-150 70,-150 70,3 -70,3");
        using var lurch = pen.At(0, sunk * 112, turn: step * 3);
        // Step lifts one leg while positive and the other while negative, so one foot stays down.
        Leg(-1, Math.Max(0, step) * 7);
        Leg(1, Math.Max(0, -step) * 7);
        using var hunch = pen.At(0, -38, turn: chance.Between(-9, 9) + step * 3);
        pen.Slab("-17,-36 16,-34 14,4 7,-1 2,6 -5,0 -13,4", shirt, 3);
        pen.Fill("2,-20 10,-16 6,-7 0,-12", Rot.Lit(-0.2f));
        Arm(-1, reach + step * 4);
        using (pen.At(1, -46, 0.34f, chance.Between(-18, 18) - step * 6)) ZombieHead(pen, chance);
        // Drawn after the head, so this arm passes in front of it and the other behind.
        Arm(1, -reach * 0.7f - step * 4);

        void Leg(int side, float lift)
        {
            pen.Rod(new(side * 6, -40), new(side * 9, -4 - lift), 13, 10, trousers);
            pen.Box(side * 10 - 7, -6 - lift, 14, 7, Panel, 2);
        }

        void Arm(int side, float drop)
        {
            pen.Rod(new(side * 21, -23), new(side * 27, -22 + drop), 8, 8, Rot.Lit(-0.1f));
            pen.Rod(new(side * 13, -32), new(side * 23, -21), 11, 10, shirt);
            // A negative drop means the hand is above the elbow, so it is turned over to point its
            // fingers up.
            using (pen.At(side * 27, -22 + drop, turn: side * (drop < 0 ? 170 : -10)))
                pen.Peak("-6,-4 6,-4 8,9 4,4 2,12 -1,4 -4,11 -5,3 -9,6", Rot.Lit(0.1f));
        }
    }
}
