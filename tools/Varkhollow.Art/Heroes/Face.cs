/*
 * Builds the bare head with its features, and offers Ring, Hood and Ears as shared shapes that the
 * heroes fit their hair and hats to. The features are flat pieces stacked in steps of Layer in
 * front of the Front plane, since pieces at equal depth would flicker. Eyes are built inside
 * Morphing scopes, which give each point its place in the shut-eye target.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>A big head with eyes that the model's morph target shuts.</summary>
sealed record Face(Colour Skin, Colour Eyes, Colour Brows)
{
    /// <summary>The flat front of the head.</summary>
    public const float Front = 0.32f;

    const float EyeLine = 2.02f, ShutLine = 1.99f, Layer = 0.004f;

    static readonly Colour White = 0xFFFFFF, Dark = 0x22142A;

    public Colour Lips { get; init; } = 0x6A1C2C;
    public bool HasLashes { get; init; }

    /// <summary>A level ring round the head, grown by a margin, for hair and hats.</summary>
    public static Vector3[] Ring(float y, float margin, float z = 0) =>
        Lofts.Rectangle(V(0, y, z), 0.74f + 2 * margin, 2 * (Front + margin), MathF.Max(0.04f, 0.11f + margin * 0.4f));

    /// <summary>Hair or cloth over the back and sides of the head, which leaves the face free.</summary>
    public static void Hood(MeshBuilder mesh, Colour colour, float bottom, float top, float depth)
    {
        // The back edge stays at -0.36 whatever the depth, which moves just the front edge: 0.36
        // ends at 0 and 0.44 at 0.08. The top is left open, so a hat or hair must start below it.
        Vector3[] Around(float y, float width) => Lofts.Rectangle(V(0, y, depth / 2 - Front - 0.04f), width, depth, 0.1f);
        mesh.Loft(colour, [Around(bottom, 0.66f), Around(bottom + 0.12f, 0.81f), Around(top, 0.81f)], Caps.Start);
    }

    public static void Ears(MeshBuilder mesh, Colour skin) =>
        mesh.Mirrored(_ => mesh.Box(skin * 0.9f, V(0.4f, 1.97f, 0.04f), V(0.08f, 0.15f, 0.1f)));

    public void Build(MeshBuilder mesh)
    {
        // At 1.77 the ring shrinks by 0.03 and moves ahead by 0.03, so the front stays at 0.32
        // from there up and the lips and eyes have a flat surface to lie on.
        mesh.Loft(Skin, [Ring(1.66f, -0.14f, 0.11f), Ring(1.77f, -0.03f, 0.03f), Ring(1.88f, 0), Ring(2.3f, 0)]);
        mesh.Limb(Skin.Mix(0xE06050, 0.2f), V(0, 1.935f, Front), V(0, 1.92f, Front + 0.06f), 0.055f, 0.03f, caps: Caps.End);
        mesh.Decal(Lips, V(0, 1.83f, Front + Layer), V(-0.11f, 0.015f), V(0.125f, 0.03f), V(0.065f, -0.05f), V(-0.055f, -0.052f));
        mesh.Decal(White, V(0, 1.83f, Front + 2 * Layer),
            V(-0.088f, 0.008f), V(0.1f, 0.02f), V(0.078f, -0.015f), V(-0.07f, -0.02f));
        mesh.Mirrored(side =>
        {
            BuildEye(mesh, side);
            mesh.Decal(Brows, V(0.15f, 2.14f, Front + Layer),
                V(-0.09f, -0.025f), V(0.1f, 0.005f), V(0.07f, 0.045f), V(-0.09f, 0.02f));
            mesh.Quad(Skin.Mix(0xFF5060, 0.3f), V(0.2f, 1.905f, Front + Layer), 0.09f, 0.035f);
        });
    }

    void BuildEye(MeshBuilder mesh, int side)
    {
        Vector3 On(int layer, float x = 0, float y = 0) => V(0.15f + x, EyeLine + y, Front + layer * Layer);
        static Vector2[] Oval(float x, float y) =>
            [V(-x, -y / 2), V(-x / 2, -y), V(x / 2, -y), V(x, -y / 2), V(x, y / 2), V(x / 2, y), V(-x / 2, y), V(-x, y / 2)];

        // Squashing each point to one height leaves the shapes with no area, so the open eye
        // vanishes when shut.
        using (mesh.Morphing(point => point with { Y = ShutLine }))
        {
            mesh.Decal(White, On(1), Oval(0.082f, 0.075f));
            mesh.Decal(Eyes, On(2, -0.012f), Oval(0.05f, 0.066f));
            mesh.Quad(Dark, On(3, -0.012f), 0.046f, 0.066f);
            // Multiplying by side cancels the mirroring, so the glint falls on the same side of
            // both pupils, as from one light.
            mesh.Quad(White, On(4, -0.012f + side * 0.02f, 0.026f), 0.028f, 0.028f);
        }

        float flick = HasLashes ? 0.125f : 0.088f;
        // The lash line keeps its shape and drops from 2.09 to 1.995, next to ShutLine, where it
        // becomes the closed lid.
        using (mesh.Morphing(point => point - V(0, 0.095f, 0)))
            mesh.Decal(Dark, On(5, y: 0.07f), V(-0.08f, -0.012f), V(0.085f, -0.016f), V(flick, 0.02f), V(-0.055f, 0.014f));
    }
}
