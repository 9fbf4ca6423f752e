/*
 * Advances the running level by one frame, working on components held by the level entity. Update
 * settles the target, the player's start and the clock first, because the clock can end the game
 * and the later steps run only while it is still in play. WaveManager picks the wave, and
 * WavesController then publishes that wave's demands in KillExpectedComponent, from which
 * KillSystem sets the spawn interval. Drops arrive as positions written into request components,
 * which Serve turns into entities.
 */
namespace Varkhollow.Game;

/// <summary>The heartbeat of a level: its target, countdown, waves, spawns, aim points, gems and drops, in that order.</summary>
public sealed partial class LevelControllerSystem(World world) : IEntitySystem
{
    const float CountDownFrom = 10, HuntWinDelay = 5, Minute = 60;

    GameState lastState;
    /// <summary>
    /// fristWaveTimer counts seconds, lastMinuteTime is in minutes, and winAtGameTime is a reading
    /// of GameTimer. In the last two, 0 means not set yet.
    /// </summary>
    float fristWaveTimer, lastMinuteTime, winAtGameTime;

    ref LevelControllerComponent Level => ref world.OfLevel<LevelControllerComponent>();

    Query<Row<Pose, AIFlagComponent>> LiveZombies => world.Query<Pose, AIFlagComponent>();

    public void Update(World _, float deltaTime)
    {
        endRemoveLevel();
        // endRemoveLevel has to run before this assignment, since until here lastState still holds
        // the previous frame's state.
        lastState = world.State;
        if (!world.IsInLevel()) return;

        // CalcAllEnemies runs last, so this is the count from the last frame that got that far.
        AudioManager.Instance.crowedSound.Play(Level.countActiveEnemieInScene);
        Level.startLevel = true;
        FindTargetForZombies();
        SetStartPositionRotation();
        CheckEndGame(deltaTime);

        // Nothing that follows may open an offer or a popup over the outcome.
        if (!world.IsInGame()) return;

        WaveManager(deltaTime);
        GenerateAIFromTire(deltaTime);
        WavesController();
        FindNearTarget();
        ReciveReward(deltaTime);
        ShowScore();
        GenerateDropBox();
        GenerateDropBomb();
        CalcAllEnemies();
    }

    void FindTargetForZombies()
    {
        ref LevelControllerComponent level = ref Level;
        level.PlayerEntity = world.Player;
        level.CurrentTarget = level.levelMissiom is LevelMissiom.Resue or LevelMissiom.Gather
            ? level.DefualtTarget
            : level.PlayerEntity;
        level.CurrentTargetPosition = world.PositionOf(level.CurrentTarget);

        // CurrentTarget is already chosen at this point, so the horde turns to a newly armed bomb
        // one frame later.
        if (level.levelMissiom == LevelMissiom.Gather && world.OfLevel<BombTargetGatherComponent>() is { Acive: true } bomb)
            level.DefualtTarget = bomb.bombEntity;
    }

    void SetStartPositionRotation()
    {
        ref PlayerComponent player = ref world.OfPlayer<PlayerComponent>();
        if (player.StartPosiiton.X != 0 && player.StartPosiiton.Z != 0) return;

        Pose pose = world.OfPlayer<Pose>();
        (player.StartPosiiton, player.StartRotation, player.Init) = (pose.Position, pose.Rotation, true);
    }

    void CheckEndGame(float deltaTime)
    {
        ref LevelControllerComponent level = ref Level;
        bool taskIsDone = world.OfLevel<LevelTaskComponent>().LevelTaskIsDone;
        if (level.levelMissiom == LevelMissiom.Hunt && taskIsDone) CheckHuntWin(level.GameTimer);

        // A level of 180 seconds gives 3 - 1 = 2, the whole minutes left once the clock has
        // started to fall. WaveManager therefore sees no change until the timer drops below 120.
        if (lastMinuteTime == 0) lastMinuteTime = level.MaxTime / Minute - 1;
        // The window is a second wide because a frame's step would usually jump over an exact 10.
        // RunCountDown is called on each frame inside it.
        if (level.GameTimer is > CountDownFrom - 1 and <= CountDownFrom || Input.DeveloperKeys.IsHeld(Key.C))
            HUD_Manager.Existing?.RunCountDown();

        level.GameTimer -= deltaTime;
        if (level.GameTimer <= 0)
        {
            // Refilling the timer keeps this branch from firing again on the next frame. Survival
            // and rescue are won by lasting out the clock; gather and hunt also need their task
            // done.
            level.GameTimer = level.MaxTime;
            bool needsTask = level.levelMissiom is LevelMissiom.Gather or LevelMissiom.Hunt;
            GameManager.Instance.SetGameState(taskIsDone || !needsTask ? GameState.Win : GameState.Lose);
        }

        if (HUD_Manager.Existing is not { } hud) return;

        hud.ShowTimer(level.GameTimer);
        hud.showEnergy(level.GameTimer, level.MaxTime);
        hud.ShowMissionStatus(level.GameTimer);
    }

