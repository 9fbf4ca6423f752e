/*
 * Draws a veiled figure whose two constructor values steer the whole picture: isAbbess picks the
 * colours, crown and staff, and breath moves the mouth and the hands together. Person.Draw calls
 * the layers, but the arms here are wide sleeves with claws instead of the jointed Arm. The
 * ordinary face is still painted, then its eyes are covered with dark sockets and glowing slits.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>A veiled sister of the Choir; the Abbess wears the crown and carries the staff.</summary>
sealed class Sister(bool isAbbess, float breath = 0) : Person(Singer with { Breath = breath }, Hymn, headTilt: 0)
{
    static readonly Face Singer = new(0xB7BCD6, Hymn, Panel, Mouth.Singing) { Lips = 0x2E1A48, Frown = 20 };

    // Worked out from isAbbess on each read, so robe, veil and sleeves change colour together.
    Colour Habit => isAbbess ? 0x5A1C50 : 0x372A66;

    public override void DrawHead(Pen pen)
    {
        pen.Slab("0,-112 66,-92 94,-30 88,60 40,124 -40,124 -88,60 -94,-30 -66,-92", Bone, 8);
        // Clips the face to the wimple's opening, which cuts off the ears; the sockets and veil
        // below are outside the clip.
        using (pen.Inside("-62,-50 62,-50 68,10 46,64 14,94 -12,94 -46,64 -68,10")) Face.Draw(pen);
        pen.BothSides(() =>
        {
            pen.Fill("10,4 20,-16 60,-22 56,10 42,20 38,62 32,20", Panel);
            pen.Shining.Fill("17,2 52,-12 46,8 28,9", Paper);
            pen.Glow(35, 0, 44, isAbbess ? Pink : Hymn);
            pen.Peak("0,-142 66,-122 108,-56 128,90 150,220 96,170 84,20 72,-62 0,-86", Habit, 92, -50);
        });
        // What follows is the crown, so an ordinary sister ends here.
        if (!isAbbess) return;

        pen.Slab("-76,-78 -96,-160 -52,-122 -40,-180 -18,-132 0,-204 18,-132 40,-180 52,-122 96,-160 76,-78 0,-96", Gold, 5);
        pen.Put(p => Treasure.Gem(p, Pink), 0, -120, 0.36f);
    }

    protected override void DrawBehind(Pen pen) => pen.Peak("-100,-40 100,-40 190,300 170,480 -170,480 -190,300",
        Habit.Lit(-0.4f), 0, 200);

    protected override void DrawBody(Pen pen)
    {
        Jacket(pen, Habit, Habit.Lit(-0.5f), isAbbess ? Gold : Muted, 1);
        pen.Peak("-70,90 70,90 104,170 60,226 0,246 -60,226 -104,170", Bone.Lit(-0.1f), 0, 140);
        (pen with { Ambient = Gold }).Put(SocialGlyphs.Bell, 0, 280, 0.62f);
    }

    protected override void DrawArms(Pen pen)
    {
        pen.BothSides(() => pen.Peak("110,160 160,230 236,196 246,330 196,440 120,350", Habit, 180, 290));
        // A breath of 1 turns this claw to -32 and -1 turns it to -16. The mirrored claw uses the
        // opposite signs, so the pair sways evenly; the Abbess's other hand grips the staff and
        // keeps still.
        using (pen.At(-228, 190, turn: -24 - breath * 8)) Claw(pen);
        if (isAbbess) Hold(pen, HandProps.Crozier, new(228, 190), 2, Face.Skin);
        else pen.Put(Claw, 228, 190, 1, 24 + breath * 8, flip: true);
    }

    void Claw(Pen pen)
    {
        pen.Slab("-16,26 -26,-30 24,-34 18,26", Face.Skin, 6);
        // Each finger starts inside the palm, at y -28 to -30, so the strokes join it without a
        // gap.
        pen.Line("M-20,-28 L-36,-62 L-32,-86 M-7,-30 L-12,-74 L-5,-100 M6,-30 L10,-74 L20,-96", 10, Face.Skin);
        pen.Line("M18,-30 L30,-62 L42,-76 M18,2 L44,-12 L54,-30", 10, Face.Skin);
    }
}
