/*
 * Uses two games of level 2. The first has tutorials on and is played only until the survivor
 * popup shows. The second keeps offers away, fills the level with supplies and moves the hero from
 * spot to spot.
 */
namespace Varkhollow.Playtest;

/// <summary>A rescue with a supply box on every drop point, seen from spots where the signs crowd the edges.</summary>
static class MarkerTour
{
    static readonly Vector3[] Spots = [new(-8, 1, 0), new(-6, 1, -8), new(10, 1, 6), new(-20, 1, 10), new(22, 1, -14)];

    public static void Run(Shoot shoot)
    {
        using (HeadlessGame game = shoot.Start())
        {
            // This switch and the stored key are both set before the level starts, since the wait
            // for the popup depends on them.
            GameManager.Instance.tests.item.DontShowTutorial = false;
            Preferences.SetInt(PupUpTutorialEvent.dropBoxTutorialKey, 0);
            game.StartLevel(2).StepUntil(() => game.Shows("Popup/Box"), withinSeconds: 20);
            shoot.Take(game, "marks-survivor-popup");
        }

        using HeadlessGame crowded = shoot.Start(build => build.Tests.item.DontShowPowerUp = true).StartLevel(2).SkipRun();
        foreach (PowerType power in (PowerType[])[PowerType.AirForce, PowerType.Artillery, PowerType.deron])
            PlayerManager.instance.UpgradePowerUp(power);
        for (int i = 0; i < 5; i++) UIFollowerEngagement.Instance.comments.ShowNewComment(CommentType.Good);
        // Waits until the HUD has faded in fully, or the first picture could show it half
        // transparent.
        crowded.StepUntil(() => HUD_Manager.instance.canvasGroup.Alpha == 1).DropSuppliesEverywhere();
        for (int spot = 0; spot < Spots.Length; spot++)
        {
            crowded.PlayerPosition = Spots[spot];
            shoot.Take(crowded, $"marks-{spot + 1}", after: 2);
        }
    }
}
