/*
 * Checks where the game camera looks and how it moves, by running a headless level frame by frame
 * and reading the CameraController afterwards. The rig, which is the controller's owner, follows a
 * target and turns, while the camera hangs from it at a local offset that closes in on its goal by
 * a fraction of the gap each frame. Expected positions are worked out from that fraction at 60
 * frames a second. The last test needs no level and checks only the viewport.
 */
namespace Varkhollow.Game.Tests;

public class CameraTests
{
    [Fact]
    public void The_camera_returns_to_the_player_when_what_it_watches_is_destroyed()
    {
        using var game = HeadlessGame.InLevel(1);
        SceneObject spectacle = Stage.Create("Spectacle");
        // A lifetime of 100 seconds cannot run out in the three seconds stepped here, so only the
        // destruction can send the camera back.
        CameraController.instance.SetTemporaryTarget(spectacle, LifeTime: 100);
        game.Step(seconds: 1);

        spectacle.Destroy();
        game.Step(seconds: 2);

        Vector3 hero = PlayerManager.instance.GetPlayerControllerPosition;
        Assert.True(Vector3.Distance(CameraController.instance.Owner.Position, hero) < 0.1f);
    }

    /// <summary>
    /// Half a second is 30 frames, so the cases sit one frame either side of the limit. In the last
    /// two, the second target arrives at frame 30 with 0.75 seconds, or 45 frames. It is dropped
    /// around frame 45, not 75, because the time already elapsed keeps counting against the new
    /// lifetime.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0, 29, true)]
    [InlineData(0.5f, 0, 0, 31, false)]
    [InlineData(1, 30, 0.75f, 44, true)]
    [InlineData(1, 30, 0.75f, 46, false)]
    public void A_temporary_target_is_watched_for_its_lifetime_and_a_second_one_keeps_the_first_ones_clock(
        float lifeTime, int framesToSecond, float secondLifeTime, int frames, bool watched)
    {
        using var game = HeadlessGame.InLevel(1);
        SceneObject spectacle = Stage.Create("Spectacle");
        CameraController.instance.SetTemporaryTarget(spectacle, lifeTime);
        game.Step(framesToSecond);
        // The variable is reassigned, so the final check expects the second target. A second
        // lifetime of 0 means that there is none.
        if (secondLifeTime > 0) CameraController.instance.SetTemporaryTarget(spectacle = Stage.Create("Encore"), secondLifeTime);

        game.Step(frames - framesToSecond);

        Assert.Same(watched ? spectacle : PlayerManager.instance.GetPlayerControllerTransform,
            CameraController.instance.GetCameraTarget);
    }

    [Fact]
    public void While_the_game_is_paused_the_rig_stays_where_it_is_though_it_has_something_else_to_watch()
    {
        using var game = HeadlessGame.InLevel(1);
        SceneObject spectacle = Stage.Create("Spectacle");
        spectacle.Position = game.PlayerPosition + new Vector3(10, 0, 10);
        Vector3 rig = CameraController.instance.Owner.Position;

        CameraController.instance.SetTemporaryTarget(spectacle, LifeTime: 100);
        // The pause follows with no frame between, so the rig has had no chance to set off and its
        // position can be compared exactly.
        GameManager.Instance.SetGameState(GameState.Pause);
        game.Step(30);

        Assert.Equal(rig, CameraController.instance.Owner.Position);
    }

    [Fact]
    public void In_the_opening_run_the_rig_turns_40_degrees_a_second_and_the_camera_closes_in_and_looks_above_the_hero()
    {
        using var game = HeadlessGame.InMenu().StartLevel(1);
        SceneObject eye = CameraController.instance.cameraGame.Owner;

        // The third-person set: 4.2 up and 5.8 back, closed in at 2.2 of the gap a second, aiming 2.7 above the feet.
        game.Step();
        Assert.Equal(MoveType.ThirdPerson, PlayerManager.instance.moveType);
        float approach = 2.2f / 60;
        // The camera starts from the top-down offset of 18 up and 11 back, so the gaps are 4.2 -
        // 18 = -13.8 and -5.8 + 11 = 5.2. One frame closes 2.2 / 60 of each, giving about 17.49 up
        // and 10.81 back.
        Assert.True(Vector3.Distance(new Vector3(0, 18 - 13.8f * approach, -11 + 5.2f * approach), eye.LocalPosition) < 1e-3f);

        game.Step(59);
        Assert.Equal(40, CameraController.instance.Owner.Rotation.YawAngle(), 0.01f);
        // Each frame leaves 1 - approach of the gap, so after 60 frames about 0.106 of it remains
        // and the aim has risen to roughly 2.41 of its 2.7.
        Assert.Equal(2.7f * (1 - MathF.Pow(1 - approach, 60)), AimHeight(eye), 0.01f);
    }

    [Fact]
    public void In_top_down_play_the_camera_settles_18_up_and_11_back_looking_at_the_hero()
    {
        using var game = HeadlessGame.InLevel(1).Step(seconds: 5);
        SceneObject eye = CameraController.instance.cameraGame.Owner;

        Assert.True(Vector3.Distance(new Vector3(0, 18, -11), eye.LocalPosition) < 0.01f);
        Assert.Equal(0, AimHeight(eye), 0.01f);
        Assert.Equal(0, CameraController.instance.Owner.Rotation.YawAngle(), 0.01f);

        // A new height is closed in on at 1.6 of the gap a second.
        CameraController.instance.SetCameraHight(24);
        game.Step();
        // The gap of 6 closes by 6 * 1.6 / 60 = 0.16 in one frame, so the height should be 18.16.
        Assert.Equal(18 + 6 * 1.6f / 60, eye.LocalPosition.Y, 0.01f);
    }

    /// <summary>How far above the hero's feet the camera's line of sight passes.</summary>
    static float AimHeight(SceneObject eye)
    {
        Vector3 hero = CameraController.instance.GetCameraTarget!.Position, forward = Vector3.Transform(Vector3.UnitZ, eye.Rotation);
        Vector2 flat = new(hero.X - eye.Position.X, hero.Z - eye.Position.Z);
        // Stretches the view direction until its horizontal reach equals the horizontal distance
        // to the target. A camera looking straight down has no horizontal reach, and the division
        // would then give no usable result.
        float along = flat.Length() / new Vector2(forward.X, forward.Z).Length();
        Vector3 passes = eye.Position + forward * along;
        // The height means something only if the line passes over the target, so a camera aimed to
        // one side fails here.
        Assert.True(Vector2.Distance(new Vector2(passes.X, passes.Z), new Vector2(hero.X, hero.Z)) < 0.01f);
        return passes.Y - hero.Y;
    }

    /// <summary>
    /// The picture keeps a 16:9 shape. At 2000 by 900 it is 1600 wide, leaving 200 on each side, or
    /// 0.1 of the width. At 800 by 600 it is 450 high, leaving 75 above and below, or 0.125 of the
    /// height.
    /// </summary>
    [Theory]
    [InlineData(2000, 900, 0.1f, 0)]
    [InlineData(800, 600, 0, 0.125f)]
    public void A_window_of_another_shape_gets_bars(int width, int height, float sideBar, float topBar)
    {
        using var game = HeadlessGame.InMenu();
        Screen.Size = new Vector2(width, height);

        game.Step();

        Assert.True(
            Vector4.Distance(new Vector4(sideBar, topBar, 1 - 2 * sideBar, 1 - 2 * topBar), Camera.Main!.Viewport) < 1e-5f);
    }
}
