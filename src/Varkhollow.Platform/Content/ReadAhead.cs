namespace Varkhollow.Platform;

/// <summary>
/// Reads in the background what is otherwise read on first use, so that no frame of a fight waits for the disk.
/// </summary>
public static class ReadAhead
{
    /// <summary>The small pictures that turn up in mid-play. The large ones belong to pages, which can wait.</summary>
    static readonly string[] PictureFolders = ["Effects", "Icons", "UserProfiles", "WeaponImages"];

    public static void Start(ContentLibrary library)
    {
        // The library is the game thread's alone, so the assets are opened here and only filled over there.
        Model[] models = [.. library.List("Models", ".glb").Select(library.Load<Model>)];
        Sprite[] pictures = [.. PictureFolders.SelectMany(folder => library.List(folder, ".png")).Select(library.Load<Sprite>)];

        // A broken file is passed over here, and reported when the game comes to use it.
        Task.Run(() =>
        {
            foreach (string template in library.List("", ".yaml")) Try(() => library.ReadYaml(template));
            foreach (Sprite picture in pictures) Try(picture.KeepInMemory);
            foreach (Model model in models) Try(() => _ = model.Meshes);
        });
    }

    static void Try(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException)
        {
        }
    }
}
