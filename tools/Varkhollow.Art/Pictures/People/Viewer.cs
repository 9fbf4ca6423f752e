/*
 * Makes up an audience portrait from a number. The number picks the style and backdrop by
 * remainder and seeds the random choices for the rest, so no state is kept between calls. Draw
 * paints the backdrop, then within a tilted frame the shoulders, neck, face, hair or hat, and
 * finally an extra such as glasses or a beard.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>A member of the audience. The same number always gives the same person.</summary>
static class Viewer
{
    static readonly Colour[] Skins = [0xF8CDB4, 0xF2B98C, 0xDFA276, 0xBE8058, 0x98603E, 0x70452E];
    /// <summary>
    /// One dark shade is listed twice, which doubles its share under an even pick.
    /// </summary>
    static readonly Colour[] Hairs = [0x2A1A22, 0x4E2C1C, 0xA8501F, 0xF0C860, 0x2A1A22, Silver, Magenta, 0x3FA8F0];
    /// <summary>
    /// Eleven colours against nine styles: the two remainders share no factor, so a pairing of
    /// style and backdrop returns only after 99 numbers.
    /// </summary>
    static readonly Colour[] Brights = [Cyan, Gold, Pink, Green, Violet, Orange, Blue, Teal, 0xFF9BC4, Red, 0xC8E84A];

    /// <summary>
    /// Each entry gets both hair and cloth colours and ignores the one it doesn't need; hats match
    /// the clothes. The order counts, because FirstLongStyle splits the list.
    /// </summary>
    static readonly Action<Pen, Colour, Colour>[] Styles =
    [
        (pen, hair, _) => pen.Peak("-78,0 -88,-70 -60,-112 10,-126 70,-104 86,-60 78,0 60,-52 -10,-62 -58,-48", hair, 0, -90),
        (pen, hair, _) => pen.Peak("-78,-6 -98,-100 -58,-92 -44,-140 -10,-104 20,-146 40,-100 88,-116 78,-6 58,-56 -58,-56",
            hair, 0, -80),
        (pen, _, hat) => pen.Slab("-88,-44 -78,-108 -30,-134 30,-134 78,-108 84,-70 124,-44", hat, 14),
        (pen, _, hat) => pen.Slab("-86,-44 -86,-80 -56,-126 -14,-138 -20,-160 20,-160 14,-138 56,-126 86,-80 86,-44", hat, 12),
        (pen, hair, _) => pen.Peak("-22,-58 -32,-112 -12,-156 14,-156 32,-112 22,-58", hair, 0, -100),
        (pen, hair, _) => pen.Slab("-104,100 -100,-60 -56,-118 56,-118 100,-60 104,100 66,90 64,-44 -64,-44 -66,90", hair, 12),
        (pen, hair, _) => pen.Peak("-112,150 -96,-60 -40,-120 50,-116 96,-56 112,150 66,110 68,-20 24,-72 -68,-24 -66,110",
            hair, 20, -90),
        (pen, hair, _) => pen.Slab("-74,10 -122,-30 -118,-104 -60,-150 60,-150 118,-104 122,-30 74,10 58,-56 -58,-56", hair, 18),
        (pen, _, hat) => pen.BothSides(() => pen.Peak("0,-128 66,-110 100,-50 96,70 50,140 0,150 0,96 54,64 70,0 56,-50 0,-72",
            hat, 84, -10)),
    ];

    /// <summary>
    /// An index into Styles: from here on the face gets painted lips and no beard. Keep it in step
    /// when adding or moving styles.
    /// </summary>
    const int FirstLongStyle = 5;

    public static void Draw(Pen pen, int number)
    {
        // The sequence depends on the seed and the order of calls, so adding or moving a draw
        // changes the traits chosen after it for existing viewers.
        var chance = new Random(number);
        // Needs a number of zero or more; a remainder keeps the sign, and -1 would index outside
        // the arrays.
        int style = number % Styles.Length, backdrop = number % Brights.Length;
        // The offset is 1 to 10, so the clothes never take the backdrop's entry: backdrop 9 with
        // offset 4 gives 13 % 11 = 2.
        Colour hair = chance.Pick(Hairs), cloth = Brights[(backdrop + chance.Next(1,
            Brights.Length)) % Brights.Length].Lit(-0.2f);
        var face = new Face(chance.Pick(Skins), chance.Pick(Brights).Lit(-0.5f), hair.Lit(-0.4f), (Mouth)chance.Next(4))
        {
            Lips = style >= FirstLongStyle ? Pink.Lit(-0.3f) : (Colour?)null,
            Frown = chance.Next(-10, 10),
            Winks = chance.Next(8) == 0,
        };
        pen.Radial(0, -10, 80, Brights[backdrop].Lit(0.2f), Brights[backdrop].Lit(-0.3f));
        // Stays in force to the end of the method, so the whole person shares one tilt of -9 to 9
        // degrees while the backdrop stays level.
        using var framed = pen.At(0, 2, 0.3f, chance.Next(-9, 10));
        pen.Slab("-50,104 50,104 130,140 140,220 -140,220 -130,140", cloth, 14);
        pen.Fill("-32,70 32,70 34,110 0,134 -34,110", face.Skin.Lit(-0.25f));
        face.Draw(pen);
        Styles[style](pen, hair, cloth);
        // Short styles draw 0 to 5 and long ones 0 to 4, which keeps kind 5, the beard, to the
        // short styles.
        DrawExtra(pen, chance.Next(style < FirstLongStyle ? 6 : 5), hair);
    }

    /// <summary>
    /// Kinds 2 to 4 match nothing, so those viewers go without an extra.
    /// </summary>
    static void DrawExtra(Pen pen, int kind, Colour hair) => pen.BothSides(() =>
    {
        if (kind == 0) pen.Slab("0,-18 72,-20 62,18 16,18 6,-6 0,-6", Panel, 3);
        if (kind == 1) pen.Ring(33, -1, 28, 6, Panel);
        if (kind == 5) pen.Fill("76,14 68,76 28,116 0,118 0,86 32,80 42,52 60,42", hair);
    });
}
