using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>The update prompt, the four brands' ads, and a video with its skip button.</summary>
static class ServicesTour
{
    public static void Run(Shoot shoot)
    {
        var setup = new EngineSetup { Services = new() { Videos = new VideoDecoder(speaker: null) } };
        using HeadlessGame game = shoot.Start(build => build.Version = "0.9", setup);
        shoot.Take(game, "update-prompt");
        game.Click("Later");

        foreach (string brand in Enum.GetNames<DatabaseManager.Brands.Type>())
        {
            Admanager.Instance.ShowRewardAd(null);
            shoot.Take(game, "ad-" + brand.ToLowerInvariant(), after: 1.5f);
            game.Click("More").Step(seconds: 0.5f);
            if (brand == nameof(DatabaseManager.Brands.Type.ClikClik)) shoot.Take(game, "ad-small-print");
            game.Click("CloseAd").Step(frames: 3);
        }

        // The decoder works in real time, so the frames must not race ahead of it.
        VideoManager.Instance.PlayStoryVideo("intro", null);
        while (VideoManager.Instance.NowVideoIsRun && !game.Step().Shows("Skip")) Thread.Sleep(4);
        shoot.Take(game, "video");
    }
}
