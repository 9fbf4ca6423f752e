namespace Varkhollow.Game;

/// <summary>The questions that nearly every system asks of the world.</summary>
public static class WorldQueries
{
    extension(World world)
    {
        /// <summary>The copy of the game state.</summary>
        public GameState State =>
            world.Single<GameManagerComponent>() is { IsNull: false } copy ? world.Get<GameManagerComponent>(copy).state : GameState.InMenu;

        public Entity Player => world.Single<PlayerComponent>();

        public bool IsInGame() => world.State == GameState.InGame;

        /// <summary>A component of the player entity, in place.</summary>
        public ref T OfPlayer<T>() => ref world.Get<T>(world.Player);

        /// <summary>The magazine and rate of the gun carried in a category, in place.</summary>
        public ref GunParameters Gun(GunCategory category) => ref category == GunCategory.HandGun
            ? ref world.OfPlayer<PlayerHandGunParametersComponent>().Gun
            : ref world.OfPlayer<PlayerBigGunParametersComponent>().Gun;
    }
}
