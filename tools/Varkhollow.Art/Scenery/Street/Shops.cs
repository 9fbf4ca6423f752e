/*
 * Builds the shops and the cinema of one street front. Shop and Cinema both start with House,
 * which raises the walls, upper windows, chimney and roof, and then add their own ground floor and
 * signs. A Design record carries what differs between buildings. The sign text also seeds the
 * random choices, so renaming a shop can change its windows and move its chimney.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The houses of Cinder Street: eight units wide, with the shopfront on z = 0 and the house behind it.</summary>
static class Shops
{
    const float Width = 8, Depth = 10, Storey = 3.4f, ShopHeight = 5.2f;

    public static Kit Kit => new()
    {
        ["Bakery"] = mesh => Shop(mesh, new("BAKERY", "Plaster", 0xB0865A, Red, 1, Pane.Lit)),
        ["Chemist"] = mesh => Shop(mesh, new("CHEMIST", "Plaster", 0x6F8496, Teal, 2, Pane.LitAndBoarded, NeonGreen)),
        ["Diner"] = mesh => Shop(mesh, new("DINER", "Brick", 0x8F4A40, Yellow, 1, Pane.Lit, NeonPink)),
        ["Bookshop"] = mesh => Shop(mesh, new("BOOKS", "Plaster", 0x84607E, Green, 2, Pane.Boarded)),
        ["Barber"] = mesh => Shop(mesh, new("BARBER", "Brick", 0x77605A, Blue, 1, Pane.Dark)),
        ["Hotel"] = mesh => Shop(mesh, new("HOTEL", "Plaster", 0xA49884, Violet, 2, Pane.LitAndBoarded, Ember)),
        ["Cinema"] = Cinema,
    };

    static void Shop(MeshBuilder mesh, Design design)
    {
        House(mesh, design, Width);
        mesh.Window(design.Display, V(-1.2f, 1.95f, 0), 3.8f, 2);
        mesh.Door(design.Awning, 2.4f);
        mesh.Canvas(design.Awning, 7, 9, V(0, 4), V(1.4f, 3.4f), V(1.4f, 3.1f));
        // A neon sign gets a dark board to glow against; without neon the board takes a dimmed
        // awning colour and the letters are painted.
        mesh.Quad(design.Neon is null ? design.Awning * 0.3f : Soot, V(0, 4.55f, 0.05f), 6.4f, 0.95f);
        if (design.Neon is { } neon) mesh.Neon(neon, V(0, 4.55f, 0.1f), 0.68f, design.Sign);
        else mesh.Write(Cream, V(0, 4.55f, 0.1f), 0.68f, design.Sign);
    }

    static void House(MeshBuilder mesh, Design design, float width)
    {
        // Adds up the character codes, so BOOKS gives 66 + 79 + 79 + 75 + 83 = 382. String hash
        // codes differ between runs in .NET and would change the model from build to build.
        var random = new Random(design.Sign.Sum(letter => letter));
        float height = ShopHeight + design.Storeys * Storey + 0.6f;
        using (mesh.Of(design.Material)) mesh.Box(design.Wall, V(0, height / 2, -Depth / 2), V(width, height, Depth), Caps.None);
        mesh.Quad(design.Wall * 0.35f, V(0, 0.35f, 0.02f), width, 0.7f);
        mesh.Ledge(Cream * 0.6f, V(0, ShopHeight + 0.2f, 0), width, 0.25f, 0.25f);
        mesh.Ledge(Cream * 0.6f, V(0, height, 0), width, 0.4f, 0.45f);
        mesh.Rod(Iron, 0.09f, V(width / 2 - 0.25f, 0, 0.12f), V(width / 2 - 0.25f, height - 0.4f, 0.12f));
        // The whole number of 2.5-unit bays sets the window count: 3 for a width of 8, 6 for the
        // cinema's 16.
        for (int storey = 0; storey < design.Storeys; storey++)
            foreach (float x in Carpentry.Spread((int)(width / 2.5f), 2.45f))
                mesh.Window(Windows.Any(random), V(x, ShopHeight + 1.9f + storey * Storey, 0), 1.2f, 1.9f);

        using var brick = mesh.Of("Brick");
        // Drawn from the same random sequence after the windows, so another storey or window also
        // moves the chimney. It stands 2.8 tall against the roof's 2.2 and clears the ridge.
        mesh.Block(Clay, V(random.Between(-3, 3), height, -2.6f), 1.3f, 2.8f, 0.9f);
        // The quarter turn runs the ridge along the street, which is why Depth is passed as the
        // roof's width and width as its length.
        using (mesh.At(V(0, height, -Depth / 2), yaw: 90))
            mesh.Roof(design.Storeys == 1 ? Clay * 0.6f : Slate, design.Wall, default, Depth - 0.6f, 2.2f, width - 0.6f);
        // The walls have no top cap and the roof is 0.6 smaller each way, so this closes the strip
        // around it.
        mesh.Flat(Slate, V(0, height, -Depth / 2), width, Depth);
    }

    static void Cinema(MeshBuilder mesh)
    {
        House(mesh, new("ODDMOON", "Plaster", 0x9A5A58, Red, 2, Pane.Lit), 2 * Width);
        // The canopy's front is at 0.9 + 0.9 = 1.8; the lit panel, bulbs and letters are stepped
        // out from there in layers.
        mesh.Box(Red * 0.4f, V(0, 4.6f, 0.9f), V(12, 1.7f, 1.8f));
        mesh.LitQuad(Cream * 0.55f, V(0, 4.6f, 1.83f), 11, 1.1f);
        mesh.Write(Soot, V(0, 4.6f, 1.88f), 0.7f, "CLOSED TILL DAWN");
        mesh.Neon(NeonPink, V(0, 6.3f, 1.5f), 1.4f, "ODDMOON");
        foreach (float x in Carpentry.Spread(12, 1)) mesh.Bulb(Lamplight, V(x, 3.8f, 1.85f), 0.14f);
        foreach (float x in Carpentry.Spread(3, 2)) mesh.Door(Red, x);
        mesh.Mirrored(side => mesh.Window(side > 0 ? Pane.Lit : Pane.LitAndBoarded, V(5.4f, 2, 0), 2.4f, 2.2f));
    }

    /// <summary>
    /// House reads Sign, Material, Wall and Storeys; Awning, Display and Neon matter only to Shop.
    /// </summary>
    sealed record Design(
        string Sign, string Material, Colour Wall, Colour Awning, int Storeys, Pane Display, Colour? Neon = null);
}
