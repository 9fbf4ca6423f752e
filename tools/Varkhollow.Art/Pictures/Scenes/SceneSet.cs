namespace Varkhollow.Art.Pictures;

/// <summary>The backdrops and the photographs of the story posts. A scene's method gives its file the name.</summary>
static class SceneSet
{
    static readonly Scene[] Places = [Views.Street, Views.Market, Views.Harbour, Views.Abbey, Views.Outskirts, Views.Metro];

    static readonly Scene[] Photographs =
    [
        Outbreak.Concert, Outbreak.Wall, Outbreak.FirstHorde, Outbreak.SupplyDrop, Outbreak.Trapped, Outbreak.Rescued,
        Outbreak.Loudspeaker, Outbreak.Blast, Reckoning.Choir, Reckoning.Abbey, Reckoning.Harbour, Reckoning.Ferry,
        Reckoning.SableCaptive, Reckoning.SableFree, Reckoning.Abbess, Reckoning.Dawn,
    ];

    public static IEnumerable<Picture> All() =>
    [
        .. Places.Select(place => Framed($"Backdrops/{place.Method.Name}", 960, 540, pen => place(pen, 0))),
        .. Photographs.Select(photo => Framed($"Story/{photo.Method.Name}", 960, 600, pen => photo(pen, 0))),
        Framed("Backdrops/Menu", 1280, 720, pen =>
        {
            using (pen.Blurred(3.5f)) Views.Street(pen, 0);
        }),
        new("Backdrops/Logo", 900, 300, pen => pen.Put(Logo.Draw, 450, 150)),
    ];

    /// <summary>Fits a scene to a picture's width, trimming its top and bottom alike.</summary>
    public static Picture Framed(string asset, int width, int height, Action<Pen> scene)
    {
        float scale = (float)width / Diorama.Width;
        return new(asset, width, height, pen => pen.Put(scene, 0, (height - Diorama.Height * scale) / 2, scale));
    }
}
