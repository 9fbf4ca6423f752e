namespace Varkhollow.Playtest;

/// <summary>The bot's hands during a level: four keys for its feet and the mouse for the HUD, guided by its eyes alone.</summary>
sealed class Fighter(HeadlessGame game)
{
    const int CrowdWorthAPower = 8;
    const float SecondsBetweenClicks = 1.5f;

    readonly Eyes eyes = new();
    readonly Footwork footwork = new();
    float nextClick;

    /// <summary>The idle player uses what the HUD offers, but never moves.</summary>
    public bool StandsStill { get; init; }

    public void Act()
    {
        Sight sight = eyes.Look();
        if (sight.IsRunning) return;

        Vector2 step = footwork.Choose(sight, Errand.Next(sight));
        if (!StandsStill) Walk(step, sight.Yaw);
        if (Clock.Now >= nextClick) UseHud(sight);
    }

    public void Rest()
    {
        Walk(Vector2.Zero, yaw: 0);
        eyes.Forget();
    }

    void Walk(Vector2 step, float yaw)
    {
        Vector2 stick = Turn.Yaw(-yaw).Rotate(new Vector3(step.X, 0, step.Y)).Flat();
        game.Hold(Key.D, stick.X > 0.4f).Hold(Key.A, stick.X < -0.4f).Hold(Key.W, stick.Y > 0.4f).Hold(Key.S, stick.Y < -0.4f);
    }

    /// <summary>The change-gun button can be pressed while the big gun has rounds.</summary>
    void UseHud(Sight sight)
    {
        nextClick = Clock.Now + SecondsBetweenClicks;
        if (sight.HoldsHandGun && game.TryClick("ChangeGun")) return;
        if (footwork.Pressure >= CrowdWorthAPower)
            _ = game.TryClick("Powers/deron") || game.TryClick("Powers/Artillery") || game.TryClick("Powers/AirForce") ||
                footwork.Pressure >= 2 * CrowdWorthAPower && game.TryClick("Grenade");
    }
}
