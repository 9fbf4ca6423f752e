namespace Varkhollow.Game;

/// <summary>One row of the chat.</summary>
public sealed class UiItemComment : Component
{
    const float FadedOut = 0.01f;

    public required Label txtUsername, txtComment;
    public required Picture ProfileImage;
    public required OpacityGroup group;

    /// <summary>A viewer's name always has the same one of these.</summary>
    public Color[] nameColors = [Color.White];

    Action<UiItemComment>? endShowAction;

    [NotAuthored]
    public float AlphaValue
    {
        get => group.Alpha;
        set
        {
            group.Alpha = value;
            if (value <= FadedOut) endShowAction?.Invoke(this);
        }
    }

    public void Init(CommentType commentType, Action<UiItemComment> endShowAction)
    {
        DatabaseManager.AllProfiles profiles = DatabaseManager.Instance.allProfiles;
        (AlphaValue, this.endShowAction) = (1, endShowAction);
        txtComment.Text = profiles.comments.getRndComment(commentType);
        profiles.userNames.GetRndUserName(out string username, out int index, out Sprite? picture);
        (txtUsername.Text, txtUsername.Color, ProfileImage.Sprite) = (username, nameColors[index % nameColors.Length], picture);
    }
}
