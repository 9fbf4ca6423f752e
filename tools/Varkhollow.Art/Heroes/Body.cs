/*
 * Models a clothed figure without a head, cutting the garments at the joints and hanging each
 * piece on the bone that moves it. Build does the whole figure; Band and Straps are extras that a
 * hero's DressChest calls afterwards, while the chest bone is current. Both arms and legs are
 * modelled at the positions of the right-hand bones and Mirrored supplies the other side, so side
 * serves just to pick the bone.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.HeroRig;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>A dressed body from the neck down, which each hero's own gear goes on top of.</summary>
sealed record Body(Colour Skin, Colour Jacket, Colour Cuffs, Colour Trousers, Colour Boots, Colour Gloves)
{
    public float Width { get; init; } = 0.62f;
    public float Depth { get; init; } = 0.44f;
    public Colour Soles { get; init; } = 0xF4F0E8;

    /// <summary>Just off the front of the jacket, where badges and zips lie.</summary>
    public float Front => Depth / 2 + 0.004f;

    /// <summary>
    /// Limb thickness follows the jacket's width, not its depth: 0.62 gives 1, and 0.76 gives about
    /// 1.23. Fists and the length of the boots stay the same size.
    /// </summary>
    float Brawn => Width / 0.62f;

    public void Build(MeshBuilder mesh)
    {
        using (mesh.On(Hips))
            mesh.Loft(Trousers, [Section(0.74f, 0.8f), Section(0.86f, 0.92f), Section(1.04f, 0.84f)], Caps.Start);
        // The jacket starts at 0.93, below the trousers' top at 1.04 and wider than it, so the
        // open waist stays hidden when chest and hips turn apart.
        using (mesh.On(Chest))
        {
            mesh.Loft(Jacket, [Section(0.93f, 1.02f), Section(1.02f, 1), Section(1.5f, 1), Section(1.62f, 0.7f)]);
            mesh.Cylinder(Skin * 0.8f, V(0, 1.6f, 0), 0.13f, 0.14f, sides: 6, Caps.None);
        }

        mesh.Mirrored(side =>
        {
            BuildArm(mesh, side);
            BuildLeg(mesh, side);
        });
    }

    /// <summary>A stripe right round the jacket.</summary>
    public void Band(MeshBuilder mesh, Colour colour, float from, float to) =>
        mesh.Loft(colour, [Section(from, 1.04f), Section(to, 1.04f)], Caps.None);

    /// <summary>The two straps that a pack hangs from.</summary>
    public void Straps(MeshBuilder mesh, Colour colour) => mesh.Mirrored(_ =>
    {
        float z = Depth / 2;
        // Outline points are depth, then height. The strap's front lies 0.025 off the jacket, and
        // the patch below at 0.03 so that it shows.
        mesh.Profile(colour, V(0.19f, 0, 0), 0.085f,
            V(z + 0.025f, 1.14f), V(z + 0.025f, 1.52f), V(z * 0.6f, 1.64f), V(-z - 0.1f, 1.62f), V(-z, 1.5f),
            V(z - 0.05f, 1.14f));
        mesh.Quad(0x2A2C48, V(0.19f, 1.28f, z + 0.03f), 0.1f, 0.06f);
    });

    /// <summary>
    /// Scale 1, as on the jacket from 1.02 to 1.5, gives the depth that Front is measured from.
    /// Band's 1.04 reaches further: 0.2288 from the middle against 0.224 at the default depth.
    /// </summary>
    Vector3[] Section(float y, float scale) => Lofts.Rectangle(V(0, y, 0), Width * scale, Depth * scale, 0.09f * scale);

    void BuildArm(MeshBuilder mesh, int side)
    {
        Vector3 shoulder = Arm.Right.Position, elbow = Forearm.Right.Position, fist = Hand.Right.Position;
        Vector3 Along(float z) => elbow + V(0, 0, z);

        using (mesh.On(Arm[side]))
        {
            mesh.Ball(Jacket, shoulder, 0.165f * Brawn, bands: 3);
            // The sleeve runs 0.06 past the elbow, and the forearm starts 0.06 behind it, so a
            // bent arm shows no gap.
            mesh.Limb(Jacket, shoulder, elbow - V(0, 0.06f, 0), 0.135f * Brawn, 0.11f * Brawn, sides: 6, Caps.End);
        }

        using (mesh.On(Forearm[side]))
        {
            mesh.Limb(Jacket, Along(-0.06f), Along(0.2f), 0.11f * Brawn, 0.11f * Brawn, sides: 6, Caps.Start);
            mesh.Limb(Cuffs, Along(0.19f), Along(0.28f), 0.128f * Brawn, 0.128f * Brawn, sides: 6);
            mesh.Limb(Skin, Along(0.28f), Along(0.42f), 0.08f * Brawn, 0.07f * Brawn, sides: 5, Caps.None);
        }

        using (mesh.On(Hand[side]))
        {
            mesh.Ball(Gloves, fist - V(0, 0, 0.015f), V(0.135f, 0.12f, 0.13f), bands: 3);
            mesh.Box(Skin, fist + V(0, -0.005f, 0.085f), V(0.16f, 0.14f, 0.07f));
        }
    }

    void BuildLeg(MeshBuilder mesh, int side)
    {
        Vector3 hip = Thigh.Right.Position, knee = Shin.Right.Position, ankle = Foot.Right.Position;
        Vector3[] Boot(float y, float z, float length) => Lofts.Rectangle(V(ankle.X, y, z), 0.25f * Brawn, length, 0.05f);

        // Thigh and shin each pass the knee by 0.05, for the same reason as at the elbow.
        using (mesh.On(Thigh[side]))
            mesh.Limb(Trousers, hip, knee - V(0, 0.05f, 0), 0.16f * Brawn, 0.135f * Brawn, sides: 6, Caps.End);
        using (mesh.On(Shin[side]))
            mesh.Limb(Trousers, knee + V(0, 0.05f, 0), ankle, 0.13f * Brawn, 0.115f * Brawn, sides: 6, Caps.Start);
        using (mesh.On(Foot[side]))
        {
            mesh.Loft(Soles, [Boot(0, 0.07f, 0.44f), Boot(0.055f, 0.07f, 0.44f)], Caps.Start);
            // Starts on the sole's upper ring, which is why the sole needs no top, and rises to
            // 0.25 to hide the shin's end at the ankle, 0.15.
            mesh.Loft(Boots, [Boot(0.055f, 0.07f, 0.44f), Boot(0.14f, 0.06f, 0.41f), Boot(0.25f, 0, 0.27f)], Caps.End);
        }
    }
}
