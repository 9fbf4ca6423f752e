/*
 * Sorts what may be seen into the lists that CastShadows, Draw and DrawKept read afterwards, and
 * adds soft shadows and lights to the ground's patches. Gather empties its lists and refills them,
 * so nothing in them carries over to the next call. The kept models and the lamps come first,
 * because Add looks each model up among the kept and LightAt sums the lamps. A kept model stays
 * out of the other lists, or it would be drawn twice.
 */
namespace Varkhollow.Desktop;

// Finding what is in view, and how each thing is lit.
sealed partial class FigureRenderer
{
    // Geometry is what a software renderer pays for, so each quality has a distance beyond which the crowd is drawn simply.
    static readonly float[] DetailedWithin = [11, 20.5f, 32];

    // The hero and the props are drawn a little brighter than the crowd.
    const float Prominence = 1.12f;

    /// <summary>
    /// Half the size of the box tested for a crowd figure. Centred one unit above the figure's
    /// position, at scale 1 it reaches from 0.8 below that to 2.8 above.
    /// </summary>
    static readonly Vector3 FigureReach = new(1.6f, 1.8f, 1.6f);
    static readonly Vector3 GemLight = new(0.1f, 0.7f, 1);

    readonly List<(Vector3 Position, float Range, Vector3 Light)> lamps = [];
    BakedLight baked = null!;

