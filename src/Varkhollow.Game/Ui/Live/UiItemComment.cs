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

    // A row comes after the HUD was shown, so the switcher never sees it. In Farsi it reads from the right: the row is turned
    // about, with the face at its right end, the words ending beside it and the shading fading away from it.
    protected override void OnCreate()
    {
        if (UITextLanguage.Instance.SelectLang != LanguageType.Farsi) return;

        foreach (Widget part in Owner.Children.Select(child => child.Find<Widget>()).OfType<Widget>())
            part.Anchor = (Anchor)((int)part.Anchor / 3 * 3 + 2 - (int)part.Anchor % 3);
        UITextLanguage.Instance.SetTextAlignment(txtUsername);
        UITextLanguage.Instance.SetTextAlignment(txtComment);
        if (Owner.Find<Panel>() is { Shade: { } shade } panel) (panel.Color, panel.Shade) = (shade, panel.Color);
    }
}
