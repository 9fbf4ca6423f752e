/*
 * Keeps the stream's simulated audience moving while the game is in play. Each in-game frame,
 * OnUpdate copies the selected character's followers and the kill system's verdict, then runs
 * three steps on timers of their own: viewers join or leave, followers are won or lost, and a
 * comment appears. The steps take their rates from Mood, and the viewer count feeds back into
 * follower gains, comment pace and hearts. Outside play the timers stand still.
 */
namespace Varkhollow.Game;

/// <summary>The stream's audience. Viewers, followers, comments and hearts all follow the verdict on the kills.</summary>
public sealed class LiveManager : Component
{
    const float waitForJoinUsers = 3, baseCommentSpeed = 10, EndStartTime = 60;
    const float HeartsPerViewer = 0.001f, CommentHastePerViewer = 0.0002f;
    const int maxLike = 100, OpeningLikes = 10, MaxJoinUsers = 1000;

    float TikTime = 5, TikTimer, joinTimer, liveTimer, timerComment;
    int Followers;

    public static LiveManager instance => Singletons.Get<LiveManager>();

    public KillRhythm killRhythm { get; private set; }
    public int currentAllKill { get; private set; }
    public int JoinedUser { get; private set; }

    /// <summary>The most viewers since the game was launched.</summary>
    public int MaximumUsers { get; private set; }

    public int AllAddFollowers { get; private set; }
    public int AllUnfollowers { get; private set; }
    public int GetMaximumUserInLive => MaximumUsers;
    public int GetAllNewFollowers => AllAddFollowers;
    public int GetAllNewUnfollowers => AllUnfollowers;

    public void Init() => AllAddFollowers = AllUnfollowers = 0;

    /// <summary>
    /// MaximumUsers and the follower totals outlast this reset; Init is what zeroes the totals.
    /// </summary>
    public void Clear()
    {
        (JoinedUser, killRhythm) = (0, KillRhythm.Start);
        timerComment = TikTimer = liveTimer = 0;
        UIFollowerEngagement.Instance.Clear();
    }

    public void OnKill() => currentAllKill++;

    /// <summary>A gem sends up one heart, unless as many are flying as the audience's size and mood allow.</summary>
    public void OnReciveKillReward()
    {
        // At 20000 viewers and a Fast verdict this is 20000 * 0.001 * 0.8 = 16 hearts. The clamp
        // below keeps the cap between 1 and 100, so an empty stream still allows one.
        float hearts = killRhythm == KillRhythm.Start ? OpeningLikes : JoinedUser * HeartsPerViewer * Mood.Of(killRhythm).Hearts;
        UIFollowerEngagement.Instance.likes.PlayLike((int)MathF.Round(Math.Clamp(hearts, 1, maxLike)));
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnUpdate()
    {
        if (GameManager.Instance.gameState != GameState.InGame) return;

        Followers = DatabaseManager.Instance.characters.GetSelectedCharacterFollowers;
        UIFollowerEngagement.Instance.followers.setTextFollowers(Followers);
        // Until more than 60 seconds of play have been counted, the verdict is held at Start,
        // whatever the kill system says. The count stops growing once past that mark.
        if (liveTimer <= EndStartTime) liveTimer += Clock.Delta;
        foreach (var level in Entities.Query<KillSystemComponent>())
            (TikTime, killRhythm) = (level.First.TikTime, liveTimer > EndStartTime ? level.First.killRhythm : KillRhythm.Start);

        UsersInLive();
        KillRhythmAnalyis();
        commentManager();
    }

    void UsersInLive()
    {
        if ((joinTimer += Clock.Delta) < waitForJoinUsers) return;

        joinTimer = 0;
        // Start draws its own random rise from the bounds 125 and 250, so the Viewers figure in
        // Mood's fallback arm is not used for it.
        int change = killRhythm == KillRhythm.Start
            ? Dice.Whole(MaxJoinUsers / 8, MaxJoinUsers / 4) + 1
            : Mood.Of(killRhythm).Viewers;
        // A VerySlow step takes 1000 viewers, which would push a small audience below zero without
        // the floor.
        JoinedUser = Math.Max(0, JoinedUser + change);
        MaximumUsers = Math.Max(MaximumUsers, JoinedUser);
        UIFollowerEngagement.Instance.liveUsers.ShowUserInLive(JoinedUser);
    }

    void KillRhythmAnalyis()
    {
        if ((TikTimer += Clock.Delta) < TikTime) return;

        Mood mood = Mood.Of(killRhythm);
        // The casts drop fractions: 5000 viewers at a share of 0.0001 make 0.5, so nobody follows.
        // The loss is reckoned on the followers read at the start of this frame, before the gain
        // is added.
        int gain = (int)(JoinedUser * mood.Following), loss = (int)(Followers * mood.Unfollowing);
        TikTimer = 0;
        AllAddFollowers += gain;
        AllUnfollowers += loss;
        DatabaseManager.Instance.characters.AddFollowers(gain);
        DatabaseManager.Instance.characters.DecreaseFollowers(loss);
    }

    void commentManager()
    {
        // Each viewer shortens the wait a little: 5000 bring it from 10 seconds to 9, and from
        // 45000 on it stays at 1.
        float currentCommentSpeed = Math.Clamp(baseCommentSpeed - CommentHastePerViewer * JoinedUser, 1, baseCommentSpeed);
        if ((timerComment += Clock.Delta) < currentCommentSpeed) return;

        timerComment = 0;
        // The cast goes by number, so CommentType and KillRhythm must keep matching values.
        UIFollowerEngagement.Instance.comments.ShowNewComment((CommentType)killRhythm);
    }

    /// <summary>What a verdict brings: viewers per step, the shares who follow and unfollow, and a share of the hearts.</summary>
    readonly record struct Mood(int Viewers, float Following, float Unfollowing, float Hearts)
    {
        public static Mood Of(KillRhythm verdict) => verdict switch
        {
            KillRhythm.VerySlow => new(-MaxJoinUsers, 0, 0.0001f, 0.01f),
            KillRhythm.Slow => new(-MaxJoinUsers / 2, 0, 0.00005f, 0.1f),
            KillRhythm.Fast => new(MaxJoinUsers / 2, 0.0005f, 0, 0.8f),
            KillRhythm.Fasted => new(MaxJoinUsers, 0.001f, 0, 1),
            _ => new(MaxJoinUsers / 3, 0.0001f, 0, 0.5f),
        };
    }
}
