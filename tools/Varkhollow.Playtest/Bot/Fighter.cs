namespace Varkhollow.Playtest;

/// <summary>The bot's hands during a level: four keys for its feet and the mouse for the HUD.</summary>
sealed class Fighter(HeadlessGame game)
{
    const int CrowdWorthAPower = 8;
    const float SecondsBetweenClicks = 1.5f;

    readonly Footwork footwork = new();
    float nextClick;

    /// <summary>The idle player uses what the HUD offers, but never moves.</summary>
    public bool StandsStill { get; init; }

    public void Act()
    {
        if (PlayerManager.instance.moveType == MoveType.ThirdPerson) return;

        Vector2 player = game.PlayerPosition.Flat(), step = footwork.Choose(player, Errand.Next(player));
        if (!StandsStill) Walk(step);
        if (Clock.Now >= nextClick) UseHud();
    }

    public void Rest() => Walk(Vector2.Zero);

    void Walk(Vector2 step)
    {
        Vector2 stick = Turn.Yaw(-CameraController.instance.GetYAngele).Rotate(new Vector3(step.X, 0, step.Y)).Flat();
        game.Hold(Key.D, stick.X > 0.4f).Hold(Key.A, stick.X < -0.4f).Hold(Key.W, stick.Y > 0.4f).Hold(Key.S, stick.Y < -0.4f);
    }

    void UseHud()
    {
        nextClick = Clock.Now + SecondsBetweenClicks;
        bool hasBigRounds = Entities.Gun(GunCategory.BigGun).MaxMagazineCount > 0;
        bool holdsBigGun = PlayerManager.instance.gunCategory == GunCategory.BigGun;
        if (hasBigRounds && !holdsBigGun && game.TryClick("ChangeGun")) return;
        if (footwork.Pressure >= CrowdWorthAPower)
            _ = game.TryClick("Powers/deron") || game.TryClick("Powers/Artillery") || game.TryClick("Powers/AirForce") ||
                footwork.Pressure >= 2 * CrowdWorthAPower && game.TryClick("Grenade");
    }
}
