namespace Varkhollow.Playtest;

/// <summary>Answers whatever the game has put in front of the player: a video, a post, a popup, a tutorial or an offer.</summary>
static class Reader
{
    static readonly PowerType[] Favourites =
    [
        PowerType.ShootingCollision, PowerType.shootAngle, PowerType.ShootSpeed, PowerType.Shooting360, PowerType.addHealth,
        PowerType.deron, PowerType.shootPower, PowerType.Artillery, PowerType.movment, PowerType.AirForce,
        PowerType.FreezShooting, PowerType.MagnetPower, PowerType.WaveDamage, PowerType.reloadingTime, PowerType.MagazineSize,
        PowerType.shootArea,
    ];

    /// <summary>Says whether there was anything to answer.</summary>
    public static bool Answer(HeadlessGame game)
    {
        TutorialManager tutorials = TutorialManager.Instance;
        if (tutorials.BG.Active)
        {
            game.ClickAt(game.MiddleOf(tutorials.pointer));
            return true;
        }

        if (game.State == GameState.InGame && HUD_Manager.instance.canvasGroup.Alpha == 1) return false;
        return game.TryClick("Ok") || game.TryClick("Skip") || game.TryClick("SkipPost") || ChooseUpgrade(game);
    }

    static bool ChooseUpgrade(HeadlessGame game)
    {
        if (!game.Shows("UpgradePage")) return false;

        UIPowerUpItem best = Stage.All<UIPowerUpItem>().Where(card => card.Owner.IsShown)
            .MinBy(card => Array.IndexOf(Favourites, card.powerType))!;
        return game.CanReach(best.button.Owner) && game.Click(best.button.Owner).TryClick("Select");
    }
}
