/*
 * Plays effects through the VFXManager of a running level and checks what its pools hold
 * afterwards: how many members there are, where they stand and whether they are alive. A new level
 * is opened for every test case and disposed after it, so changed caps and leftover effects do not
 * reach the next one. Some effects are played directly, while others come from zombies that are
 * spawned, hurt or killed and need a few frames to show. Several tests keep a view of a pool from
 * before the action and read it again later.
 */
namespace Varkhollow.Game.Tests;

public sealed class EffectTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InLevel(1).HoldFire();

    static VFXManager Effects => VFXManager.Instance;
    static Vector3 Hero => CameraController.instance.GetCameraTarget!.Position;
    /// <summary>
    /// Searched anew on each read, and hidden bars are left out, so a bar waiting in its pool does
    /// not count.
    /// </summary>
    static UIArmorInfo[] Bars => [.. Stage.All<UIArmorInfo>().Where(bar => bar.Owner.IsShown)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit in play lies between 29.9 and 30.01, while under a pause even an effect 90 away is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(29.9f, GameState.InGame, 1)]
    [InlineData(30.01f, GameState.InGame, 0)]
    [InlineData(90, GameState.Pause, 1)]
    public void What_happens_far_from_the_fight_is_not_shown(float distance, GameState state, int shown)
    {
        if (state != game.State) GameManager.Instance.SetGameState(state);
        Effects.playGroundFire(Hero + Vector3.UnitZ * distance, Quaternion.Identity, null);
        Effects.damageText.Play("7", Hero + Vector3.UnitZ * distance);

        Assert.Equal((shown, shown), (Effects.groundFire.Members.Count, Stage.All<DamageTextValue>().Count));
    }

    [Fact]
    public void A_pool_reuses_what_has_finished_and_at_its_cap_restarts_the_oldest()
    {
        VFXManager.Item pool = Effects.BloodSplashParticle;
        pool.maxParticle = 3;
        pool.Play(Hero, Quaternion.Identity, null);
        game.Step(seconds: 1);
        // Height 1 reuses the finished first member, 2 and 3 fill the pool to its cap, and 4
        // restarts the oldest, which is the first again: 4, 2, 3.
        for (int i = 1; i <= 4; i++) pool.Play(Hero.AtHeight(i), Quaternion.Identity, null);

        Assert.Equal([4, 2, 3], pool.Members.Select(effect => effect.Owner.Position.Y));
    }

    [Fact]
    public void Muzzle_flashes_ride_on_their_gun_and_come_back_after_it_is_gone()
    {
        SceneObject gun = Stage.Create("Gun");
        Effects.playGunFireParticle(Hero, Quaternion.Identity, null);
        Effects.playGunFireParticle(Hero, Quaternion.Identity, gun);
        gun.Position = Vector3.One;
        Assert.Equal(Vector3.One, Effects.GunFireParticle.Members[1].Owner.Position);

        gun.Destroy();
        // The frame lets the destruction take effect before the pool is asked for another flash.
        game.Step();
        Effects.playGunFireParticle(Hero, Quaternion.Identity, null);
        // Two flashes were made but one is listed, so the member lost with the gun is gone from
        // the pool and cannot be handed out again.
        Assert.True(Assert.Single(Effects.GunFireParticle.Members).IsAlive);
    }

    [Fact]
    public void Markers_are_added_one_a_call_and_the_spare_ones_are_parked()
    {
        Vector3[] targets = [Vector3.UnitX, Vector3.UnitZ];
        Vector3 parked = new(0, -100, 0);
        // A lazy query: every comparison below reads the markers' positions at that moment.
        IEnumerable<Vector3> places = Effects.enemySelectedItem.Members.Select(marker => marker.Position);

        // Two targets need two markers, and a call adds just one, so after two calls both exist
        // but are still parked; the third call places them.
        for (int i = 0; i < 2; i++) Effects.ShowSelectedEnemy(targets);
        Assert.Equal([parked, parked], places);
        Effects.ShowSelectedEnemy(targets);
        Assert.Equal(targets, places);
        Effects.ShowSelectedEnemy([Vector3.One]);
        Assert.Equal([Vector3.One, parked], places);
    }

    [Fact]
    public void An_armour_bar_follows_its_zombie_and_passes_to_the_next_one_full()
    {
        Entity first = game.SpawnDummy(distance: 12, kind: "Armored");
        game.Step(frames: 2);
        Effects.armorItem.BaseArmor.SetDamageToArmor(first.Index, 40);
        game.Step(seconds: 1);
        UIArmorInfo bar = Assert.Single(Bars);
        // The 40 reported is shown as a fill of 0.4, not as 0.4 taken off a full bar.
        Assert.Equal(0.4f, bar.sliderFill.Fill, tolerance: 0.001f);
        Assert.Equal((Entities.PositionOf(first) + bar.offset, Vector3.One), (bar.Owner.Position, bar.Owner.LocalScale));

        // A bar outlasts its zombie's last report by a fifth of a second.
        Entities.Get<HealthComponent>(first).Armor = 0;
        // After 0.15 seconds the bar is still within its fifth of a second; the next 0.1 makes
        // 0.25 and takes it past.
        game.Step(seconds: 0.15f);
        Assert.Same(bar, Assert.Single(Bars));
        game.Step(seconds: 0.1f);
        Assert.Empty(Bars);

        game.SpawnDummy(distance: 15, kind: "Armored");
        game.Step(frames: 2);
        // It is the same bar object, and the 0.4 of its former zombie must not show on the new
        // one.
        Assert.Equal((bar, 1), (Assert.Single(Bars), bar.sliderFill.Fill));
    }

    [Fact]
    public void Each_burning_zombie_has_flames_of_its_own_which_outlast_it_only_briefly()
    {
        // Taken before any zombie burns; the list is live, so the later reads see members added
        // since.
        IReadOnlyList<ParticleEffect> flames = Effects.parentedVFX.FireBody.Members;
        Entity first = game.SpawnDummy(distance: 25, kind: "Fire");
        game.SpawnDummy(distance: 12, kind: "Fire");
        game.Step(seconds: 2);
        Assert.Equal([true, true], flames.Select(effect => effect.IsAlive));

        game.Kill(first).Step(seconds: 1);
        Assert.Equal([false, true], flames.Select(effect => effect.IsAlive));

        Entity next = game.SpawnDummy(distance: 16, kind: "Fire");
        game.Step(frames: 2);
        // The newcomer takes over the first, extinguished flame instead of adding a third, and it
        // burns at height 1 over him.
        Assert.Equal((2, Entities.PositionOf(next).AtHeight(1)), (flames.Count, flames[0].Owner.Position));
    }

    /// <summary>
    /// A cap of 5 stops at 5 numbers, while a cap of 0 means no cap, so all 40 are made.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 40)]
    public void Damage_numbers_stop_at_their_cap_and_are_reused_without_allocating(int cap, int made)
    {
        Effects.damageText.maxValue = cap;
        for (int i = 0; i < 40; i++) Effects.damageText.Play(35, Hero);
        Assert.Equal(Enumerable.Repeat("35", made), Stage.All<Numerals>().Select(number => number.Text));
        // Lets the numbers finish, since only a finished one can be taken again without making a
        // new object.
        game.Step(seconds: 1);

        // Nothing but the one Play may stand between the two readings, or its allocations would be
        // counted too.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Effects.damageText.Play(35, Hero);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Single(Stage.All<DamageTextValue>(), number => number.IsPlaying);
    }

    [Fact]
    public void A_wound_reddens_the_frame_and_shakes_the_picture_and_both_settle()
    {
        Picture frame = Assets.Load<Template>("Effects/DamageFrame").Create().Get<Picture>();
        PlayerManager.instance.GetHitByEntiy(HitType.collision, Vector3.Zero, 1);
        game.Step(frames: 2);
        Assert.True(frame.Color.A > 0 && Camera.Main!.Jolt != Vector3.Zero);

        game.Step(seconds: 1);
        Assert.Equal((0, Vector3.Zero), (frame.Color.A, Camera.Main!.Jolt));
    }

    [Fact]
    public void A_pool_of_acid_is_seen_for_as_long_as_it_hurts_but_not_after_its_level()
    {
        game.Kill(game.SpawnDummy(distance: 12, kind: "Acid"));
        ParticleEffect acid = Assert.Single(Effects.AcidGroundParticle.Members);
        game.StepUntil(() => Arena.Count<DamageAreaComponent>() == 0);
        // The picture must not vanish before the harm does, or he would be hurt by acid that
        // cannot be seen.
        Assert.True(acid.IsAlive);

        // Restarted so that it would still be running when the level is left; otherwise its end
        // would prove nothing. The explosion does the same for the camera's jolt.
        acid.Restart();
        Effects.playBigExplosionParticle(Hero, Quaternion.Identity, null);
        game.Step().QuitToMenu().Step();
        Assert.Equal((false, Vector3.Zero), (acid.IsAlive, Camera.Main!.Jolt));
    }

    [Fact]
    public void Every_effect_can_be_played_and_comes_to_an_end()
    {
        // Collects the pools by reflection from the manager's public fields, so a pool added there
        // is covered without a change here. Pools nested in another object, such as FireBody, are
        // not found this way.
        VFXManager.Item[] pools =
            [.. typeof(VFXManager).GetFields().Select(field => field.GetValue(Effects)).OfType<VFXManager.Item>()];
        foreach (VFXManager.Item pool in pools) pool.Play(Hero, Quaternion.Identity, null);
        Assert.All(pools, pool => Assert.True(pool.Members[0].IsAlive));

        // Has to be longer than the longest effect in these pools.
        game.Step(seconds: 11);
        Assert.All(pools, pool => Assert.False(pool.Members[0].IsAlive));
        Assert.Equal(Vector3.Zero, Camera.Main!.Jolt);
    }
}
