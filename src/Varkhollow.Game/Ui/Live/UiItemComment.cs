namespace Varkhollow.Game;

/// <summary>One row of the chat.</summary>
public sealed class UiItemComment : Component
{
    public required Label txtUsername, txtComment;
    public required Picture ProfileImage;
    public required OpacityGroup group;

    /// <summary>A viewer's name always has the same one of these.</summary>
    public Color[] nameColors = [Color.White];

    [NotAuthored] public float AlphaValue { get => group.Alpha; set => group.Alpha = value; }

    public void Init(CommentType commentType)
    {
        DatabaseManager.AllProfiles profiles = DatabaseManager.Instance.allProfiles;
        AlphaValue = 1;
        txtComment.Text = profiles.comments.getRndComment(commentType);
        profiles.userNames.GetRndUserName(out string username, out int index, out Sprite? picture);
        (txtUsername.Text, txtUsername.Color, ProfileImage.Sprite) = (username, nameColors[index % nameColors.Length], picture);
    }
}
