/*
 * Runs the result page. Show first stops the routines and clears the rows of an earlier showing,
 * then sets the title and the outcome with its buttons hidden, and starts one routine:
 * CountRewards after a win, OfferContinue after a loss. The buttons come up only as that routine
 * reaches them. Leaving by a button calls Show(false), which stops it again.
 */
using RewardKind = Varkhollow.Game.UIWinItemCurrncy.Type;

namespace Varkhollow.Game;

/// <summary>Counts up a win's rewards, or offers one continue after a defeat. It grants nothing itself.</summary>
public sealed partial class UIEndGameMenu : UIMonoBehavior
{
    const string WinTittle = "Mission Complete", LoseTittle = "Mission Failed";
    const int timeActiveMainToMenu = 10;
    const float speedFactor = 0.6f, RowPause = 1;

    /// <summary>
    /// Rows appear in this order; a kind without its own case in Reward gets GetMaximumUserInLive.
    /// </summary>
    static readonly RewardKind[] Rows = [RewardKind.XP, RewardKind.Coins, RewardKind.Followers, RewardKind.LiveWacher];

    public required item WinType, LoseType;
    public required Label txtState, txtTimer;
    public required Shape fillTimerImage;
    public required SceneObject loseTimerRoot, Contents;
    public required Template<UIWinItemCurrncy> itemCurrncyPrefab;

    public override void Show(bool value)
    {
        base.Show(value);
        StopRoutines();
        new Clear().ClearChilds(Contents);
        if (!value) return;

        bool won = GameManager.Instance.LevelIsWon;
        txtState.Text = won ? WinTittle : LoseTittle;
        UITextLanguage.Instance.TranslateAll(Root);
        WinType.Show(won);
        LoseType.Show(!won);
        ShowClock(timeActiveMainToMenu);
        Run(won ? CountRewards() : OfferContinue());
    }

    protected override void OnStart()
    {
        // Bound here and not in Show, as Bind adds handlers and a second call would double them.
        WinType.Bind(CloseAction: () => Show(false));
        LoseType.Bind(CloseAction: () => Show(false));
    }

    static int Reward(RewardKind kind) => kind switch
    {
        RewardKind.XP => DatabaseManager.Instance.skill.CalculateXPInThisLevel,
        RewardKind.Coins => DatabaseManager.Instance.skill.CalculateLevelCoinReward,
        RewardKind.Followers => LiveManager.instance.GetAllNewFollowers,
        _ => LiveManager.instance.GetMaximumUserInLive,
    };

    IEnumerable<Wait> CountRewards()
    {
        AudioManager.Instance.PlayGoodJobDialog(Vector3.Zero, speed: 1, loop: false, randomSpeed: false, priority: 128);
        foreach (RewardKind kind in Rows)
        {
            yield return Wait.Seconds(RowPause);
            AudioManager.Instance.PlayWhooshMetal(speed: 1, loop: false, priority: 128);
            UIWinItemCurrncy row = itemCurrncyPrefab.Create(Contents);
            int target = Reward(kind);
            // The step grows with the target, so each count takes about 1 / 0.6, or 1.7 seconds:
            // with target 300 and a frame of 0.1 seconds it is 18. The loop needs MoveTowards to
            // land exactly on the target; a target of 0 skips it.
            for (float shown = 0; shown != target; shown = Maths.MoveTowards(shown, target, Clock.Delta * speedFactor * target))
            {
                row.Init(kind, (int)shown);
                yield return Wait.NextFrame;
            }
            row.Init(kind, target);
        }
        item.Offer(WinType.btnBackToMainMenu, WinType.btnMultiplayAD, WinType.btnNextLevel);
    }

    IEnumerable<Wait> OfferContinue()
    {
        AudioManager.Instance.PlayMissionFailedDialog(Vector3.Zero, speed: 1, loop: false, randomSpeed: false, priority: 128);
        loseTimerRoot.Active = GameManager.Instance.CanShowContinueByAd;
        if (loseTimerRoot.Active)
        {
            item.Offer(LoseType.btnContinue);
            // Show has already drawn 10, so this draws 9 after one second and 0 after ten.
            for (int timer = timeActiveMainToMenu - 1; timer >= 0; timer--)
            {
                yield return Wait.Seconds(1);
                ShowClock(timer);
            }
        }
        // Comes at once if no continue is on offer.
        item.Offer(LoseType.btnBackToMainMenu);
    }

    /// <summary>
    /// The cast avoids whole-number division: 7 gives 0.7, not 0.
    /// </summary>
    void ShowClock(int timer) => (txtTimer.Text, fillTimerImage.Fill) = (timer.ToString(), (float)timer / timeActiveMainToMenu);
}
