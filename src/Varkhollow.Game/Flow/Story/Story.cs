namespace Varkhollow.Game;

/// <summary>How a story is told: a plain post, the player's own upload, a post that is taking off, or a video.</summary>
public enum StoryType { followersEngagge, afterPlayerUploadPos, otherUserShow, VideoCutScene }

/// <summary>What every post is made of. Its texts are English, and reach Farsi through the translation table.</summary>
public abstract class Post
{
    public StoryUserType storyUser;
    public Sprite? Image;
    public VideoClip? videoClip;
    public string description = "";
    public List<string> followersComment = [];

    public StoryUserType StoryUser => storyUser;
    public Sprite? GetStoryImage => Image;
    public VideoClip? GetStoryVideoClip => videoClip;
    public string GetStoryDescription => description;
    public List<string> GetStoryFollowersComment => followersComment;
}

/// <summary>A post or a video that is shown before or after a level.</summary>
public sealed class Story : Post
{
    public string StoryTittle = "", videoName = "";
    public StoryType UserShare;
    public SubPost subPost = new();

    public StoryType GetStoryType => UserShare;
    public string GetStoryVideoName => videoName;
    public SubPost GetSubPost => subPost;
    public bool HaveStory => Image is not null || videoClip is not null;
}

/// <summary>The post that answers the player's own.</summary>
public sealed class SubPost : Post
{
    public bool HaveStory => Image is not null;
}
