/*
 * Holds the lines viewers can say, one list per mood, read from text files. Init has to run before
 * getRndComment has anything to draw from, and it needs DatabaseManager's language setting, by
 * which FindText picks the file. The lines stay in that language until Init runs again.
 */
namespace Varkhollow.Game;

/// <summary>The mood of a viewer's comment.</summary>
public enum CommentType { Start, VeryBad, Bad, Normal, Good, VeryGood, Explosion }

/// <summary>What the viewers say, by mood.</summary>
public sealed class Comments
{
    public Item VeryGoodComments = new() { commentType = CommentType.VeryGood };
    public Item GoodComments = new() { commentType = CommentType.Good };
    public Item NormalComments = new() { commentType = CommentType.Normal };
    public Item BadComments = new() { commentType = CommentType.Bad };
    public Item VeryBadComments = new() { commentType = CommentType.VeryBad };
    public Item StartComments = new() { commentType = CommentType.Start };
    public Item ExplosionComments = new() { commentType = CommentType.Explosion };

    public void Init()
    {
        Item[] moods = [VeryGoodComments, GoodComments, NormalComments, BadComments, VeryBadComments, StartComments];
        foreach (Item mood in moods) mood.Init();
    }

    /// <summary>
    /// A mood without a list, such as Explosion, or with an empty one gets the fallback text, so
    /// Dice.Pick is never handed an empty list.
    /// </summary>
    public string getRndComment(CommentType commentType) =>
        ListOf(commentType) is { commentList: { Count: > 0 } lines } ? Dice.Pick(lines) : "";

    Item? ListOf(CommentType commentType) => commentType switch
    {
        CommentType.Start => StartComments,
        CommentType.VeryBad => VeryBadComments,
        CommentType.Bad => BadComments,
        CommentType.Normal => NormalComments,
        CommentType.Good => GoodComments,
        CommentType.VeryGood => VeryGoodComments,
        _ => null,
    };

    /// <summary>The lines of one mood.</summary>
    public sealed class Item
    {
        public CommentType commentType;

        public List<string> commentList { get; private set; } = [];

        public void Init()
        {
            // File names follow the enum's member names, except for the lower-case v of veryGood:
            // VeryBad reads apocalypse_comment_VeryBad. Renaming a member therefore means renaming
            // its files.
            string name = "apocalypse_comment_" + (commentType == CommentType.VeryGood ? "veryGood" : commentType.ToString());
            // Trimming also strips the carriage returns of Windows line ends, and blank lines are
            // dropped. If the file is missing, the list stays as it was.
            if (DatabaseManager.AllProfiles.FindText(name) is { } text)
                commentList = [.. text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];
            else Log.Error($"The comments in Text/{name}.txt are missing.");
        }
    }
}
