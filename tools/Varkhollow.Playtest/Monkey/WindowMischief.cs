using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>The things that only a game in a real window meets: a desktop's whims, the settings page and videos.</summary>
sealed class WindowMischief(HeadlessGame game, Desk desk, PretendDevice device, RandomSource dice)
{
    /// <summary>Sizes that layouts get wrong: the smallest, just above it, below it, and the extremes of shape.</summary>
    static readonly WindowSize[] AwkwardSizes =
    [
        new(1, 1), new(319, 179), WindowSize.Smallest, new(321, 181), new(320, 1440), new(2560, 180), new(333, 999),
        new(1999, 187), new(641, 479), new(1280, 720), new(2560, 1440), new(720, 1280),
    ];

    static readonly int[] Absences = [0, 1, 1500];

    readonly Fighter fighter = new(game);

    GameWindow Window => desk.Window;

    static bool IsInALevel => GameManager.Instance is { gameState: GameState.InGame } manager && manager.LevelIsload();

    public bool HasClosed => desk.IsClosed;

    public void Act()
    {
        switch (dice.Whole(0, 100))
        {
            case < 25: Resize(); break;
            case < 35: Minimise(); break;
            case < 50: LoseFocus(); break;
            case < 70: SwitchQuality(); break;
            case < 95: PlayWithAVideo(); break;
            default: CloseWhileSaving(); break;
        }
    }

    /// <summary>Stands in for the headless monkey's resize, which the window would undo at its next frame.</summary>
    public void Resize()
    {
        desk.Counts.Resizes++;
        Window.Resize(dice.Value() < 0.5f ? dice.Pick(AwkwardSizes) : new WindowSize(dice.Whole(1, 2600), dice.Whole(1, 1500)));
        game.Step();
    }

    /// <summary>Stands in for the headless monkey's minimise. A minimised program draws and steps nothing.</summary>
    public void Minimise()
    {
        desk.Counts.Minimises++;
        Window.Raise(WindowHappening.Minimised);
        desk.Poll();
        device.StartedAt += TimeSpan.FromMinutes(dice.Pick(Absences));
        Window.Raise(WindowHappening.Restored);
        desk.Poll();
        desk.RestartFrameClock();
    }

    /// <summary>A game on a desktop plays on while another window has the keyboard.</summary>
    void LoseFocus()
    {
        desk.Counts.FocusLosses++;
        Window.Raise(WindowHappening.FocusLost);
        game.Step(dice.Whole(0, 120));
        Window.Raise(WindowHappening.FocusGained);
    }

    /// <summary>
    /// The settings page's own buttons, pressed while a horde is drawn at the old quality. Random input seldom gets as far as
    /// a fight, so this finds its way into a level first, as a player would.
    /// </summary>
    void SwitchQuality()
    {
        if (!IsInALevel)
        {
            // Without the network the game asks for it again every frame, and no level can be started.
            device.IsOnline = true;
            SensiblePlayer.StartLevel(game);
        }
        for (int switches = dice.Whole(1, 4); switches > 0 && IsInALevel; switches--)
        {
            desk.Counts.QualitySwitches++;
            PressAQualityButton();
            for (int looks = dice.Whole(1, 30); looks > 0 && IsInALevel; looks--)
            {
                if (Mischief.IsFighting) fighter.Act();
                game.Step(seconds: 0.2f);
            }
        }
    }

    void PressAQualityButton()
    {
        UIMenuSetting page = UIManager.Instance.menuSetting;
        dice.Pick([page.btnLowQuality, page.btnMediumQuality, page.btnBestQuality]).Click();
    }

    /// <summary>Skips the video that plays, once it may be skipped, or plays one of the stories' videos over the menu.</summary>
    void PlayWithAVideo()
    {
        VideoManager videos = VideoManager.Instance;
        if (videos.NowVideoIsRun)
        {
            Button skip = UIManager.Instance.UICutScene.BtnSkipVideo;
            if (skip.Interactable && game.CanReach(skip.Owner)) game.ClickAt(game.MiddleOf(skip.Owner));
            return;
        }
        if (game.State != GameState.InMenu || PopupController.Instance.show || GameManager.Instance.LevelIsload()) return;

        string[] names =
        [
            videos.StartGameVideoName,
            .. GameStoryManager.Instance.levels.SelectMany(level => new[] { level.StartStory, level.EndStory })
                .Where(story => story.UserShare == StoryType.VideoCutScene).Select(story => story.videoName),
        ];
        videos.PlayStoryVideo(dice.Pick(names), endAction: null);
        game.Step();
    }

    /// <summary>
    /// Something is saved, and the window is closed before, while or just after the save reaches the disk. The next game
    /// has to find all of it.
    /// </summary>
    void CloseWhileSaving()
    {
        desk.Counts.ClosesWhileSaving++;
        if (dice.Value() < 0.5f) PressAQualityButton();
        else if (Mischief.IsFighting) GameManager.Instance.SetGameState(GameState.Win);
        else game.Engine.Suspend(true);
        game.Step(dice.Pick([0, 0, 1, 2, 15, 30]));
        Window.Raise(WindowHappening.CloseRequested);
        desk.Poll();
    }
}
