using System.Runtime.InteropServices;

namespace Varkhollow.Platform;

/// <summary>One picture at one moment. The angle is in radians; the heading matters only to one that faces along it.</summary>
public readonly record struct Imprint(Vector3 Position, Vector2 Size, Color Color, float Angle = 0, Vector3 Heading = default);

/// <summary>Four corners in the world, from the picture's top left round to its bottom left.</summary>
public readonly record struct Quad(Stamp Stamp, Color Color, Vector3 A, Vector3 B, Vector3 C, Vector3 D);

/// <summary>Everything that the effects show in one picture, as quads in layers. Only a renderer asks for it.</summary>
public sealed class QuadBatch
{
    const float GroundHeight = 0.07f, Buried = -10, OverlayFullSizeFrom = 16, MostlyLight = 0.5f;
    const int Stains = 0, GroundLight = 1, Smoke = 3, Light = 4, Overlay = 5;

    /// <summary>The layer of what nothing may cover but a figure kept in sight. It comes after all that lies on the ground.</summary>
    public const int UncoveredLayer = 2;

    // A few layers in place of sorting by depth: light adds up the same in any order.
    readonly List<Quad>[] layers = [[], [], [], [], [], []];

    readonly List<(Vector3 Centre, Clearing Clearing)> clearings = [];

    Vector3 eye, up, ahead;
    Camera? camera;
    Frustum frustum;
    float nearest;

    public int LayerCount => layers.Length;
    public int Quality { get; private set; }

    /// <summary>The camera's right.</summary>
    public Vector3 Right { get; private set; }

    public ReadOnlySpan<Quad> Layer(int index) => CollectionsMarshal.AsSpan(layers[index]);

    public void Gather(Camera camera)
    {
        this.camera = camera;
        Quaternion rotation = camera.Owner.Rotation;
        (eye, Right, up, ahead) = (camera.Owner.Position, rotation.Right(), rotation.Up(), rotation.Forward());
        (frustum, nearest, Quality) = (camera.Frustum, camera.Near * 4, Screen.QualityLevel);
        foreach (List<Quad> layer in layers) layer.Clear();
        FindClearings();

        IReadOnlyList<QuadSource> sources = Stage.All<QuadSource>();
        for (int i = 0; i < sources.Count; i++)
            if (sources[i].Owner.IsShown) sources[i].Draw(this);
        foreach (var row in Entities.Query<Billboard, Pose>()) row.First.Draw(this, row.Second.Matrix);
    }

    public bool Sees(Vector3 centre, float reach) => frustum.Touches(new Bounds(centre, new Vector3(reach)));

    /// <summary>What an overlay at this place shrinks by, so that one near the camera does not fill the screen.</summary>
    public float OverlayScale(Vector3 position) => Maths.Clamp01(Depth(position) / OverlayFullSizeFrom);

    /// <inheritdoc cref="KeptInSight.Aside(Camera, Vector3, Vector2)"/>
    public Vector3 Aside(Vector3 middle, Vector2 halfSize) =>
        camera is null ? middle : KeptInSight.Aside(camera, middle, halfSize);

    public void Add(Stamp stamp, in Imprint imprint)
    {
        if (stamp.Quality > Quality || imprint.Color.A <= 0 || imprint.Size.X <= 0) return;

        // What is parked under the map must not be lifted onto the ground.
        if (imprint.Position.Y < Buried) return;

        (float sin, float cos) = MathF.SinCos(imprint.Angle);
        switch (stamp.Facing)
        {
            case Facing.Ring:
                AddRing(stamp, imprint);
                break;
            case Facing.Ground:
                AddFlat(stamp, imprint, imprint.Position.AtHeight(GroundHeight), new(cos, 0, -sin), new(sin, 0, cos));
                break;
            case Facing.Along:
                Vector3 side = Vector3.Cross(imprint.Heading, imprint.Position - eye);
                if (side != Vector3.Zero) AddFlat(stamp, imprint, imprint.Position, Vector3.Normalize(side), imprint.Heading);
                break;
            default:
                AddFacing(stamp, imprint, Right * cos - up * sin, Right * sin + up * cos);
                break;
        }
    }

    void FindClearings()
    {
        clearings.Clear();
        IReadOnlyList<Clearing> all = Stage.All<Clearing>();
        for (int i = 0; i < all.Count; i++)
            if (all[i].Owner.IsShown) clearings.Add((all[i].Owner.Position, all[i]));
    }

    /// <summary>What is left of a picture's opacity, by how nearly it lines up with a clearing.</summary>
    float Thinning(Vector3 centre, float width)
    {
        float left = 1;
        foreach ((Vector3 kept, Clearing clearing) in clearings)
        {
            float enlarged = Depth(kept) / Depth(centre), gap = Vector3.Distance(Vector3.Lerp(eye, centre, enlarged), kept);
            left *= float.Lerp(clearing.Opacity, 1, Maths.Clamp01((gap - width * enlarged / 3) / clearing.Radius * 2 - 1));
        }
        return left;
    }

    float Depth(Vector3 position) => Vector3.Dot(position - eye, ahead);

    /// <summary>Slides the picture toward the eye at the same apparent size, so that the ground does not cut it.</summary>
    void AddFacing(Stamp stamp, in Imprint imprint, Vector3 across, Vector3 along)
    {
        Vector3 centre = stamp.Facing == Facing.Standing ? imprint.Position + along * (imprint.Size.Y / 2) : imprint.Position;
        float depth = Depth(centre);
        if (depth <= nearest) return;

        float nearer = (stamp.Facing == Facing.Overlay ? nearest : MathF.Max(nearest, depth - imprint.Size.X / 2)) / depth;
        Color color = stamp.Additive < MostlyLight ? imprint.Color.Faded(Thinning(centre, imprint.Size.X)) : imprint.Color;
        AddFlat(stamp, imprint with { Color = color }, Vector3.Lerp(eye, centre, nearer), across * nearer, along * nearer);
    }

    void AddFlat(Stamp stamp, in Imprint imprint, Vector3 centre, Vector3 across, Vector3 along)
    {
        (Vector3 x, Vector3 y) = (across * (imprint.Size.X / 2), along * (imprint.Size.Y / 2));
        LayerOf(stamp).Add(new Quad(stamp, imprint.Color, centre - x + y, centre + x + y, centre + x - y, centre - x - y));
    }

    void AddRing(Stamp stamp, in Imprint imprint)
    {
        float outer = imprint.Size.X / 2, inner = MathF.Max(0, outer - imprint.Size.Y);
        int pieces = outer < 3 ? 32 : 56;
        Vector3 centre = imprint.Position.AtHeight(GroundHeight), from = Spoke(imprint.Angle);
        for (int i = 1; i <= pieces; i++)
        {
            Vector3 to = Spoke(imprint.Angle + MathF.Tau * i / pieces);
            LayerOf(stamp).Add(new Quad(
                stamp, imprint.Color, centre + from * outer, centre + to * outer, centre + to * inner, centre + from * inner));
            from = to;
        }

        static Vector3 Spoke(float angle) => new(MathF.Sin(angle), 0, MathF.Cos(angle));
    }

    List<Quad> LayerOf(Stamp stamp) => layers[stamp.Uncovered ? UncoveredLayer : stamp.Facing switch
    {
        Facing.Overlay => Overlay,
        Facing.Ground or Facing.Ring => stamp.Additive > 0 ? GroundLight : Stains,
        _ => stamp.Additive > 0 ? Light : Smoke,
    }];
}
