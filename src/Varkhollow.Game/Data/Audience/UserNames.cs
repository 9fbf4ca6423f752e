namespace Varkhollow.Game;

/// <summary>The viewers. A name and a picture are paired by position, so a viewer keeps one face for the whole launch.</summary>
public sealed class UserNames : I_DBM
{
    const int SmallestPool = 1000;

    public List<string> BaseProfileSpriteSheets = [];
    public Sprite? emptyProfileImage;

    public List<string> usernameList { get; private set; } = [];
    public List<Sprite?> AllProfileSprites { get; private set; } = [];

    public void Init()
    {
        if (DatabaseManager.AllProfiles.FindText("apocalypse_usernames") is { } names) usernameList = [.. names.Split('\n')];
        else Log.Error("Username file not found!");

        foreach (string name in BaseProfileSpriteSheets)
            if (Assets.Find<SpriteSheet>("UserProfiles/" + name) is { } sheet) AllProfileSprites.AddRange(sheet.Sprites);
            else Log.Warning("Not Find Sprite " + name);

        while (AllProfileSprites.Count < SmallestPool) AllProfileSprites.Add(emptyProfileImage);
        AllProfileSprites = [.. AllProfileSprites.OrderBy(_ => Dice.Value())];
    }

    /// <summary>A random viewer. The first line of the name file is its heading, and is never drawn.</summary>
    public void GetRndUserName(out string username, out int index, out Sprite? sprite)
    {
        index = Dice.Whole(1, usernameList.Count);
        username = index < usernameList.Count ? usernameList[index] : "";
        sprite = AllProfileSprites[index % AllProfileSprites.Count];
    }
}
