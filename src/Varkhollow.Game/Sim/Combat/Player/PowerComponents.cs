namespace Varkhollow.Game;

/// <summary>The air strike. <see cref="TimerStart"/> is its charge clock.</summary>
public struct AirForcePowerUp : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public Entity prefab;
    public int ActiveAtXP;
    public bool processActive;
    public float TimerStart, TimerWaitEndRadioCall, waitForEndRadioCall;
    public float BaseDelayActive, BaseMoveSpeed, BaseFireRate, BaseFirePower;
    public float DelayActive, MoveSpeed, fireRate, firePower;
    public float multiplayDelayActive, multiplayfireRate, multiplayfirePower;
}

/// <summary>The artillery barrage. <see cref="TimerStart"/> is its charge clock, which runs on through the barrage.</summary>
public struct ArtilleryPowerUp : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public int ActiveAtXP;
    public bool ActiveProcess;
    public float TimerStart, TimerWaitForNextShoot, TimerWaitForEndRadioCall, WaitForEndRadioCall;
    public float BaseLifeTime, BaseDelayActive, BaseFireRate, BaseFirePower;
    public float LifeTime, DelayActive, FireRate, FirePower;
    public float multiplayDelayActive, multiplayfireRate, multiplayfirePower;
}

/// <summary>The combat drone. <see cref="TimerStart"/> is its charge clock, negative while a drone flies.</summary>
public struct DeronePowerUp : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public Entity Prefab;
    public float TimerStart, DelayActive, LifeTime;
}

/// <summary>The waves that pulse from the player during a reload.</summary>
public struct PlayerWaveDamageComponent : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public int baseWaveCountMultiplay, WaveCountMultiPlay;
    public float baseDistanceMultiplay, distanceMulriplay;
}
