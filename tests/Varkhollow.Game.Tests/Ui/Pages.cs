namespace Varkhollow.Game.Tests;

/// <summary>Short ways to bring up what lies over a level, and to read it.</summary>
static class Pages
{
    extension(HeadlessGame game)
    {
        public string TextOf(string path) => game.Shown(path).Get<Label>().Text;

        /// <summary>Waits out the count of three and the fade, after which the HUD takes clicks.</summary>
        public HeadlessGame GoLive() => game.StepUntil(() => HUD_Manager.instance.canvasGroup.Alpha == 1);

        public HeadlessGame OpenOffer()
        {
            UIManager.Instance.ShowMenuInGameUpgradePower(true);
            return game.Step();
        }

        public HeadlessGame Hurt(float damage)
        {
            PlayerManager.instance.GetHitByEntiy(default, Vector3.Zero, damage);
            return game.Step();
        }

        public HeadlessGame Await(string path) => game.StepUntil(() => game.Shows(path), withinSeconds: 60);
    }

    /// <summary>Whether two widgets share any pixel of the screen.</summary>
    public static bool Overlap(SceneObject one, SceneObject other) =>
        (Layout.Of(one).Extent, Layout.Of(other).Extent) is var ((least, most), (otherLeast, otherMost)) &&
        Vector2.LessThanAll(least, otherMost) && Vector2.LessThanAll(otherLeast, most);

    public static int LevelOf(PowerType upgrade)
    {
        int neededExperience = 0;
        PlayerManager.instance.getLevel(upgrade, out int level, out _, ref neededExperience);
        return level;
    }
}