    /// <summary>Leaves the player a few seconds to watch the boss fall.</summary>
    void CheckHuntWin(float gameTimer)
    {
        // If the boss falls with 83 seconds left, 83 is kept and the win comes once the timer is
        // below 78. With under 5 seconds left the clock runs out first, and CheckEndGame awards
        // the win because the task is done.
        if (winAtGameTime == 0) winAtGameTime = gameTimer;
        if (gameTimer >= winAtGameTime - HuntWinDelay) return;

        winAtGameTime = 0;
        GameManager.Instance.SetGameState(GameState.Win);
    }

    void WaveManager(float deltaTime)
    {
        // The intro runs on wave 0 and its end steps to wave 1. After that, a step comes whenever
        // the whole minutes left differ from those last noted.
        ref FristThirdPerson intro = ref world.OfLevel<FristThirdPerson>();
        if (!intro.done)
        {
            fristWaveTimer += deltaTime;
            intro.done = fristWaveTimer >= intro.lifeTime;
            world.OfPlayer<PlayerComponent>().moveType = intro.done ? MoveType.TopDown : MoveType.ThirdPerson;
            if (intro.done) StepWave();
        }
        else if (MathF.Floor(Level.GameTimer / Minute) != MathF.Floor(lastMinuteTime))
        {
            StepWave();
            lastMinuteTime = Level.GameTimer / Minute;
        }
    }

    /// <summary>
    /// The last wave stays in force once it is reached, however many minutes remain.
    /// </summary>
    void StepWave() =>
        Level.waveIndex = Math.Min(Level.waveIndex + 1, world.OfLevel<Buffer<WaveBufferElement>>().Items.Length - 1);

    void WavesController()
    {
        ref LevelControllerComponent level = ref Level;
        WaveBufferElement wave = world.OfLevel<Buffer<WaveBufferElement>>().Items[level.waveIndex];
        // A wave's rate of 0 falls back to the level's own. This is rewritten each frame, so a
        // change of wave needs no further signal.
        world.OfLevel<KillExpectedComponent>() = new KillExpectedComponent(
            wave.KillExpected,
            wave.baseRateInstansiate != 0 ? wave.baseRateInstansiate : level.BaseRateAiInstansiate,
            wave.minRateAIInstansiateInWave != 0 ? wave.minRateAIInstansiateInWave : level.MinRateAiInstansiate);
    }

    void GenerateDropBox() => Serve(ref world.OfLevel<DropBoxComponent>().Drop);

    void GenerateDropBomb()
    {
        ref DropRequest drop = ref world.OfLevel<DropBombComponent>().Drop;
        // Only a bomb made in this frame is recorded; FindTargetForZombies sends the horde to it
        // once it is armed.
        if (Serve(ref drop)) world.OfLevel<BombTargetGatherComponent>().bombEntity = drop.entity;
    }

    bool Serve(ref DropRequest drop)
    {
        if (Vector3.EqualsAny(drop.position, Vector3.Zero)) return false;

        drop.entity = world.Instantiate(drop.Prefab, drop.position, drop.rotation);
        // Clearing the position ends the request; otherwise the next frame would make a second
        // entity.
        drop.position = Vector3.Zero;
        return true;
    }

    void CalcAllEnemies()
    {
        Level.countActiveEnemieInScene = LiveZombies.Count;
        HUD_Manager.Existing?.ShowCountEnemies(Level.countActiveEnemieInScene);
    }
}
