/*
 * Dresses a Diorama as a street, a market or a harbour through extension methods that return the
 * same set, still open, so that the caller can add a horde and must close it. A method calls Open
 * first, then paints the floor, then stands props and blocks by depth. Layouts come from Random
 * objects with constant seeds, so a quarter looks alike in every frame; adding or reordering a
 * draw reshuffles whatever is drawn after it. Moving props take their time from the set.
 */
using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Dresses a diorama as one of the town's inhabited quarters.</summary>
static class Town
{
    public static Diorama Street(this Diorama set, float sunHeight = 190)
    {
        set.Open(new(540, sunHeight), 36, 0x6C5C7C);
        set.Floor(pen =>
        {
            pen.BothSides(() =>
            {
                pen.Box(5, 0, 3, 90, 0xA48C9C);
                pen.Box(4.85f, 0, 0.15f, 90, Gunmetal);
                for (int z = 0; z < 60; z += 3) pen.Box(0.06f, z, 0.12f, 1.9f, Gold.Faded(0.8f));
                for (float x = 0.5f; x < 4.5f; x += 1.1f) pen.Box(x, 6.4f, 0.6f, 1.8f, Paper.Faded(0.4f));
            });
            Litter(pen, 0x3C3050);
        });
        var chance = new Random(12);
        // A step of 7 matches the depth of a house, which closes the rows without gaps. Being odd,
        // it also flips the parity of z, so the lamps alternate: left at 2, right at 9, left at
        // 16.
        for (int z = 2; z < 70; z += 7)
        {
            House(set, -15, z, chance);
            House(set, 7, z, chance);
            bool right = z % 2 == 1;
            set.Stand(Furniture.StreetLamp, right ? 5.3f : -5.3f, z + 0.5f, 5.2f, flip: right);
        }
        set.Stand(Furniture.Car(Red), 3.9f, 8.6f, 1.6f, turn: -3);
        set.Stand(Furniture.Car(Teal), -3.8f, 15, 1.6f);
        set.Stand(Furniture.Fire(set.Time), -3.8f, 15.2f, 2.8f, y: 1);
        set.Stand(Furniture.Brazier(set.Time), -4.6f, 7.4f, 1);
        set.Stand(Furniture.Cone, 2.9f, 5.4f, 0.7f);
        set.Stand(Furniture.Tree, 5.6f, 15, 6);
        return set;
    }

    public static Diorama Market(this Diorama set)
    {
        set.Open(new(200, 110), 26, 0x8C5C84, skyline: 60);
        set.Floor(pen =>
        {
            Litter(pen, 0x54345C);
            for (int z = 8; z < 40; z += 5) pen.BothSides(() => pen.Glow(5, z, 4, Orange.Faded(0.55f)));
        });
        set.Stand(Landmarks.FerrisWheel(set.Time), 11, 48, 24);
        // Pick and Between share this sequence, so a change to one stall's palette can also alter
        // the stalls and lantern angles after it.
        var chance = new Random(5);
        for (int z = 9; z < 40; z += 5)
        {
            set.Stand(Furniture.Stall(chance.Pick(Pink, Teal, Orange, Blue)), -5.8f, z, 3.3f);
            set.Stand(Furniture.Stall(chance.Pick(Red, Violet, Teal)), 6.2f, z + 1, 3.3f);
            set.Stand(Furniture.Lanterns, 0, z + 1.5f, 17, y: 6.8f, turn: chance.Between(-4, 4));
        }
        return set;
    }

