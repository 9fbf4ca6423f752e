/*
 * Draws held objects for Person.Hold, which moves the pen to the hand, paints the palm, calls the
 * drawing and then lays the fingers over it. Negative y is therefore up and out of the fist, and
 * what lies near the origin is partly hidden. Most drawings are passed directly as an Action of
 * Pen, while Phone builds one round a colour. Parts are painted from back to front, so overlaps
 * hide the joins.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>What people hold, each pointing up with its grip at the origin.</summary>
static class HandProps
{
    /// <summary>
    /// Returns a drawing that remembers its cover colour, so each person can hold a different phone
    /// through the same Hold call.
    /// </summary>
    public static Action<Pen> Phone(Colour cover) => pen =>
    {
        // Slightly larger than the cover painted next, leaving a dark rim 3 to 4 units wide.
        pen.Box(-39, -128, 76, 142, Panel, 14);
        pen.Box(-35, -125, 69, 135, cover, 11);
        // The band's ends sit on the cover's edges, x -35 and 34, so it needs no clip; move them
        // together.
        pen.Fill("34,-84 34,-50 -35,0 -35,-34", cover.Lit(0.16f));
        pen.Disc(-8, -98, 16, Ink);
        pen.Disc(-8, -98, 8.5f, Blue);
        pen.Disc(-5, -101, 3.2f, White);
        pen.Disc(20, -108, 5, White);
        pen.Glow(20, -108, 26, Cream);
    };

    public static void Rifle(Pen pen)
    {
        pen.Slab("-17,20 17,20 32,138 -22,146", Wood.Lit(-0.2f), 6);
        // The barrel starts at -230, under the orange housing that reaches up to -262 and is
        // painted later.
        pen.Rod(new(0, -230), new(0, -335), 17, 15, Steel);
        pen.Slab("-6,-312 -38,-302 -38,-290 -6,-282", Gunmetal);
        pen.Slab(Shape.Box(-15, -362, 30, 36), Gunmetal, 4);
        pen.Slab("20,-128 62,-132 100,-154 118,-116 72,-88 20,-82", Orange, 6);
        pen.Slab("-20,-262 20,-262 28,-160 -28,-160", Orange, 7);
        pen.Slab("-31,-164 29,-164 29,-52 16,24 -18,24 -31,-52", Steel, 7);
        pen.Line("M0,-240 v8 M0,-217 v8 M0,-194 v8", 9, Orange.Lit(-0.7f));
        pen.Box(-12, -140, 14, 58, Gunmetal, 4);
    }

    public static void Pistol(Pen pen)
    {
        // Tilts the whole drawing about the grip, on top of the turn given to Hold: a turn of 16
        // leaves the pistol at 8.
        using var raised = pen.At(0, 0, turn: -8);
        pen.Slab("-20,-50 22,-50 24,52 -22,52", Gunmetal, 5);
        pen.Line("24,-88 50,-84 50,-56 22,-48", 7, Gunmetal);
        pen.Slab(Shape.Box(4, -178, 24, 132), Gunmetal, 4);
        pen.Slab(Shape.Box(-28, -198, 38, 154), Silver, 6);
        pen.Box(-35, -190, 8, 13, Orange);
        pen.Line("M-20,-62 h20 M-20,-73 h20 M-20,-84 h20 M-9,-170 v50", 4, Steel.Lit(-0.3f));
    }

    public static void Shotgun(Pen pen)
    {
        pen.Slab("-16,10 16,10 34,130 -20,136", Wood, 6);
        // The tubes lie side by side: this one spans x -25.5 to -0.5 and the next 1.5 to 24.5.
        pen.Rod(new(-13, -120), new(-13, -350), 25, 25, Steel);
        pen.Rod(new(13, -120), new(13, -322), 23, 23, Gunmetal);
        pen.Slab(Shape.Box(-4, -272, 42, 104), Wood, 7);
        pen.Line("M4,-250 h26 M4,-230 h26 M4,-210 h26 M4,-190 h26", 4, Wood.Lit(-0.6f));
        pen.Slab("-29,-140 30,-140 30,-50 17,20 -17,20 -29,-50", Gunmetal, 6);
        // Stops after three shells, at -122, -101 and -80, which keeps them inside the receiver's
        // -140 to -50.
        for (int y = -122; y < -60; y += 21) pen.Rod(new(-22, y), new(22, y), 16, 16, Red);
    }

    public static void MachinePistol(Pen pen)
    {
        pen.Slab(Shape.Box(-16, 0, 32, 80), Gunmetal, 4);
        pen.Rod(new(0, -180), new(0, -250), 24, 24, Gunmetal);
        pen.Slab("20,-116 82,-124 85,-94 20,-84", Gunmetal, 5);
        pen.Slab("-24,-200 22,-200 32,-170 32,-40 -34,-40 -34,-180", Cyan.Lit(-0.12f), 8);
        pen.Line("M-8,-174 h14 M-8,-156 h14 M-8,-138 h14 M0,-112 v46", 7, Panel);
        pen.Box(-13, -240, 26, 9, Magenta);
    }

    public static void Microphone(Pen pen)
    {
        pen.Rod(new(0, 56), new(0, -76), 20, 30, Gunmetal);
        using (pen.At(0, -98)) pen.Slab(Shape.Regular(10, 30), Silver, 10);
        // Painted last, the collar covers the join between the stem's top at -76 and the head
        // above it.
        pen.Box(-22, -78, 44, 10, Gold, 3);
    }

    public static void Crozier(Pen pen)
    {
        // Runs 260 below the grip and 250 above, so the staff passes through the fist.
        pen.Rod(new(0, 260), new(0, -250), 17, 17, Gold.Lit(-0.3f));
        pen.Glow(0, -318, 68, Hymn);
        pen.Line("M-34,-370 V-290 L-16,-254 H16 L34,-290 V-370", 14, Gold);
        pen.Shining.Put(p => Treasure.Gem(p, Hymn), 0, -322, 0.72f);
    }
}
