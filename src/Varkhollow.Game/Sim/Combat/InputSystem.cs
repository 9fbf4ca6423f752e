namespace Varkhollow.Game;

/// <summary>The player's input as the entity world sees it.</summary>
public struct inputComponent
{
    public Vector2 direction;

    /// <summary>The screen x at which the press began, and where it is now.</summary>
    public Vector2 SwipingDirection;

    public bool InputTestPowerUp, UseAirforce, UseArtillery, UseDerone, InputChangeGun, InputGreande;
}

public sealed class InputAuthoring : Component;

sealed class InputBaker : Baker<InputAuthoring>
{
    protected override void Bake(InputAuthoring authoring, Baking entity) => entity.Add(new inputComponent());
}

/// <summary>Copies the scene's input into the entity world, in play and only then.</summary>
public sealed class InputSystem : IEntitySystem
{
    public void Update(World world, float deltaTime)
    {
        if (!world.IsInGame()) return;
        if (Singletons.Find<InputManager>() is not { } input)
        {
            Log.Warning("Joystick not found in the scene.");
            return;
        }

        foreach (var row in world.Query<inputComponent>())
            row.First = new inputComponent
            {
                direction = input.GetDirection,
                SwipingDirection = input.GetSwipingDirection,
                UseAirforce = input.GetUseAirForcePower,
                UseArtillery = input.GetUseAltilleryPower,
                UseDerone = input.GetUseDeronPower,
                InputChangeGun = input.GetInputChangeGun,
                InputGreande = input.GetInputGrenade,
                InputTestPowerUp = Input.DeveloperKeys.WasPressed(Key.Space),
            };
    }
}
