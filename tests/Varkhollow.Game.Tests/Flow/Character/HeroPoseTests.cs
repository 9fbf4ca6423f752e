/*
 * Checks how a hero holds, aims and swings weapons and how the body moves, using a HeroOnStage
 * that places one hero at (20, 0, 20) with no level around it. Each test gives the hero an order,
 * steps the game and then measures the resulting pose: muzzle position and direction, visible
 * animator layers, state names, morph weights or material numbers. PointsAt is the shared test for
 * aim, and EveryFrame repeats an order on each engine update.
 */
namespace Varkhollow.Game.Tests;

public class HeroPoseTests
{
    [Theory]
    [InlineData("Pistol", 3)]
    [InlineData("UZ", 2)]
    [InlineData("Revolver", 4)]
    [InlineData("SMG02", 1)]
    [InlineData("Ak47", 1)]
    [InlineData("M4", 1)]
    [InlineData("M16", 1)]
    [InlineData("RocketLuncher", 1)]
    [InlineData("MiniGun", 1)]
    [InlineData("Shotgun", 5)]
    [InlineData("MG", 5)]
    [InlineData("Chainsaw", 5)]
    public void A_running_hero_keeps_the_gun_level_and_ahead_with_a_hand_on_its_grip(string weapon, int layer)
    {
        using var stage = new HeroOnStage(weapon);
        stage.Animator.SetTrigger("Start");

        for (int frame = 0; frame < 60; frame++)
        {
            // The angle jumps from 0 to 90 halfway, and the pose is measured after each frame, so
            // the blend between the two directions has to keep the gun level as well.
            stage.Hero.SetAnimationThirdPerson(forward: 1, leftRight: 0, angle: frame < 30 ? 0 : 90);
            stage.Game.Step();

            // Measured in the hero's own space, so the height and sideways limits do not depend on
            // where the hero stands.
            Vector3 muzzle = stage.Hero.Owner.ToLocal(stage.Held.spawnPoint.Position);
            Assert.InRange(muzzle.Y, 1.05f, 1.6f);
            Assert.InRange(muzzle.X, -0.6f, 0.6f);
            Assert.True(stage.Held.spawnPoint.Rotation.Forward().Z > 0.99f);
            // A weapon without a left-hand grip skips this check. For the others, the hand must
            // stay within 0.05 of the grip.
            if (stage.Held.leftHandIk is { } grip)
                Assert.InRange(Vector3.Distance(grip.Position, stage.Hero.LeftWeaponPosition.Position), 0, 0.05f);
        }
        Assert.Equal([layer], stage.ShownLayers);
    }

    [Fact]
    public void Each_of_two_guns_points_at_its_own_target()
    {
        using var stage = new HeroOnStage("UZ");
        SceneObject right = Stage.Create("Right"), left = Stage.Create("Left");
        (right.Position, left.Position) = (new Vector3(23, 1, 26), new Vector3(14, 1, 21));
        // Both aims are renewed on each update, and assigning the list leaves this as the engine's
        // only entity system.
        stage.Game.Engine.Systems = [new EveryFrame(() =>
        {
            stage.Hero.SetRightHandAimPosition(right);
            stage.Hero.SetLeftHandAimPosition(left);
        })];

        stage.Game.Step(seconds: 0.5f);

        Assert.True(PointsAt(stage.Held.spawnPoint, right));
        Assert.True(PointsAt(stage.Hero.SeconderyWeapon!.spawnPoint, left));
    }

    [Fact]
    public void The_upper_body_turns_a_rifle_toward_a_target_off_to_the_side()
    {
        using var stage = new HeroOnStage("M4");
        SceneObject target = Stage.Create("Target");
        stage.Hero.SetIKTargetFristInfo(target);
        stage.Hero.Owner.Get<AimSolver>().Enabled = true;

        // Seen from the hero, the point lies 5 to the side and 9 ahead, about 29 degrees off, so a
        // rifle held straight ahead would miss the tolerance of PointsAt.
        stage.Hero.SetAimTarrget(new Vector3(25, 0, 29));
        stage.Game.Step(seconds: 0.5f);

        Assert.True(PointsAt(stage.Held.spawnPoint, target));
    }

