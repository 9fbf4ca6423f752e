namespace Varkhollow.Game;

// What the level does for the player: aim points, gems and the score bar.
public sealed partial class LevelControllerSystem
{
    const float PickupDistance = 0.85f, GemPull = 10;

    readonly FindNearPosition search = new();
    int currentScore;

    /// <summary>Full bars whose offer has not been shown yet: the page may not open at the moment that a bar fills.</summary>
    int owedOffers;

    void FindNearTarget()
    {
        ref LevelControllerComponent level = ref Level;
        PlayerShootingArea area = world.OfPlayer<PlayerShootingArea>();
        if (!world.Exists(level.PlayerEntity)) Log.Info("Level Controll Target Not set");

        float range = world.OfPlayer<PlayerComponent>().moveType == MoveType.ThirdPerson
            ? area.AreaThirePerson
            : area.AreaTopDown;
        (Vector3 main, Vector3 second, Vector3 drone) = search.Find(LiveZombies, world.PositionOf(level.PlayerEntity), range);
        level.NearsetAiToPlayerPositiomMainGun = main;
        level.NearsetAiToPlayerPositiomSeconderyGun = second == Vector3.Zero ? main : second;
        level.NearsetAiToPlayerPositiomDrone = drone;
    }

    void ReciveReward(float deltaTime)
    {
        if (Input.DeveloperKeys.WasReleased(Key.KeypadPlus)) AddScore(100);

        Vector3 player = world.PositionOf(world.Player);
        float magnet = world.OfPlayer<PlayerRewaedMagnet>().MagnetPower;
        foreach (var gem in world.Query<gemRewardComponent, Pose>())
        {
            ref Vector3 position = ref gem.Second.Position;
            float distance = Vector3.Distance(position, player);
            if (distance <= PickupDistance) Collect(gem.Entity);
            else if (gem.First.Recive |= distance < magnet) position += (player - position) * (deltaTime * GemPull);
        }
        OfferOwedUpgrade();
    }

    /// <summary>
    /// Opens one offer for a bar already filled, once the page can open. The bar empties when it fills, so an offer refused
    /// then, during the first level's tutorial or while another offer is open, would leave the gems buying nothing.
    /// </summary>
    void OfferOwedUpgrade()
    {
        UIMenuUpgradePower page = UIManager.Instance.InGameUpgradePower;
        if (owedOffers == 0 || !page.CanOpen) return;

        owedOffers--;
        page.Show(true);
    }

    void Collect(Entity gem)
    {
        LiveManager.instance.OnReciveKillReward();
        world.Deferred.Destroy(gem);
        // With offers switched off for testing, a full bar owes nothing.
        if (AddScore(1) && GameManager.Instance.tests.CanShowPowerUp) owedOffers++;
    }

    /// <summary>Adds to the bar, and says whether that filled it.</summary>
    bool AddScore(int points)
    {
        ref LevelControllerComponent level = ref Level;
        level.score = currentScore += points;
        if (currentScore < level.targetScore) return false;

        level.multiplay += level.baseMultiplay;
        level.targetScore = (int)(level.multiplay * level.baseTargetScore);
        currentScore = 0;
        return true;
    }

    void ShowScore()
    {
        if (HUD_Manager.Existing is not { } hud) return;

        hud.sliderReward.SetSliderMaxValue(Level.targetScore);
        hud.sliderReward.SetSliderValue(currentScore, currentScore == 0 ? 0 : 100f * currentScore / Level.targetScore);
    }
}