    public static Diorama Harbour(this Diorama set)
    {
        set.Open(new(520, 250), 40, 0x5C6888, skyline: 30);
        set.Floor(pen =>
        {
            pen.BothSides(() => pen.Box(3.6f, 0, 0.18f, 60, Gold.Faded(0.8f)));
            Litter(pen, 0x38405C);
        });
        set.Stand(Landmarks.Crane, -9, 46, 21);
        set.Stand(Landmarks.Crane, 22, 70, 25, flip: true);
        var chance = new Random(9);
        // Stacks containers in four columns. Next(1, 3) gives 1 or 2 tiers, and the outer columns,
        // at -10.4 and 8.1, get one more, so they rise behind the inner ones. Tiers are 2.5 apart
        // and 2.45 high, which leaves a thin gap, and rows 7 apart leave 1 unit between containers
        // 6 deep.
        for (int z = 5; z < 40; z += 7)
            foreach (float x in (float[])[-10.4f, -7.7f, 5.4f, 8.1f])
                for (int tier = 0, tiers = chance.Next(1, 3) + (Math.Abs(x) > 8 ? 1 : 0); tier < tiers; tier++)
                    set.Block(new(x, tier * 2.5f, z + Math.Abs(x) * 0.02f), new(2.5f, 2.45f, 6),
                        chance.Pick(Red, Teal, Orange, Blue, Gold), Ribs);
        set.Stand(Furniture.StreetLamp, 4.6f, 10, 5.4f, flip: true);
        set.Stand(Furniture.Brazier(set.Time), -4.1f, 7.6f, 1);
        return set;
    }

    /// <summary>Cracks and stains on the ground.</summary>
    public static void Litter(Pen pen, Colour colour)
    {
        // The constant seed keeps the marks in place as the view moves, and gives the three
        // quarters the same pattern in different colours.
        var chance = new Random(2);
        for (int mark = 0; mark < 70; mark++)
            using (pen.At(chance.Between(-8, 8), chance.Between(2, 22), chance.Between(0.02f, 0.06f), chance.Next(360)))
                pen.Fill(mark % 3 == 0 ? "-9,-4 2,-9 11,-1 5,8 -7,6" : "-22,0 -8,4 2,-4 20,1 3,-2 -7,6", colour.Faded(0.55f));
    }

    static void Ribs(Pen pen, float width)
    {
        // A face 2.5 wide gets six ribs, from 0.2 to 2.05, and the loop's limit keeps them off the
        // far edge.
        for (float x = 0.2f; x < width - 0.2f; x += 0.37f) pen.Box(x, 0.2f, 0.15f, 2.05f, Ink.Faded(0.22f));
    }

    static void House(Diorama set, float x, float z, Random chance)
    {
        // Takes a seed for the windows here instead of passing chance to the painter below. The
        // painter can then run at any time and more than once, and it lights the same windows
        // without disturbing the houses that follow.
        int floors = chance.Next(2, 5), seed = chance.Next();
        Colour plaster = chance.Pick(0xD8906C, 0xB85C5C, 0xE0B078, 0x8C74AC, 0x6C9CA4), awning = chance.Pick(Red, Teal, Orange);
        set.Block(new(x, 0, z), new(8, floors * 3 + 0.6f, 7), plaster, (pen, width) =>
        {
            var lights = new Random(seed);
            for (int floor = 0; floor < floors; floor++)
            {
                pen.Box(0, floor * 3, width, 0.3f, plaster.Lit(0.25f));
                // A wall 7 or 8 wide holds three windows per floor, at 0.7, 2.9 and 5.1. Two in
                // five are lit on average.
                for (float left = 0.7f; left < width - 1.5f; left += 2.2f) Window(pen, left, floor * 3 + 1, lights.Next(5) < 2);
            }
            // Half-unit stripes start at 0.5 and stop half a unit short of the far edge: on a wall
            // 8 wide, 14 of them end at 7.5. They lie in the last floor's band, which starts at 6
            // in a house of three floors, where the awning starts at 6.2.
            for (int stripe = 1; stripe < width * 2 - 1; stripe++)
                pen.Box(stripe / 2f, floors * 3 - 2.8f, 0.5f, 0.9f, stripe % 2 == 0 ? awning : Bone, 0.12f);
        });
    }

    static void Window(Pen pen, float x, float y, bool isLit)
    {
        pen.Box(x - 0.12f, y - 0.12f, 1.44f, 1.94f, 0x4C2C44);
        // The remainder picks the column and the quotient the row. Panes 0.56 wide at steps of
        // 0.64 leave a bar of 0.08 between them, where the frame behind shows through.
        for (int pane = 0; pane < 4; pane++)
            (isLit ? pen.Shining : pen).Box(x + pane % 2 * 0.64f, y + pane / 2 * 0.86f, 0.56f, 0.78f,
                isLit ? 0xFFC860 : 0x30285C);
    }
}
