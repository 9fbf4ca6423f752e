/*
 * Steps the plane strike, artillery, damage waves and drone, with one controller call per frame
 * for each. A controller returns at once while its upgrade is at level 0. The charged powers
 * advance a clock in their component and show it on the HUD, while the waves follow the reload.
 * PlayerSystem builds a new object per level, which restarts the wave counters held here.
 */
namespace Varkhollow.Game;

/// <summary>The powers beyond the guns. Three charge up behind a HUD button; the damage wave comes with every reload.</summary>
sealed partial class CallInPowers(World world)
{
    const float PlaneRunUp = 120, PlaneLifeTime = 4;
    const float WaveInterval = 0.45f, WaveEffectAt = 0.25f;

    static readonly Vector3 DroneEntry = new(-50, 400, 0);
    static readonly BulletComponents Wave = new() { destoryByCollide = 500, power = 10, size = 20 };

    int countDamageWave;
    float timeWaitForNextDamageWave;
    bool createWaveDamageVFX;

    Vector3 Position => world.OfPlayer<Pose>().Position;

    public void AirplanController(bool isPressed, float deltaTime)
    {
        ref AirForcePowerUp strike = ref world.OfPlayer<AirForcePowerUp>();
        if (strike.level == 0) return;

        strike.TimerStart += deltaTime;
        ShowCharge(PowerType.AirForce, strike.processActive ? 0 : strike.TimerStart / strike.DelayActive);
        if (isPressed)
        {
            AudioManager.Instance.PlayRadioCallAirforce(Vector3.Zero, 1, loop: false, priority: 128, singlePlay: true);
            strike.processActive = true;
        }
        // The radio clock starts only once a press has set processActive, since the || skips the
        // addition before that.
        if (!strike.processActive || (strike.TimerWaitEndRadioCall += deltaTime) < strike.waitForEndRadioCall) return;

        Entity plane = world.Deferred.Instantiate(strike.prefab);
        AudioManager.Instance.PlayAirplaneF16Move(Vector3.Zero, 1, loop: false, priority: 0);
        // Starting 120 units back along Z, the plane must cover about 80 before AirPlaneSystem's
        // range of 40 takes in a player who stands still, and must do so within PlaneLifeTime.
        world.Deferred.Set(plane, Pose.At(new Vector3(Position.X, 0, Position.Z - PlaneRunUp)));
        world.Deferred.Set(plane, new airplaneComponent(strike.MoveSpeed, strike.fireRate, strike.firePower));
        world.Deferred.Set(plane, new DestroyComponent(PlaneLifeTime));
        (strike.TimerStart, strike.TimerWaitEndRadioCall, strike.processActive) = (0, 0, false);
    }

    public void DamageWaveController(bool inReloading, float deltaTime)
    {
        PlayerWaveDamageComponent waves = world.OfPlayer<PlayerWaveDamageComponent>();
        if (waves.level == 0) return;
        // Only the count restarts between reloads. The time gathered is kept, so a reload that
        // ended 0.3 seconds into an interval leaves 0.15 to the next wave.
        if (!inReloading) countDamageWave = 0;
        if (!inReloading || countDamageWave >= waves.WaveCountMultiPlay) return;

        // The effect starts about 0.2 seconds ahead of the damage, and the flag keeps it to once
        // per wave.
        if (timeWaitForNextDamageWave >= WaveEffectAt && !createWaveDamageVFX)
        {
            createWaveDamageVFX = true;
            VFXManager.Instance.playDamageWave(
                Position, Quaternion.Identity, PlayerManager.instance.GetPlayerControllerTransform);
        }
        if ((timeWaitForNextDamageWave += deltaTime) < WaveInterval) return;

        (timeWaitForNextDamageWave, createWaveDamageVFX) = (0, false);
        countDamageWave++;
        AudioManager.Instance.PlayDamageWave(Vector3.Zero, 1, loop: false, priority: 128);
        Wave.Detonate(world, world.Deferred, Position);
    }

    public void DeroneController(ref bool isPressed, float deltaTime)
    {
        ref DeronePowerUp power = ref world.OfPlayer<DeronePowerUp>();
        if (power.level <= 0) return;

        power.TimerStart += deltaTime;
        ShowCharge(PowerType.deron, power.TimerStart / power.DelayActive);
        // A press before the charge is full is left as it is in the input, not consumed.
        if (power.TimerStart < power.DelayActive || !isPressed) return;

        // The charge starts below zero, so that the recharge only begins when the drone has gone.
        (isPressed, power.TimerStart) = (false, -power.LifeTime);
        Entity drone = world.Instantiate(power.Prefab, DroneEntry, world.Get<Pose>(power.Prefab).Rotation);
        world.Deferred.Set(drone, new DestroyComponent(power.LifeTime) { destoryEffect = DestoryEffectType.smallExpelosion });
    }

    static void ShowCharge(PowerType power, float charge) => HUD_Manager.instance.force.SetFillValue(power, charge);
}