    public void Gather(Engine engine, in View view, Place place, GroundPatches patches)
    {
        foreach (FigureBatch batch in rigid.Values) batch.Figures.Clear();
        foreach (FigureBatch batch in crowd.Values) batch.Figures.Clear();
        foreach (FigureBatch batch in crowdShadows.Values) batch.Figures.Clear();
        skinned.Clear();
        GatherKept(engine.Scene.All<KeptInSight>());

        GatherLamps(engine.Scene.All<Lamp>(), view, place, patches);
        GatherCrowd(engine.World, view);
        GatherShadows(engine, view, patches);

        IReadOnlyList<ModelRenderer> renderers = engine.Scene.All<ModelRenderer>();
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i].Owner.IsShown && !place.Holds(renderers[i]))
                Add(renderers[i], renderers[i].Owner.WorldMatrix, view, engine.Clock.Now);

        foreach (var row in engine.World.Query<ModelRenderer, Pose>())
        {
            Pose pose = engine.World.WorldPose(row.Entity);
            // The index shifts the time so that things do not bob together: neighbours are 3.5
            // radians apart in the sine.
            if (row.First.Hovers) pose = Hover(pose, engine.Clock.Now + row.Entity.Index);
            if (Add(row.First, pose.Matrix, view, engine.Clock.Now) && row.First.Hovers)
                patches.AddGlimmer(pose.Position, 1.5f, GemLight);
        }
    }

    void GatherLamps(IReadOnlyList<Lamp> all, in View view, Place place, GroundPatches patches)
    {
        baked = place.Light;
        lamps.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            Lamp lamp = all[i];
            // The box spans the lamp's whole range, so a lamp outside the picture still counts
            // while its light may reach in.
            if (!lamp.Owner.IsShown || place.Holds(lamp) ||
                !view.Frustum.Touches(new Bounds(lamp.Owner.Position, new Vector3(lamp.Range))))
                continue;
            lamps.Add((lamp.Owner.Position, lamp.Range, lamp.Color.Linear * lamp.Intensity));
            patches.AddLight(lamps[^1].Position, lamp.Range * 0.8f, lamps[^1].Light * 0.7f);
        }
    }

    void GatherCrowd(World world, in View view)
    {
        float detailedWithin = DetailedWithin[view.Quality];
        foreach (var row in world.Query<Pose, CrowdFigure, CrowdPlayer>())
        {
            (Pose pose, CrowdFigure look) = (row.First, row.Second);
            pose.Scale *= look.Kind.Size;
            bool isSeen = view.Frustum.Touches(new Bounds(pose.Position + Vector3.UnitY, FigureReach * pose.Scale));
            // The second box lies four units away from the sun along the ground, so that a figure
            // just outside the picture can still throw its long shadow into it.
            bool castsShadow = view.IsHigh &&
                (isSeen || view.Frustum.Touches(new Bounds(pose.Position - view.ToSun.AtHeight(0) * 4, FigureReach)));
            if (!isSeen && !castsShadow) continue;

            // A little lighter or darker each, so that a crowd of four models does not look like one.
            float shade = 0.88f + row.Entity.Index * 7 % 11 * 0.025f;
            var state = new Vector4(look.Frost, look.Flash, look.Burn, row.Third.Frame);
            // Index 3 gives 21 % 11 = 10 and a shade of 1.13, index 4 gives 6 and 1.03. As W it
            // leaves the glowing faces alone.
            var figure = Figure.At(pose.Matrix, LightAt(pose.Position), state, new Vector4(1, 1, 1, shade));
            (Model far, Model clips) = (look.Kind.Far, look.Kind.Walk.Model);
            Model body = Vector3.Distance(pose.Position, view.Eye) < detailedWithin ? look.Kind.Near : far;
            if (isSeen) CrowdBatchOf((body, clips)).Figures.Add(figure);
            // Shadows take the far body even when the near one is drawn. Both follow the same
            // clips, so the pose's row fits either.
            if (castsShadow) ShadowBatchOf((far, clips)).Figures.Add(figure);
        }
    }

    static void GatherShadows(Engine engine, in View view, GroundPatches patches)
    {
        foreach (var row in engine.World.Query<BlobShadow, Pose>())
        {
            Pose pose = engine.World.WorldPose(row.Entity);
            AddShadow(pose.Position, row.First.Radius * pose.Scale, view, patches);
        }

        IReadOnlyList<BlobShadow> shadows = engine.Scene.All<BlobShadow>();
        for (int i = 0; i < shadows.Count; i++)
            if (shadows[i].Owner.IsShown)
                AddShadow(shadows[i].Owner.Position, shadows[i].Radius * shadows[i].Owner.LocalScale.X, view, patches);
    }

    static void AddShadow(Vector3 position, float radius, in View view, GroundPatches patches)
    {
        // Fainter at high quality, where the crowd casts long shadows as well.
        if (view.Frustum.Touches(new Bounds(position, new Vector3(radius))))
            patches.AddShadow(position, radius * 1.25f, view.IsHigh ? 0.4f : 0.6f);
    }

    /// <summary>Adds a model if it is in view, and says whether it was.</summary>
    bool Add(ModelRenderer renderer, in Matrix4x4 place, in View view, float time)
    {
        Bounds bounds = renderer.Model.Bounds.Transformed(place);
        // Bones can carry a skinned model outside its bounds, so its box is four units larger on
        // every side.
        if (!view.Frustum.Touches(renderer.Skin is null ? bounds : bounds with { HalfSize = bounds.HalfSize + new Vector3(4) }))
            return false;

        // A lamp with an active value is dim until that is raised, and then blinks.
        Vector3 glow = (renderer.Material?.Colors.GetValueOrDefault("_EmissionColor", Color.White) ?? Color.White).Linear;
        // Minus one stands for a model without this number, which keeps its full glow. At 0 the
        // glow falls to 0.08 of itself.
        if (Number(renderer, "_ActiveValue", -1) is >= 0 and var active)
            glow *= 0.08f + active * (0.3f + Maths.Triangle(time * 5));

        var figure = Figure.At(place, LightAt(place.Translation), Vector4.Zero, new Vector4(glow, Prominence));
        if (keptModels.TryGetValue(renderer, out Color tint)) kept.Add((renderer, figure, tint));
        else if (renderer.Skin is null) BatchOf(rigid, renderer.Model, renderer.Model).Figures.Add(figure);
        else skinned.Add((renderer, figure));
        return true;
    }

    Vector4 LightAt(Vector3 position)
    {
        Vector4 light = baked.At(position);
        // Distance is measured along the ground, so a lamp's height does not weaken it. Right
        // below a lamp the factor is 1.1, at half its range 0.275, and beyond it 0. The sun's
        // share in W is left as it was.
        foreach (var lamp in lamps) light += new Vector4(
            lamp.Light * LampMap.Falloff(Vector2.Distance(lamp.Position.Flat(), position.Flat()), lamp.Range) / 2, 0);
        return light;
    }

    static Pose Hover(Pose pose, float time) =>
        new(pose.Position + Vector3.UnitY * (0.15f * MathF.Sin(time * 3.5f)), Turn.Yaw(time * 160), pose.Scale);
}
