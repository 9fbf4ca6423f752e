namespace Varkhollow.Game;

/// <summary>Takes the HUD out of the picture for as long as its page lies over the level.</summary>
public sealed class HudCover : Component
{
    public required OpacityGroup hud;

    protected override void OnShow() => hud.Alpha = 0;

    protected override void OnHide() => hud.Alpha = 1;
}
