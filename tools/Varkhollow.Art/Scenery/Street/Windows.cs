/*
 * Builds windows and doors as stacks of flat quads, with successive layers set a few hundredths
 * further along +Z so that they show in front of the wall. Any draws a Pane, Window turns it into
 * glass and boards, and Ledge makes both the window sill and the doorstep.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>What has become of the room behind a window.</summary>
enum Pane { Dark, Lit, Boarded, LitAndBoarded }

/// <summary>Windows and doors, set on a wall that faces +Z.</summary>
static class Windows
{
    public static void Window(this MeshBuilder mesh, Pane pane, Vector3 centre, float width, float height)
    {
        using var placed = mesh.At(centre);
        using var painted = mesh.Painted();
        mesh.Quad(Cream * 0.6f, V(0, 0, 0.03f), width + 0.36f, height + 0.36f);
        if (pane is Pane.Lit or Pane.LitAndBoarded) mesh.LitQuad(Windowlight, V(0, 0, 0.06f), width, height);
        else mesh.Quad(Glass, V(0, 0, 0.06f), width, height);
        mesh.Ledge(Cream * 0.7f, V(0, -height / 2, 0), width + 0.6f, 0.18f, 0.28f);
        mesh.Quad(Bark, V(0, 0, 0.09f), 0.1f, height);
        mesh.Quad(Bark, V(0, height * 0.18f, 0.09f), width, 0.1f);
        if (pane is Pane.Dark or Pane.Lit) return;

        // Board 0 lies at z 0.13 and the next at 0.15 and 0.17, so tilted boards that cross don't
        // share a plane.
        foreach (var (index, y) in Carpentry.Spread(3, height * 0.3f).Index())
            using (mesh.At(V(0, y, 0.13f + index * 0.02f), roll: index == 1 ? 9 : -5))
                mesh.Quad(Wood * (1 - index * 0.15f), default, width + 0.5f, height * 0.17f);
    }

    public static void Door(this MeshBuilder mesh, Colour colour, float x)
    {
        using var painted = mesh.Painted();
        mesh.Quad(Cream * 0.6f, V(x, 1.6f, 0.03f), 1.9f, 3.2f);
        mesh.Quad(colour * 0.5f, V(x, 1.5f, 0.06f), 1.5f, 3);
        mesh.Quad(Glass, V(x, 2.15f, 0.09f), 1, 1.1f);
        mesh.Ledge(Cement, V(x, 0.18f, 0), 2.1f, 0.18f, 0.6f);
    }

    /// <summary>A strip that juts out of the wall, hanging from the middle of its top back edge.</summary>
    public static void Ledge(this MeshBuilder mesh, Colour colour, Vector3 top, float width, float height, float reach)
    {
        mesh.Flat(colour, top + V(0, 0, reach / 2), width, reach);
        mesh.Quad(colour, top + V(0, -height / 2, reach), width, height);
        // The half turn makes the flat face downwards, and moving it down by height first lets it
        // meet the lower edge of the front.
        using (mesh.At(top - V(0, height, 0), roll: 180)) mesh.Flat(colour, V(0, 0, reach / 2), width, reach);
    }

    /// <summary>
    /// Folds six draws onto four values: 0 to 5 become 0, 1, 2, 3, 0, 1. Dark and Lit come up twice
    /// in six and each boarded kind once, which relies on the order of Pane.
    /// </summary>
    public static Pane Any(Random random) => (Pane)(random.Next(6) % 4);
}
