/*
 * Checks how long an input request lasts and when a key counts. The first two tests call the input
 * manager's button handlers directly in the menu, then step frames and read its flags. The third
 * presses a key in a level. Every case starts a game of its own.
 */
namespace Varkhollow.Game.Tests;

public class InputTests
{
    [Fact]
    public void Two_powers_released_late_are_both_released()
    {
        using var game = HeadlessGame.InMenu();
        InputManager input = InputManager.Instance;
        foreach (PowerType power in (PowerType[])[PowerType.AirForce, PowerType.Artillery])
        {
            input.OnClickDownButton(power);
            input.OnClickUpButtonInvoke(power, 0.03f);
        }

        // Both releases are pending together here, each with 0.03, and one flag still set is
        // enough to fail the test.
        game.Step(frames: 3);

        Assert.False(input.UseAirForcePower || input.UseAltilleryPower);
    }

    [Theory]
    [InlineData(HUDInputType.Grenade, true, false)]
    [InlineData(HUDInputType.ChangeGun, false, true)]
    public void A_press_of_a_hud_button_asks_for_its_own_action_for_one_frame(HUDInputType button, bool grenade, bool swap)
    {
        using var game = HeadlessGame.InMenu();
        InputManager input = InputManager.Instance;

        input.OnClickHudDownButon(button);

        Assert.Equal((grenade, swap), (input.GetInputGrenade, input.GetInputChangeGun));
        game.Step();
        Assert.Equal((false, false), (input.GetInputGrenade, input.GetInputChangeGun));
    }

    /// <summary>
    /// 120 is the starting 100 and one health upgrade, so 100 means that the key did nothing.
    /// </summary>
    [Theory]
    [InlineData(false, GameState.InGame, 100)]
    [InlineData(true, GameState.InGame, 120)]
    [InlineData(true, GameState.Pause, 100)]
    public void The_developer_keys_work_only_in_play_and_when_their_keyboard_is_attached(
        bool attached, GameState state, float health)
    {
        using var game = HeadlessGame.InLevel(1);
        Input.DeveloperKeysAttached = attached;
        GameManager.Instance.SetGameState(state);

        Assert.Equal(health, game.Step().Press(Key.H).PlayerHealth);
    }
}
