/*
 * Checks, in a headless game, that the signs pointing at items in the world can be read at four
 * screen sizes, and that a popup explaining a sign does not cover it. Crowded builds the worst
 * case: a level with powers, comments and supplies all on show. ShownParts then breaks every sign
 * into its visible pieces, and Whole, Covering and Pages.Overlap judge each piece. The screen size
 * has to be set before the level starts, and the game has to be stepped after the player is moved,
 * before anything is measured.
 */
namespace Varkhollow.Game.Tests;

public class SignTests
{
    static readonly string[] Hud =
    [
        "Streamer", "Mission", "Health", "PauseButton", "Enemies", "Chat", "Likes", "Stick", "Grenade", "ChangeGun",
        "Ammunition/Tag",
    ];

    /// <summary>
    /// Paths below a sign's own object. A slash goes one level down, so "Pointer/Arrow" is the
    /// Arrow under the sign's Pointer.
    /// </summary>
    static readonly string[] Parts = ["Icon", "Bar", "Distance", "Pointer/Arrow"];

    // Spots of the roundabout from which the hostage and six supply boxes lie in every direction, near and far.
    static readonly Vector3[] Spots = [new(-8, 0, 0), new(-6, 0, -8), new(10, 0, 6), new(-20, 0, 10), new(22, 0, -14)];

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Every_sign_stays_whole_clear_of_the_hud_and_apart_from_the_others(int width, int height)
    {
        using HeadlessGame game = Crowded(width, height);
        // Faults are gathered over all the spots and reported together, so one run shows the whole
        // pattern instead of just the first clash.
        List<string> faults = [];

        foreach (Vector3 spot in Spots)
        {
            game.StandAt(spot).Step(frames: 2);
            // Copied into a list because the loop below searches the same set again for each part.
            List<(string Sign, SceneObject Part)> parts = [.. ShownParts()];
            foreach ((string sign, SceneObject part) in parts)
            {
                string where = $"{spot.X},{spot.Z} {sign}/{part.Name}";
                if (!Whole(part)) faults.Add($"{where} is cut off");
                faults.AddRange(Covering(game, part).Select(widget => $"{where} is under {widget.Name}"));
                // Parts of one sign may overlap each other; a clash counts only between signs with
                // different labels.
                faults.AddRange(parts.Where(other => other.Sign != sign && Pages.Overlap(part, other.Part))
                    .Select(other => $"{where} is on {other.Sign}/{other.Part.Name}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The survivor's comes during the opening run, while the camera looks down the street at her sign. For the others the
    // run is skipped, and nothing spawns.
    [Theory]
    [InlineData(2, PlayerWorldItemType.ResueItem, PupUpTutorialEvent.ResueIconTutorialKey, 960, 540)]
    [InlineData(2, PlayerWorldItemType.ResueItem, PupUpTutorialEvent.ResueIconTutorialKey, 1280, 720)]
    [InlineData(2, PlayerWorldItemType.ResueItem, PupUpTutorialEvent.ResueIconTutorialKey, 1920, 1080)]
    [InlineData(2, PlayerWorldItemType.ResueItem, PupUpTutorialEvent.ResueIconTutorialKey, 1024, 768)]
    [InlineData(1, PlayerWorldItemType.DropBox, PupUpTutorialEvent.dropBoxTutorialKey, 1280, 720)]
    [InlineData(3, PlayerWorldItemType.Bomb, PupUpTutorialEvent.dropBombTutorialKey, 1280, 720)]
    public void A_signs_popup_leaves_the_sign_in_view(int level, PlayerWorldItemType kind, string key, int width, int height)
    {
        using var game = HeadlessGame.InMenu();
        // Read before any level popup can move the box, to be compared with the last popup's place
        // at the end.
        Vector2 authored = PopupController.Instance.popUp.Box!.Get<Widget>().At;
        game.Engine.Screen.Size = new Vector2(width, height);
        GameManager.Instance.tests.item.DontShowTutorial = false;
        string[] others = [PupUpTutorialEvent.dropBoxTutorialKey, PupUpTutorialEvent.healthbarTutorialKey];
        // Marks the other popups as already seen, so that the one under test comes first. In the
        // DropBox case its own key is left unset, and just the health bar's is written.
        foreach (string other in others.Where(other => other != key)) Preferences.SetInt(other, 0);

        game.StartLevel(level);
        if (kind != PlayerWorldItemType.ResueItem) game.SkipRun();
        game.StepUntil(() => Preferences.HasKey(key), withinSeconds: 120);

        // Single also fails the test if there are two signs of this kind, since it would then be
        // unclear which one the popup is about.
        SceneObject sign = Stage.All<ItemSignController>().Single(sign => sign.signType == kind).Owner;
        SceneObject box = game.Shown("Popup/Box");
        // Hidden parts are passed over: a sign may drop its bar or its arrow without failing here.
        Assert.DoesNotContain(Parts, part => Part(sign, part) is { IsShown: true } shown && Pages.Overlap(box, shown));

        // The next popup, about nothing on the screen, stands where popups stand.
        game.Step(seconds: 2).Click("Ok");
        UiHelper.Instance.ShowCustomPopUp("Hello", null, 0);
        Assert.Equal(authored, game.Step().Shown("Popup/Box").Get<Widget>().At);
    }

    static HeadlessGame Crowded(int width, int height)
    {
        // The power-up offer is switched off in the build, before the menu opens, so that no
        // upgrade page comes up over the signs being measured.
        HeadlessGame game = HeadlessGame.InMenu(adjust: build => build.Tests.item.DontShowPowerUp = true);
        game.Engine.Screen.Size = new Vector2(width, height);
        game.StartLevel(2).SkipRun().GoLive();
        // Each power upgraded here is meant to put a button in the Powers row, which Covering
        // checks child by child.
        foreach (PowerType power in (PowerType[])[PowerType.AirForce, PowerType.Artillery, PowerType.deron])
            PlayerManager.instance.UpgradePowerUp(power);
        for (int i = 0; i < 5; i++) UIFollowerEngagement.Instance.comments.ShowNewComment(CommentType.Good);
        return game.DropSuppliesEverywhere();
    }

    /// <summary>
    /// The index makes each label unique. Two supply boxes share a signType, and without the index
    /// they would count as one sign and their overlap would go unseen.
    /// </summary>
    static IEnumerable<(string Sign, SceneObject Part)> ShownParts()
    {
        foreach ((ItemSignController sign, int index) in Stage.All<ItemSignController>().Select((sign, index) => (sign, index)))
            foreach (string part in Parts)
                if (Part(sign.Owner, part) is { IsShown: true } shown) yield return ($"{sign.signType}{index}", shown);
    }

    /// <summary>
    /// Walks down one name at a time, starting from the sign. Single throws if a name is missing or
    /// occurs twice among the children, so a renamed part breaks the test instead of being skipped.
    /// </summary>
    static SceneObject Part(SceneObject sign, string path) =>
        path.Split('/').Aggregate(sign, (parent, name) => parent.Children.Single(child => child.Name == name));

    static bool Whole(SceneObject part)
    {
        // The placement's origin is moved to half the screen size, for example to 480, 270 on a
        // 960 by 540 screen. A part has to fit both this and the canvas.
        var screen = new Placement(Matrix3x2.CreateTranslation(Screen.Size / 2), Screen.Size);
        return Inside(part, Canvas.Placement) && Inside(part, screen);
    }

    /// <summary>
    /// Compares the two extents corner by corner on both axes. Touching the edge still counts as
    /// inside.
    /// </summary>
    static bool Inside(SceneObject part, Placement room)
    {
        (Vector2 least, Vector2 most) = Layout.Of(part).Extent;
        (Vector2 roomLeast, Vector2 roomMost) = room.Extent;
        return Vector2.GreaterThanOrEqualAll(least, roomLeast) && Vector2.LessThanOrEqualAll(most, roomMost);
    }

    // The power buttons stand in a row that may be wider than the room kept for it, so each counts on its own.
    static IEnumerable<SceneObject> Covering(HeadlessGame game, SceneObject part) =>
        Hud.Select(game.Shown).Concat(game.Shown("Powers").Children).Where(widget => Pages.Overlap(part, widget));
}
