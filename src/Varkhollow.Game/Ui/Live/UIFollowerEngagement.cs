/*
 * Gathers the overlay's parts behind one singleton, fades the chat every frame and clears hearts,
 * chat and viewer count at the start. Both counters share a base that turns a pattern into a
 * formatter once and then reuses it for each number.
 */
namespace Varkhollow.Game;

/// <summary>The live stream's overlay: rising hearts, the chat, and the numbers of viewers and followers.</summary>
public sealed partial class UIFollowerEngagement : Component
{
    public required Likes likes;
    public required Comments comments;
    public required LiveUsers liveUsers;
    public required Followers followers;

    public static UIFollowerEngagement Instance => Singletons.Get<UIFollowerEngagement>();

    /// <summary>
    /// The follower count is left as it is.
    /// </summary>
    public void Clear()
    {
        likes.Clear();
        comments.Clear();
        liveUsers.Clear();
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart() => Clear();

    protected override void OnUpdate() => comments.Fade();

    /// <summary>A number in a label, whose authored text is the format unless another is given.</summary>
    public abstract class Counter
    {
        readonly valueFormat valueFormat = new();
        Func<int, string>? format;

        /// <summary>
        /// The formatter is built before the label is written to, because the first number replaces
        /// the authored text and its placeholder with it. Later calls reuse it, so changing the
        /// pattern after the first call has no effect.
        /// </summary>
        protected void Show(Label label, string? pattern, int value) =>
            label.Show(value, format ??= FormatLike(pattern ?? label.Text));

        Func<int, string> FormatLike(string authored) => value => string.Format(authored, valueFormat.StringFormatNumber(value));
    }

    public sealed class LiveUsers : Counter
    {
        public required Label text;
        public Picture? image;
        public string? UserInLiveOrginalText;

        public void ShowUserInLive(int users) => Show(text, UserInLiveOrginalText, users);

        public void Clear() => ShowUserInLive(0);
    }

    public sealed class Followers : Counter
    {
        public required Label txtFollowers;
        public string? txtFollowersOrginalValue;

        public void setTextFollowers(int value) => Show(txtFollowers, txtFollowersOrginalValue, value);
    }
}