    [Fact]
    public void A_swinging_mace_always_strikes_ahead_of_the_hero()
    {
        using var stage = new HeroOnStage("Mace");

        for (int frame = 0; frame < 50; frame++)
        {
            stage.Game.Step();
            Vector3 blow = Entities.OfPlayer<PlayerShootingComponent>().RightGunBulletSpawnPos;
            // The expected point is 1.3 above and 2.2 ahead of the hero's position. It must hold
            // in each of the 50 frames, however the mace itself swings.
            Assert.InRange(Vector3.Distance(blow, new Vector3(20, 1.3f, 22.2f)), 0, 0.01f);
        }
        Assert.Equal([8, 9], stage.ShownLayers);
        stage.Hero.SetMaceAttackLayer(false);
        // No frame is stepped after the call, so layer 9 must vanish immediately while layer 8
        // keeps the mace in hand.
        Assert.Equal([8], stage.ShownLayers);
    }

    /// <summary>
    /// The limit is inclusive: exactly 5 attacks and 5.01 does not. The attack is recognised by
    /// layer 7 being shown.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.01f, false)]
    public void A_chainsaw_attacks_what_is_within_five_units(float distance, bool attacks)
    {
        using var stage = new HeroOnStage("Chainsaw");

        stage.Hero.SetAimTarrget(stage.Hero.Owner.Position + Vector3.UnitZ * distance);
        stage.Game.Step();

        Assert.Equal(attacks, stage.ShownLayers.Contains(7));
    }

    [Fact]
    public void A_chainsaw_with_no_target_rests_even_in_the_middle_of_the_map()
    {
        using var stage = new HeroOnStage("Chainsaw");

        // This puts the hero one unit from the origin. If a missing target were taken for the
        // point zero, it would be within five units and start the attack.
        stage.Hero.Owner.Position = Vector3.UnitX;
        stage.Game.Step();

        Assert.DoesNotContain(7, stage.ShownLayers);
    }

    /// <summary>
    /// The stick's direction snaps to whole values instead of blending: 30 degrees counts as fully
    /// forward and -150 as fully backward. Both sideways cases give -2, so only the state name
    /// tells left from right.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 0, "Move")]
    [InlineData(90, 0, -2, "Move")]
    [InlineData(-90, 0, -2, "StrafeRight")]
    [InlineData(-150, -1, 0, "Move")]
    public void The_legs_go_where_the_stick_points_while_the_body_faces_away(float angle, float forward, float side, string gait)
    {
        using var stage = new HeroOnStage("Pistol");
        stage.Animator.SetTrigger("Start");

        for (int frame = 0; frame < 30; frame++)
        {
            stage.Hero.SetDirectionAnimation(Vector2.One, angle);
            stage.Game.Step();
        }

        Assert.Equal((forward, side), (stage.Animator.GetFloat("Movment"), stage.Animator.GetFloat("LeftRight")));
        Assert.Equal(gait, stage.Animator.Layers[0].StateName);
    }

    [Theory]
    [InlineData("Juno")]
    [InlineData("Roya")]
    [InlineData("BramMenu")]
    [InlineData("NyxMenu")]
    public void A_hero_blinks_every_three_seconds(string name)
    {
        using var stage = new HeroOnStage(name: name);
        ModelRenderer body = stage.Hero.Owner.Get<ModelRenderer>();

        stage.Game.StepUntil(() => body.MorphWeights[0] > 99, withinSeconds: 3).Step(seconds: 0.1f);

        Assert.Equal(0, body.MorphWeights[0]);
        // A weight that rises proves nothing if the shape moves no vertex, so the first morph must
        // lower at least one by more than 0.05.
        Assert.Contains(body.Model.Meshes[0].Morphs[0], shift => shift.Y < -0.05f);
    }

    [Fact]
    public void A_hurt_hero_pulses_and_is_solid_again_afterwards()
    {
        using var stage = new HeroOnStage();
        // This keeps the material's own dictionary, not a copied number, so the later reads see
        // the pulse as it changes.
        Dictionary<string, float> look = stage.Hero.Owner.Get<ModelRenderer>().Material!.Numbers;

        stage.Hero.SetDamage(1);
        // Waiting for the alpha to fall below 0.1 proves that the pulse took place. Without it, a
        // hero who never reacted would also end at 1.
        stage.Game.Step().StepUntil(() => look["_Alpha"] < 0.1f, withinSeconds: 0.5f).Step(seconds: 1.1f);

        Assert.Equal(1, look["_Alpha"]);
    }

    /// <summary>
    /// A dot product above 0.995 allows about 5.7 degrees between the muzzle's direction and the
    /// line to the target.
    /// </summary>
    static bool PointsAt(SceneObject muzzle, SceneObject target) =>
        Vector3.Dot(muzzle.Rotation.Forward(), Vector3.Normalize(target.Position - muzzle.Position)) > 0.995f;

    sealed class EveryFrame(Action step) : IEntitySystem
    {
        public void Update(World world, float deltaTime) => step();
    }
}
