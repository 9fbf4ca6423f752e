namespace Varkhollow.Game.Tests;

/// <summary>Short ways to arrange a fight and to look at it.</summary>
static class Arena
{
    extension(HeadlessGame game)
    {
        public float PlayerHealth => PlayerManager.instance.health.health;
        public int ShotsFired => Entities.Gun(Entities.OfPlayer<PlayerShootingComponent>().gunCategory).currentBulletShoot;
        public GunType GunInHand => Entities.OfPlayer<PlayerShootingComponent>().GunType;

        /// <summary>Takes the player's aim away, so that the zombies live to do what the test is about.</summary>
        public HeadlessGame HoldFire()
        {
            Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = 0;
            return game;
        }

        /// <summary>A zombie that stands in the street behind the player and outlasts whatever it is hit with.</summary>
        public Entity SpawnDummy(float distance, float aside = 0, string kind = "Horde") =>
            game.SpawnDummy(game.PlayerPosition.AtHeight(0) + new Vector3(-distance, 0, aside), kind);

        public Entity SpawnDummy(Vector3 place, string kind = "Horde")
        {
            Entity zombie = game.SpawnZombie(place, kind);
            game.Step();
            ref AIComponent ai = ref Entities.Get<AIComponent>(zombie);
            (ai.Type, ai.MoveSpeed, ai.CurrentMoveSpeed) = (AIType.Boss, 0, 0);
            Entities.Get<HealthComponent>(zombie).Health = DummyHealth;
            return zombie;
        }

        public HeadlessGame Kill(Entity zombie)
        {
            game.Step();
            Entities.Get<HealthComponent>(zombie).Health = 0;
            return game.Step(frames: 3);
        }

        /// <summary>Lays gems at the player's feet, all picked up in the next step.</summary>
        public HeadlessGame DropGems(int count)
        {
            Entity template = game.Level.gemReward;
            for (int i = 0; i < count; i++)
                Entities.Set(Entities.Instantiate(template, game.PlayerPosition, Quaternion.Identity), new gemRewardComponent());
            return game.Step();
        }

        public HeadlessGame RunOutOfTime()
        {
            game.Level.GameTimer = 0.01f;
            return game.Step(frames: 2);
        }

        public HeadlessGame Continue()
        {
            GameManager.Instance.SetGameState(GameState.PlayAtContinueGame);
            return game.Step(frames: 4);
        }

        public HeadlessGame Upgrade(PowerType type)
        {
            PlayerManager.instance.UpgradePowerUp(type);
            return game.Step();
        }

        /// <summary>Presses a HUD button for the next frame.</summary>
        public HeadlessGame Use(HUDInputType button)
        {
            InputManager.Instance.OnClickHudDownButon(button);
            return game.Step();
        }

        public HeadlessGame Use(PowerType power)
        {
            InputManager.Instance.OnClickDownButton(power);
            game.Step();
            InputManager.Instance.OnClickUpButton(power);
            return game;
        }

        /// <summary>Sets the time between spawns, and keeps the kill rhythm from moving it.</summary>
        public HeadlessGame SpawnEvery(float seconds)
        {
            Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate = seconds;
            Entities.OfLevel<KillSystemComponent>().TikTime = float.MaxValue;
            return game;
        }

        /// <summary>
        /// Lets the spawner make zombies one after another, each of them taken away as soon as it is seen, and tells where
        /// each stood in its first frame and the tier of its template.
        /// </summary>
        public List<(Vector3 Place, AITire Tier)> Spawns(int count)
        {
            Dictionary<CrowdRenderer, AITire> tiers = [];
            foreach (var element in Entities.OfRepository<AILowQulityRepositoryEntityBufferElement>())
                tiers[Entities.Get<CrowdFigure>(element.prefab).Kind] = element.Tire;

            List<(Vector3, AITire)> spawns = [];
            List<Entity> seen = [];
            while (spawns.Count < count)
            {
                seen.Clear();
                foreach (var zombie in game.Step().Engine.World.Query<AIFlagComponent, CrowdFigure, Pose>())
                {
                    spawns.Add((zombie.Third.Position, tiers[zombie.Second.Kind]));
                    seen.Add(zombie.Entity);
                }
                seen.ForEach(Entities.Destroy);
            }
            return spawns;
        }

        /// <summary>Steps for a while and tells each damage carrier that appeared, as it was when first seen.</summary>
        public List<Carrier> Carriers(float seconds)
        {
            HashSet<Entity> seen = [];
            foreach (var row in Entities.Query<BulletComponents>()) seen.Add(row.Entity);
            List<Carrier> found = [];
            for (int frame = 1; frame <= (int)MathF.Round(seconds / FrameClock.Step); frame++)
                foreach (var row in game.Step().Engine.World.Query<BulletComponents, Pose>())
                    if (seen.Add(row.Entity))
                        found.Add(new(frame, row.First, row.Second.Position, row.Second.Rotation.YawAngle(),
                            Entities.Has<DestroyComponent>(row.Entity) ? Entities.Get<DestroyComponent>(row.Entity).MaxTime : 0));
            return found;
        }

        public HeadlessGame StandAt(Vector3 place)
        {
            game.PlayerPosition = place.AtHeight(1);
            return game.Step(frames: 2);
        }
    }

    /// <summary>A damage carrier as first seen: in which frame of the watch, where, which way and how long to live.</summary>
    public readonly record struct Carrier(int Frame, BulletComponents Shot, Vector3 Place, float Yaw, float LifeLeft);

    /// <summary>The frames from each carrier to the next.</summary>
    public static int[] Gaps(IEnumerable<Carrier> carriers) => Gaps(carriers.Select(carrier => carrier.Frame));

    public static int[] Gaps(IEnumerable<int> frames) => [.. frames.Zip(frames.Skip(1), (a, b) => b - a)];

    public const float DummyHealth = 100_000;

    public static float DamageTo(Entity dummy) => DummyHealth - Entities.Get<HealthComponent>(dummy).Health;

    public static int Count<T>() => Entities.Query<T>().Count;

    /// <summary>A sound of the game by its name, as the sound manager lists it.</summary>
    public static Audio Sound(string name) => (Audio)typeof(AudioManager).GetField(name)!.GetValue(AudioManager.Instance)!;

    /// <summary>An effect's pool by its name, as the effects manager lists it.</summary>
    public static VFXManager.Item Effect(string name) =>
        (VFXManager.Item)typeof(VFXManager).GetField(name)!.GetValue(VFXManager.Instance)!;

    /// <summary>Where the members of an effect's pool are playing at the moment.</summary>
    public static Vector3[] Playing(string effect) =>
        [.. Effect(effect).Members.Where(member => member.IsAlive).Select(member => member.Owner.Position)];

    /// <summary>The damage numbers that float up at the moment, and where.</summary>
    public static (string Text, Vector3 Place)[] DamageNumbers =>
        [.. Stage.All<DamageTextValue>().Where(number => number.IsPlaying).Select(number => (number.textMesh.Text, number.Owner.Position))];
}
