namespace Varkhollow.Game;

/// <summary>The entity world's copy of the game state, on which the systems gate.</summary>
public struct GameManagerComponent
{
    public GameState state;
}

public sealed class GameManagerAuthoring : Component
{
    public GameState state;
}

sealed class GameManagerBaker : Baker<GameManagerAuthoring>
{
    protected override void Bake(GameManagerAuthoring authoring, Baking entity) =>
        entity.Add(new GameManagerComponent { state = authoring.state });
}
