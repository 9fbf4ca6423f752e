/*
 * Surrounds the hero with armoured zombies and hits, then looks through 30 frames for anything
 * drawn over him. The hero, the floating quads and the parts of the label are all reduced to boxes
 * in screen pixels, which Covers compares. Quads are projected through the camera by Seen, while
 * label parts get their box from the layout through Box. Overlaps are gathered by name and frame,
 * so one failure lists them all.
 */
namespace Varkhollow.Game.Tests;

/// <summary>What floats at the hero's place: damage numbers, armour bars, and the label of his ammunition.</summary>
public sealed class HeroInSightTests : IDisposable
{
    /// <summary>
    /// The power-up choice is turned off before the level starts, so that it cannot break into the
    /// steps that follow.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.InMenu(adjust: build => build.Tests.item.DontShowPowerUp = true).StartLevel(1);
    readonly QuadBatch batch = new();

    public void Dispose() => game.Dispose();

    static Vector3 Feet => PlayerManager.instance.GetPlayerControllerPosition;

    /// <summary>
    /// Throws if he has no box on the screen, so a view that loses him fails instead of passing
    /// with nothing to cover.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Hero => PlayerManager.instance.Owner.Get<KeptInSight>().OnScreen(Camera.Main!)!.Value;

    /// <summary>The label stands 2 over the hero's middle; lowered to his chest, it would cover him.</summary>
    public static TheoryData<int, int, MoveType, float> Views => new()
    {
        { 1280, 720, MoveType.TopDown, 2 },
        { 960, 540, MoveType.TopDown, 2 },
        { 1024, 768, MoveType.TopDown, 2 },
        { 1280, 720, MoveType.ThirdPerson, 2 },
        { 1024, 768, MoveType.ThirdPerson, 2 },
        { 1280, 720, MoveType.TopDown, 0.5f },
        { 1280, 720, MoveType.ThirdPerson, 0.5f },
    };

    [Theory, MemberData(nameof(Views))]
    public void Numbers_bars_and_the_ammunition_label_never_cover_the_hero(int width, int height, MoveType view, float label)
    {
        game.Engine.Screen.Size = new Vector2(width, height);
        HUD_Manager.instance.uIBulletInfo.offset = Vector3.UnitY * label;
        // A level opens in third person with the run, so only the view from above has to be
        // reached first.
        if (view == MoveType.TopDown) game.SkipRun().StepUntil(() => PlayerManager.instance.moveType == view);
        game.HoldFire().Step(seconds: 1);
        Assert.Equal(view, PlayerManager.instance.moveType);

        // Armoured zombies close before him, beside him and behind him, each with a dent in its armour.
        foreach ((float across, float ahead) in (ReadOnlySpan<(float, float)>)[(0, -1.3f), (-1, -0.6f), (1, -0.6f), (0, 1.2f)])
        {
            // The zombies are placed by distance and aside, so the pair is handed over crosswise
            // and with its first sign turned: (-1, -0.6) becomes distance 1, aside -0.6.
            Entity zombie = game.SpawnDummy(distance: -across, aside: ahead, kind: "Armored");
            // An untouched zombie shows no bar; the report of 40 brings one up.
            VFXManager.Instance.armorItem.BaseArmor.SetDamageToArmor(zombie.Index, 40);
        }

        // Hits on him from every side and at every height, numbers rising from each.
        foreach (Vector3 hit in (ReadOnlySpan<Vector3>)[new(0, 1.5f, 0), new(0, 0.3f, 0), new(0, 2.2f, 0), new(-0.4f, 1, -0.5f),
                     new(0.5f, 1.2f, -1), new(0, 1.5f, 0.8f)])
            VFXManager.Instance.damageText.Play("1250", Feet + hit);

        List<string> covering = [];
        // The numbers rise as they play, so one that starts clear of him could still cross him
        // some frames later.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            // Set after the step, so that the text is on show whatever the game has just decided.
            HUD_Manager.instance.reloading.txtReloading.Owner.Active = true;
            (Vector2 min, Vector2 max) = Hero;

            batch.Gather(Camera.Main!);
            // Looks at the last layer alone.
            foreach (Quad quad in batch.Layer(batch.LayerCount - 1))
                if (Covers(Seen(quad.A, quad.B, quad.C, quad.D), min, max))
                    covering.Add($"{quad.Stamp.Picture} in frame {frame}");
            foreach (SceneObject part in HUD_Manager.instance.uIBulletInfo.Owner.Children)
                if (part.Active && Covers(Box(Layout.Of(part)), min, max)) covering.Add($"{part.Name} in frame {frame}");
        }
        Assert.Empty(covering);
    }

    /// <summary>
    /// The boxes must overlap by more than a pixel on both axes: with his right edge at 100, a box
    /// starting at 98 covers him, but one starting at 99.5 only touches.
    /// </summary>
    static bool Covers((Vector2 Min, Vector2 Max) box, Vector2 min, Vector2 max) =>
        Vector2.LessThanAll(box.Min, max - Vector2.One) && Vector2.LessThanAll(min + Vector2.One, box.Max);

    static (Vector2, Vector2) Seen(params ReadOnlySpan<Vector3> corners)
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (Vector3 corner in corners)
        {
            Vector2 seen = Camera.Main!.WorldToScreen(corner).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return (min, max);
    }

    static (Vector2, Vector2) Box(Placement place)
    {
        // Half the size, turned from layout units into pixels: 40 by 20 at 2 pixels a unit reaches
        // 40 and 20 pixels from the middle.
        Vector2 half = place.Size / 2 * place.PixelsPerUnit;
        return (place.Middle - half, place.Middle + half);
    }
}
