namespace Varkhollow.Art;

/// <summary>A family of assets that is made in one go. The same code always makes the same files.</summary>
interface IArtGroup
{
    /// <summary>What the command line calls the group.</summary>
    string Name { get; }

    void Make(ContentFolder content);
}
