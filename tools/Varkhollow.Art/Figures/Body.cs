using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Lofts;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Figures;

/// <summary>A figure's trunk, skull and limbs, near or far, and the places on it that faces and clothes are fixed to.</summary>
sealed class Body(Look look, bool isNear)
{
    /// <summary>How far forward the flat of the face lies in the head's space.</summary>
    public const float FaceDepth = 0.3f;

    const float Hem = 0.98f, Bust = 1.6f, Collar = 1.78f;

    public MeshBuilder Mesh { get; } = new();
    public Look Look => look;
    public bool IsNear => isNear;

    float WaistDepth => 0.4f * look.Waist;
    float BustDepth => 0.48f * look.Shoulders;
    int LimbSides => isNear ? 4 : 3;

    /// <summary>The head's space: the chin is at 0 and the crown at 0.72.</summary>
    public MeshBuilder.Scope OnHead() => Mesh.Within(Rig.Head, Matrix4x4.CreateScale(look.Head));

    /// <summary>The head's space, moving with the jaw.</summary>
    public MeshBuilder.Scope OnJaw() =>
        Mesh.Within(Rig.Jaw, Matrix4x4.CreateScale(look.Head) * Matrix4x4.CreateTranslation(-Rig.Jaw.FromParent));

    public MeshBuilder.Scope OnChest() => Mesh.On(Rig.Chest);

    /// <summary>An arm bone's space as if the arm were held out: +Z runs along it, +Y is its top and +X its outer side.</summary>
    public MeshBuilder.Scope OnArm(BonePair bones, int side) => Mesh.Within(
        bones[side],
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation((look.Shoulders - 1) * 0.36f, 0, 0)
        * Matrix4x4.CreateScale(side, 1, 1));

    /// <summary>Paints an outline on the shirt's front, or with a facing of -1 its back. Later layers lie on top.</summary>
    public void Print(Colour colour, Vector2[] outline, int layer = 1, int facing = 1)
    {
        float slope = (BustDepth - WaistDepth) / 2 / (Bust - Hem);
        using (OnChest())
        using (Mesh.Transformed(Matrix4x4.Identity with { M23 = slope } * Matrix4x4.CreateScale(1, 1, facing)))
            Mesh.Decal(colour, V(0, 0, WaistDepth / 2 - slope * Hem + 0.012f * layer), outline);
    }

    /// <summary>A level ring around the skull, or around whatever covers it.</summary>
    public Vector3[] HeadRing(float y, float width, float depth, float forward = -0.02f) =>
        Rectangle(V(0, y, forward), width, depth, isNear ? width * 0.16f : 0);

    public Model Build()
    {
        using (Mesh.Mottled(0.07f))
        {
            Trunk();
            Skull();
            foreach (int side in Rig.Sides)
            {
                Arm(side);
                Leg(side);
            }
        }

        look.Dress(this);
        return new Model(Mesh, Rig.Skeleton);
    }

    void Trunk()
    {
        float bevel = isNear ? 0.1f : 0, width = 0.76f * look.Shoulders;
        Vector3[] hem = Rectangle(V(0, isNear ? Hem : 0.88f, 0), 0.6f * look.Waist, WaistDepth, bevel);
        Vector3[] bust = Rectangle(V(0, isNear ? Bust : 1.72f, 0), width, BustDepth, bevel);
        Vector3[] collar = Rectangle(V(0, Collar, 0), width * 0.75f, BustDepth * 0.65f, bevel);
        using (OnChest()) Mesh.Loft(look.Shirt, isNear ? [hem, bust, collar] : [hem, bust], Caps.End);
        if (!isNear) return;

        using (OnChest()) Mesh.Limb(look.Skin * 0.7f, V(0, 1.72f, -0.02f), V(0, 2.02f, 0.02f), 0.17f, 0.15f, 3, Caps.None);
        using (Mesh.On(Rig.Hips))
            Mesh.Box(look.Trousers, V(0, 0.95f, 0), V(0.54f * look.Waist, 0.3f, WaistDepth * 0.8f), Caps.Start);
    }

    void Skull()
    {
        Vector3[] cheeks = HeadRing(isNear ? 0.14f : -0.04f, 0.54f, 0.5f, 0.05f);
        Vector3[] brow = HeadRing(0.55f, isNear ? 0.7f : 0.66f, 0.64f), crown = HeadRing(0.72f, 0.48f, 0.42f);
        using (OnHead()) Mesh.Loft(look.Skin, [cheeks, brow, crown], isNear ? Caps.Both : Caps.End);
    }

    void Arm(int side)
    {
        float girth = look.Arms * (isNear ? 0.14f : 0.17f);
        Caps shoulder = isNear ? Caps.Start : Caps.None;
        using (OnArm(Rig.Arm, side))
            Mesh.Limb(look.Sleeves ?? look.Shirt, V(-0.02f, 0, -0.11f), V(0, 0, 0.42f), girth * 1.2f, girth, LimbSides, shoulder);
        using (OnArm(Rig.Forearm, side))
        {
            Colour forearm = look.Forearms ?? look.Skin;
            if (isNear) Mesh.Limb(forearm, V(0, 0, -0.06f), V(0, 0, 0.36f), girth * 0.85f, girth * 0.7f, 4, Caps.Start);
            else Mesh.Limb(forearm, V(0, 0, -0.06f), V(0, -0.04f, 0.62f), girth * 0.7f, girth * 0.95f, 3, Caps.End);
        }
    }

    void Leg(int side)
    {
        float girth = look.Legs * (isNear ? 0.18f : 0.2f), ankle = isNear ? -0.42f : -0.54f;
        using (Mesh.Within(Rig.Thigh[side]))
            Mesh.Limb(look.Trousers, V(0, -0.46f, 0), V(0, 0.05f, 0), girth * 0.9f, girth * 1.05f, LimbSides, Caps.None);
        using (Mesh.Within(Rig.Shin[side]))
        {
            Caps knee = isNear ? Caps.End : Caps.None;
            Colour shin = look.Shins ?? look.Trousers;
            Mesh.Limb(shin, V(0, ankle, 0), V(0, 0.04f, 0), girth * 0.72f, girth * 0.8f, LimbSides, knee);
        }

        if (!isNear) return;

        Vector3[] sole = Rectangle(V(0, -0.14f, 0.08f), girth * 1.4f, 0.46f);
        using (Mesh.Within(Rig.Foot[side]))
            Mesh.Loft(look.Shoes, [sole, Rectangle(V(0, 0.05f, 0.02f), girth * 1.2f, 0.3f)]);
    }
}
