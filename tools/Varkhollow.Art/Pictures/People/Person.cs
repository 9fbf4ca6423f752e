using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Somebody drawn from the waist up: the face is at the origin and the waist 460 below it.</summary>
abstract class Person(Face face, Colour accent, float headTilt)
{
    public Face Face { get; init; } = face;

    /// <summary>The colour behind their portraits.</summary>
    public Colour Accent => accent;

    public void Draw(Pen pen)
    {
        DrawBehind(pen);
        pen.Rod(new(0, 60), new(0, 175), 62, 72, Face.Skin.Lit(-0.2f));
        DrawBody(pen);
        pen.Put(DrawHead, 0, 0, 1.08f, headTilt);
        DrawArms(pen);
    }

    public abstract void DrawHead(Pen pen);

    protected abstract void DrawBehind(Pen pen);

    protected abstract void DrawBody(Pen pen);

    protected abstract void DrawArms(Pen pen);

    /// <summary>An open jacket over a shirt.</summary>
    protected static void Jacket(Pen pen, Colour cloth, Colour shirt, Colour zip, float build)
    {
        using var built = pen.Stretched(build, 1);
        pen.Peak("-50,128 0,158 50,128 56,470 -56,470", shirt, 10, 300);
        pen.BothSides(() =>
        {
            pen.Slab("40,112 122,146 134,200 108,340 118,490 30,490 26,230", cloth, 16);
            pen.Fill("112,215 94,335 50,385", cloth.Lit(-0.14f));
            pen.Line("31,190 27,232 31,480", 5, zip);
        });
    }

    /// <summary>A bent arm whose sleeve ends in a cuff short of the hand.</summary>
    protected void Arm(Pen pen, Vector2 shoulder, Vector2 elbow, Vector2 hand, Colour sleeve, Colour cuff, float width)
    {
        Joint(shoulder);
        pen.Rod(shoulder, elbow, width, width * 0.92f, sleeve.Lit(-0.08f));
        Joint(elbow);
        pen.Rod(Along(0.5f), hand, width * 0.62f, width * 0.54f, Face.Skin);
        pen.Rod(elbow, Along(0.55f), width * 0.94f, width * 0.84f, sleeve);
        pen.Rod(Along(0.44f), Along(0.6f), width * 0.96f, width * 0.94f, cuff);

        Vector2 Along(float share) => Vector2.Lerp(elbow, hand, share);

        void Joint(Vector2 centre)
        {
            using (pen.At(centre.X, centre.Y)) pen.Slab(Shape.Regular(8, width * 0.51f), sleeve, width * 0.22f);
        }
    }

    /// <summary>A fist closed round a thing, which is drawn with its grip at the origin.</summary>
    protected void Hold(Pen pen, Action<Pen> thing, Vector2 hand, float turn, Colour glove, bool flip = false)
    {
        using var held = pen.At(hand.X, hand.Y, 1, turn, flip);
        pen.Slab("-33,-22 30,-26 38,12 22,42 -20,42 -36,16", glove, 7);
        thing(pen);
        for (int finger = 0; finger < 4; finger++)
            using (pen.At(finger == 0 ? -3 : -finger * 1.5f, -38 + finger * 16, turn: -6))
                pen.Slab("-36,-3 -29,-9 6,-8 11,0 6,8 -34,8", Face.Skin, 3);
        pen.Slab("24,-46 35,-48 43,-14 36,8 23,0", Face.Skin, 4);
    }
}
