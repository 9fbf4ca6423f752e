/*
 * Fills one follower row with a picture, name and comment, and only then hands the row's object to
 * the translator, so the new texts are in place when it runs.
 */
namespace Varkhollow.Game;

/// <summary>One follower's comment in the notification list.</summary>
public sealed class UINotifiElement : Component
{
    public required Picture profileImage;
    public required Label TxtUsername, TxtComment;

    public void Init(Sprite? profImage, string username, string comment)
    {
        (profileImage.Sprite, TxtUsername.Text, TxtComment.Text) = (profImage, username, comment);
        UITextLanguage.Instance.TranslateAll(Owner);
    }
}
