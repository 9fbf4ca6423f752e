/*
 * Draws one reward row and shakes it. The caller repeats Init with a rising value; each call
 * redraws the row and moves the end of the shake to 0.25 seconds ahead, so the row goes still soon
 * after the last call. OnUpdate applies the shake.
 */
namespace Varkhollow.Game;

/// <summary>One reward on the result page. It shakes for as long as it is being counted up.</summary>
public sealed class UIWinItemCurrncy : Component
{
    const string coinsTittle = "Coins", XPTittle = "XP", followrsTittle = "Follower", watcherTittle = "Watcher";
    const float ShakeTime = 0.25f;
    const int ValueShake = 3, IconShake = 2;

    public required Label txtTittle, txtValue;
    public required Picture icon;
    public required Shape wash;
    public Sprite? CoinImage, XPImage, FollowerImage, WatcherImage;

    /// <summary>The colour of each kind's number, and of the wash behind its icon.</summary>
    public Dictionary<Type, Color> colors = [];

    readonly valueFormat valueFormat = new();
    float shakeForTime;

    public enum Type { Coins, Followers, XP, LiveWacher }

    public void Init(Type type, int value)
    {
        (Sprite? sprite, string tittle) = type switch
        {
            Type.Coins => (CoinImage, coinsTittle),
            Type.Followers => (FollowerImage, followrsTittle),
            Type.XP => (XPImage, XPTittle),
            _ => (WatcherImage, watcherTittle),
        };
        // The title stands in only where the kind has no sprite.
        txtTittle.Text = sprite is null ? UITextLanguage.Instance.GetTranslateString(tittle) : "";
        txtValue.Text = (type == Type.LiveWacher ? "" : "+") + valueFormat.StringFormatNumber(value);
        txtValue.Color = colors.GetValueOrDefault(type, Color.White);
        // Takes the kind's colour but the wash's own alpha.
        wash.Color = txtValue.Color with { A = wash.Alpha };
        (icon.Sprite, icon.Owner.Active) = (sprite, sprite is not null);
        shakeForTime = Clock.Now + ShakeTime;
    }

    protected override void OnUpdate()
    {
        txtValue.Owner.LocalPosition = Jitter(ValueShake);
        // One offset for both, so they move together. Jitter gives zero at rest, so these objects
        // lie at their parent's origin and must be placed by the parent.
        icon.Owner.LocalPosition = txtTittle.Owner.LocalPosition = Jitter(IconShake);
    }

    Vector3 Jitter(int reach) =>
        Clock.Now < shakeForTime ? new(Dice.Whole(-reach, reach), Dice.Whole(-reach, reach), 0) : Vector3.Zero;
}
