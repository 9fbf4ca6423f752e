namespace Varkhollow.Playtest;

/// <summary>The things that the monkey does to one running game, and to its window when it has one.</summary>
sealed class Mischief(HeadlessGame game, PretendDevice device, RandomSource dice, WindowMischief? window = null)
{
    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>Frames between two deeds. Most faults hide in the few frames after something else has happened.</summary>
    static readonly int[] Rests = [0, 0, 0, 1, 1, 2, 5, 10, 20, 40, 90];

    /// <summary>How often a game in a window has something done to the window instead.</summary>
    const float WindowDeeds = 0.08f;

    readonly Fighter fighter = new(game);

    public static bool IsFighting => Entities.IsInGame() && GameManager.Instance is { waitForLoadGame: false } manager &&
        manager.gameState == GameState.InGame && manager.LevelIsload() && PlayerManager.instance.moveType != MoveType.ThirdPerson;

    public void Act()
    {
        if (dice.Value() < 0.3f) device.IsOnline = true;
        switch (window is not null && dice.Value() < WindowDeeds ? -1 : dice.Whole(0, 100))
        {
            case < 0: window!.Act(); break;
            case < 48: ClickAButton(); break;
            case < 54: game.ClickAt(Anywhere()); break;
            case < 62: game.Drag(Anywhere(), Anywhere(), release: dice.Value() < 0.5f); break;
            case < 66: Scroll(); break;
            case < 76: game.Hold(dice.Pick(WalkingKeys), down: dice.Value() < 0.5f); break;
            case < 80: game.Press(dice.Pick(Keys)); break;
            case < 86: game.Press(dice.Pick([Key.Escape, Key.Backspace])); break;
            case < 88 when window is not null: window.Minimise(); break;
            case < 88: Minimise(); break;
            case < 90: device.IsOnline = false; break;
            case < 91 when window is not null: window.Resize(); break;
            case < 91: game.Engine.Screen.Size = new Vector2(dice.Whole(320, 2560), dice.Whole(180, 1440)); break;
            case < 93: EndTheLevel(); break;
            default: Fight(); break;
        }
        if (window?.HasClosed != true) game.Step(dice.Pick(Rests));
    }

    /// <summary>Takes its hands off the keys and the mouse, and gives the network back.</summary>
    public void LetGo()
    {
        device.IsOnline = true;
        foreach (Key key in Keys) game.Hold(key, down: false);
        game.Engine.Input.ReportButton(new Vector2(-1), down: false);
        game.Step();
    }

    void ClickAButton()
    {
        List<Button> buttons = [.. Stage.All<Button>().Where(button => button.Owner.IsShown)];
        while (buttons.Count > 0)
        {
            Button button = dice.Pick(buttons);
            buttons.Remove(button);
            if (!game.CanReach(button.Owner)) continue;

            // A double click lands on whatever the first one has put in the button's place.
            Vector2 middle = game.MiddleOf(button.Owner);
            for (int clicks = dice.Pick([1, 1, 1, 2]); clicks > 0; clicks--) game.ClickAt(middle);
            return;
        }
    }

    void Scroll()
    {
        game.Engine.Input.ReportMove(Anywhere());
        game.Engine.Input.ReportWheel(dice.Whole(-8, 5));
    }

    void Minimise()
    {
        game.Engine.Suspend(true);
        device.StartedAt += TimeSpan.FromMinutes(dice.Pick([0, 1, 1500]));
        game.Engine.Suspend(false);
    }

    /// <summary>Random keys never win a level and seldom stay to lose one, and what comes after either needs abuse too.</summary>
    void EndTheLevel()
    {
        if (!IsFighting) return;
        if (dice.Value() < 0.5f) GameManager.Instance.SetGameState(GameState.Win);
        else PlayerManager.instance.health.GetHit(default, game.PlayerPosition, PlayerManager.instance.health.health);
    }

    /// <summary>Plays properly for a while, to get as far as offers, powers and the mission's items.</summary>
    void Fight()
    {
        for (int looks = dice.Whole(0, 150); looks > 0 && game.State == GameState.InGame; looks--)
        {
            if (IsFighting) fighter.Act();
            game.Step(seconds: 0.2f);
        }
    }

    /// <summary>A drag may leave the window, so this reaches a little beyond it.</summary>
    Vector2 Anywhere() => game.Engine.Screen.Size * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));
}
