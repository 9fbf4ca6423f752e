namespace Varkhollow.Game.Tests;

public class CameraTests
{
    [Fact]
    public void The_camera_returns_to_the_player_when_what_it_watches_is_destroyed()
    {
        using var game = HeadlessGame.InLevel(1);
        SceneObject spectacle = Stage.Create("Spectacle");
        CameraController.instance.SetTemporaryTarget(spectacle, LifeTime: 100);
        game.Step(seconds: 1);

        spectacle.Destroy();
        game.Step(seconds: 2);

        Vector3 hero = PlayerManager.instance.GetPlayerControllerPosition;
        Assert.True(Vector3.Distance(CameraController.instance.Owner.Position, hero) < 0.1f);
    }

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
