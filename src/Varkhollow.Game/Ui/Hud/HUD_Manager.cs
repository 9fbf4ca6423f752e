/*
 * Gathers the widgets of the level page and passes the values that the game reports on to them.
 * Init starts a level's display by running the countdown and then the fade-in, and Clear ends it
 * by stopping the routines and emptying what they and the level put up. Between the two, the Show
 * methods take values from outside, while OnUpdate drives what must move every frame. The nested
 * classes each look after one widget or group, and other code reaches them through the registered
 * instance.
 */
namespace Varkhollow.Game;

/// <summary>The page over a level. It works nothing out: it shows what the rules report, mostly every frame.</summary>
public sealed partial class HUD_Manager : UIMonoBehavior
{
    const float FadeInSpeed = 1.2f;
    const string EnemyCount = "Enemy Count {0}";

    public required SliderReward sliderReward;
    public required Healths health;
    public required Force force;
    public required ChangeGunButtom changeGunButtom;
    public required GrenadeButton grenadeButton;
    public required Reloading reloading;
    public required Header header;
    public required StartLive startLive;
    public required PickupItems pickupItems;
    public required WorldSignItems worldSignItems;

    public required Joystick joystick;
    public required UICountDown countDown;
    public required UIBulletInfo uIBulletInfo;
    public required OpacityGroup canvasGroup;
    public required Label txtTimer, txtStatus, txtFPS, TxtGPUName, txtCountEnemies, txtInstansiateRate;
    public required Button btnPause;
    public Slider? EnergySlider;
    public Label? TxtEnergy;

    readonly valueFormat valueFormat = new();
    /// <summary>
    /// The timer label's authored text, used as the format into which FormatTime puts the time.
    /// </summary>
    string txtTimeOrginalValue = "";
    /// <summary>
    /// Formatters made on first use and kept, so the frequent Show calls do not allocate a new
    /// delegate each time.
    /// </summary>
    Func<int, string>? clock, enemies;

    public static HUD_Manager instance => Singletons.Get<HUD_Manager>();

    /// <summary>The HUD, or null in a game that has none, for the rules that can do without it.</summary>
    public static HUD_Manager? Existing => Singletons.Find<HUD_Manager>();

    public Joystick GetJoystic => joystick;

    static bool IsDeveloper => GameManager.Instance.tests.ActiveTest;

    public override void Show(bool value)
    {
        UITextLanguage.Instance.TranslateAll(Root);
        base.Show(value);
    }

    public void Init()
    {
        // Concat holds the fade back until the countdown has run out, so the page's alpha stays
        // where Clear left it, at 0, while the numbers fall.
        Run(startLive.CountDown().Concat(FadeIn()));
        header.ShowSelectedCharacter();
        changeGunButtom.Init();
    }

    /// <summary>Leaves nothing of a level behind, however far its countdowns had come.</summary>
    public void Clear()
    {
        // Comes first, so that no countdown, fade or button flight can go on to change what the
        // lines below reset.
        StopRoutines();
        canvasGroup.Alpha = 0;
        // The word itself disappears at the next Pulse, which copies isShowing to the label; the
        // countdown has no such step and is hidden directly.
        startLive.root.Active = reloading.isShowing = false;
        new Clear().ClearChilds(worldSignItems.root);
        force.Clear();
        countDown.Clear();
        pickupItems.Clear();
        changeGunButtom.hudButton.Clear();
        grenadeButton.hudButton.Clear();
        ShowUIBulletInfoSliderValue(0);
    }

    public void ShowHud(bool value) => Run(FadeIn());

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds are shown as 59.
    /// </summary>
    public void ShowTimer(float gameTimer) => txtTimer.Show((int)gameTimer, clock ??= FormatTime);

    public void ShowMissionStatus(float gameTimer) =>
        txtStatus.Text = DatabaseManager.Instance.level.GetSelectedLevelDescripton();

    public void showEnergy(float gameTimer, float maxTime) { }

    public void IsShakingHideItems() { }

    public void RunCountDown() => countDown.Run();

    public void ShowUIBulletInfoTextValue(int value) => uIBulletInfo.SetTextBullet(value);

    public void ShowUIMagazineInfoTextValue(int value) => uIBulletInfo.SetTextMagazine(value);

    public void ShowUIBulletInfoSliderValue(float value) => uIBulletInfo.SetReloadSlider(value);

    public void ShowBigGunAmmo(int bullets, int Magazine) => changeGunButtom.ShowBigGunAmmo(bullets, Magazine);

    /// <summary>
    /// The translated format is fetched at the first call and then kept inside the delegate.
    /// </summary>
    public void ShowCountEnemies(int value) =>
        txtCountEnemies.Show(value, enemies ??= Counting(UITextLanguage.Instance.GetTranslateString(EnemyCount)));

    public void ShowFPS(float fps)
    {
        // Adding a half before the cast rounds to the nearest whole: 59.6 becomes 60 and 59.4
        // becomes 59.
        if (IsDeveloper) txtFPS.Show((int)(fps + 0.5f), rate => $"{rate} FPS");
    }

    public void ShowGPUTextValue(string value) => TxtGPUName.Text = IsDeveloper ? "GPU: " + value : "";

    public void ShowInstansiateRate(float value) => txtInstansiateRate.Text = $"IR : {value}";

    protected override void OnCreate()
    {
        Singletons.Register(this);
        // Must be read before the first ShowTimer, which overwrites the label with a finished
        // time.
        txtTimeOrginalValue = txtTimer.Text;
    }

    protected override void OnStart() => btnPause.Clicked += InputManager.Instance.RequestPause;

    protected override void OnUpdate()
    {
        sliderReward.Blink();
        // The gun in hand is looked up every frame, so a swap needs no call to change the icon.
        changeGunButtom.ShowOtherGun();
        reloading.Pulse();
    }

    string FormatTime(int seconds) => string.Format(txtTimeOrginalValue, valueFormat.StringFormatTime(seconds));

    static Func<int, string> Counting(string format) => count => string.Format(format, count);

    IEnumerable<Wait> FadeIn()
    {
        // Assigns the alpha within the test, so the final step to 1 is applied before the loop
        // ends. It starts from the present alpha: from 0 it takes about 0.83 s at 1.2 a second,
        // and from 1 it ends at once.
        while ((canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, 1, FadeInSpeed * Clock.Delta)) < 1)
            yield return Wait.NextFrame;
    }
}
