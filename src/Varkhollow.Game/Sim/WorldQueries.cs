namespace Varkhollow.Game;

/// <summary>The questions that nearly every system asks of the world.</summary>
public static class WorldQueries
{
    extension(World world)
    {
        /// <summary>The copy of the game state.</summary>
        public GameState State =>
            world.Single<GameManagerComponent>() is { IsNull: false } copy
                ? world.Get<GameManagerComponent>(copy).state
                : GameState.InMenu;

        public Entity Player => world.Single<PlayerComponent>();
        public Entity Level => world.Single<LevelControllerComponent>();
        public ReadOnlySpan<CrowdClip> CrowdClips => world.Get<Buffer<CrowdClip>>(world.Single<LevelsDatabaseComponent>()).Items;

        public bool IsInGame() => world.State == GameState.InGame;
        public bool IsInLevel() => world.IsInGame() && !world.Level.IsNull;

        /// <summary>Where an entity is, or the zero vector when it is gone.</summary>
        public Vector3 PositionOf(Entity entity) => world.Has<Pose>(entity) ? world.Get<Pose>(entity).Position : Vector3.Zero;

        /// <summary>A component of the level entity, in place.</summary>
        public ref T OfLevel<T>() => ref world.Get<T>(world.Level);

        /// <summary>One of the zombie repository's pools.</summary>
        public ReadOnlySpan<T> OfRepository<T>() => world.Get<Buffer<T>>(world.Single<ZombieRepositoryComponent>()).Items;

        /// <summary>A component of the player entity, in place.</summary>
        public ref T OfPlayer<T>() => ref world.Get<T>(world.Player);

        /// <summary>The magazine and rate of the gun carried in a category, in place.</summary>
        public ref GunParameters Gun(GunCategory category) => ref category == GunCategory.HandGun
            ? ref world.OfPlayer<PlayerHandGunParametersComponent>().Gun
            : ref world.OfPlayer<PlayerBigGunParametersComponent>().Gun;
    }
}
