namespace Varkhollow.Platform;

/// <summary>
/// Makes an entity one of the crowd: drawn with all its kind in one call, and posed by its <see cref="CrowdPlayer"/>.
/// </summary>
public sealed class CrowdRenderer : Component
{
    /// <summary>The two detail levels. Both have the skeleton of the clips.</summary>
    public required Model Near, Far;

    /// <summary>What plays until a rule asks for something else, so that nobody glides.</summary>
    public required CrowdClip Walk;

    public float WalkSpeed = 1;

    /// <summary>Scales the model without touching the body that shots and walls meet.</summary>
    public float Size = 1;
}

/// <summary>How one of the crowd looks just now. Each effect runs from 0 to 1.</summary>
public struct CrowdFigure
{
    public CrowdRenderer Kind;
    public float Frost, Flash, Burn;
}

sealed class CrowdRendererBaker : Baker<CrowdRenderer>
{
    protected override void Bake(CrowdRenderer authoring, Baking entity)
    {
        var player = new CrowdPlayer();
        player.Run(authoring.Walk, authoring.WalkSpeed);
        entity.Add(player);
        entity.Add(new CrowdFigure { Kind = authoring });
    }
}
