namespace Varkhollow.Game;

/// <summary>Paints the panel behind a weapon's picture in its maker's colour.</summary>
public sealed class BrandBackdrop : Component
{
    public required Dictionary<DatabaseManager.Brands.Type, Color> colors;

    public void Paint(DatabaseManager.Brands.Type brand) => Owner.Get<Panel>().Color = colors[brand];
}
