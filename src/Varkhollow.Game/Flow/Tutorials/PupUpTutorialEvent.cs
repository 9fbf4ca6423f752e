/*
 * Shows each explanation through one gate, Explain, which uses a key in Preferences as the mark
 * that it has been given. Signs go straight to that gate, while bars first check that the first
 * level's tutorial is not speaking. The public methods only pair a key with its item and, for
 * bars, with the UiHelper method that shows it, so callers may repeat them freely.
 */
namespace Varkhollow.Game;

/// <summary>The popups that explain a sign or a bar the first time it matters, once for each player.</summary>
public sealed class PupUpTutorialEvent
{
    /// <summary>
    /// These names are what is stored for the player. Changing one makes its popup appear again for
    /// those who have already seen it.
    /// </summary>
    public const string dropBoxTutorialKey = "Tut_dropBox", dropBombTutorialKey = "Tut_dropBomb";
    public const string ResueIconTutorialKey = "Tut_ResueIcon", BossIconTutorialKey = "Tut_BossIcon";
    public const string RemotIconTutorialKey = "Tut_RemotIcon", healthbarTutorialKey = "Tut_Healthbar";
    public const string energythbarTutorialKey = "Tut_Energythbar", RescueHealtbarTutorialKey = "Tut_RescueHealtbar";

    public Item dropBox = new(), dropBomb = new(), ResueIcon = new(), BossIcon = new(), RemotIcon = new();
    public Item healthbar = new(), energythbar = new(), RescueHealtbar = new();

    /// <summary>
    /// Lets Explain stay the same while each bar picks its own UiHelper method.
    /// </summary>
    delegate void Panel(UiHelper popups, string text, Sprite? image);

    public void ShowDropBoxTutorial() => ExplainSign(dropBoxTutorialKey, dropBox);

    public void ShowDropBombTutorial() => ExplainSign(dropBombTutorialKey, dropBomb);

    public void ShowResueIconTutorial() => ExplainSign(ResueIconTutorialKey, ResueIcon);

    public void ShowBossIconTutorial() => ExplainSign(BossIconTutorialKey, BossIcon);

    public void ShowRemotIconTutorial() => ExplainSign(RemotIconTutorialKey, RemotIcon);

    public void ShowHealthSliderTutorial() =>
        ExplainBar(healthbarTutorialKey, healthbar, (popups, text, image) => popups.ShowCustomHealthbarPopUp(text, image, 0));

    public void ShowEnergySliderTutorial() =>
        ExplainBar(energythbarTutorialKey, energythbar, (popups, text, image) => popups.ShowEnergybarTutoruial(text, image, 0));

    public void ShowRescueHealtbarTutorial() => ExplainBar(
        RescueHealtbarTutorialKey, RescueHealtbar, (popups, text, image) => popups.ShowRescueHealthbarTutoruial(text, image, 0));

    static void ExplainSign(string key, Item item) =>
        Explain(key, item, (popups, text, image) => popups.ShowCustomPopUp(text, image, 0));

    // A bar asks again and again, so it can wait for the first level's step to finish speaking.
    static void ExplainBar(string key, Item item, Panel panel)
    {
        // Returning here leaves the key unwritten, so a later call gets another chance.
        if (!TutorialManager.Instance.NowIsShoing()) Explain(key, item, panel);
    }

    static void Explain(string key, Item item, Panel panel)
    {
        // A call after the level has ended is dropped without being marked, so the popup stays due
        // for another level.
        if (Preferences.HasKey(key) || GameManager.Instance.LevelHasEnded) return;

        if (GameManager.Instance.tests.CanShowTutorial)
            panel(UiHelper.Instance, item.tittleAndDescription.GetDescription(), item.image);
        // Only the key's presence is tested, so the 0 carries no meaning. It is written even when
        // the tests switch suppresses the panel, and the popup then counts as given.
        Preferences.SetInt(key, 0);
    }

    public sealed class Item
    {
        /// <summary>A note for whoever edits the texts.</summary>
        public string Description = "";

        /// <summary>
        /// The text the player reads, fetched through GetDescription at the moment of showing.
        /// </summary>
        public TittleAndDescription tittleAndDescription = new();
        public Sprite? image;
    }
}
