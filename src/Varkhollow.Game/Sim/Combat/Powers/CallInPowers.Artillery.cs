/*
 * Runs a barrage as a small state machine on the player's ArtilleryPowerUp, stepped once per
 * frame. A press starts the radio call; after the wait, shells follow one another, drawn and
 * announced by AnnounceShell and detonated at that point when the shell clock runs out. The clocks
 * live in the component, while the announced point and its flag live in this object.
 */
namespace Varkhollow.Game;

// The barrage: a radio call, then shells round the player, each announced where it will land.
sealed partial class CallInPowers
{
    const float ShellWarning = 4, ShellSize = 5, SafeRadius = 5;
    const int BaseScatter = 9;

    bool artilleryMortarShoot;
    Vector3 artilleryVFXPos;

    public void ArtilleryController(bool isPressed, float deltaTime)
    {
        ref ArtilleryPowerUp guns = ref world.OfPlayer<ArtilleryPowerUp>();
        if (guns.level == 0) return;

        guns.TimerStart += deltaTime;
        ShowCharge(PowerType.Artillery, guns.ActiveProcess ? 0 : guns.TimerStart / guns.DelayActive);
        if (isPressed && !guns.ActiveProcess)
        {
            AudioManager.Instance.PlayRadioCallOpenFire(Vector3.Zero, 1, loop: false, priority: 128);
            (guns.TimerStart, guns.ActiveProcess) = (guns.DelayActive, true);
        }
        if (!guns.ActiveProcess || (guns.TimerWaitForEndRadioCall += deltaTime) < guns.WaitForEndRadioCall) return;

        // TimerStart was set to DelayActive at the press, so with 20, 3 and 4 the barrage ends at
        // 27, which is 7 seconds after the press. The rest of this frame still runs, so a shell
        // that is due lands.
        if (guns.TimerStart >= guns.DelayActive + guns.WaitForEndRadioCall + guns.LifeTime)
            (guns.TimerStart, guns.ActiveProcess, guns.TimerWaitForEndRadioCall) = (0, false, 0);

        guns.TimerWaitForNextShoot -= deltaTime;
        // With a FireRate of 6, a shell is announced 2 seconds after the last one landed. A
        // rejected point leaves the clock running, but nothing detonates until a point is
        // accepted.
        if (guns.TimerWaitForNextShoot <= ShellWarning && !artilleryMortarShoot && !AnnounceShell(BaseScatter + guns.level))
            return;
        if (guns.TimerWaitForNextShoot > 0) return;

        VFXManager.Instance.playArtilleryExplosionParticle(artilleryVFXPos, Quaternion.Identity, null);
        AudioManager.Instance.PlayExplosion(Vector3.Zero, 1, loop: false, priority: 128);
        BulletComponents.Blast(guns.FirePower, ShellSize).Detonate(world, world.Deferred, artilleryVFXPos);
        (guns.TimerWaitForNextShoot, artilleryMortarShoot) = (guns.FireRate, false);
    }

    /// <summary>
    /// Draws where the next shell lands. A point too near the player is dropped, and the next frame draws again.
    /// </summary>
    bool AnnounceShell(int scatter)
    {
        artilleryVFXPos = Position.AtHeight(0.2f) + new Vector3(Dice.Whole(-scatter, scatter), 0, Dice.Whole(-scatter, scatter));
        if (Vector3.Distance(artilleryVFXPos, Position) <= SafeRadius) return false;

        VFXManager.Instance.playArtilleryMortarParticle(artilleryVFXPos, Quaternion.Identity, null, poolin: true);
        AudioManager.Instance.PlayArtilleryIncomingExplo(Vector3.Zero, 1, loop: false, priority: 128);
        return artilleryMortarShoot = true;
    }
}
