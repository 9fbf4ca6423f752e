namespace Varkhollow.Game;

/// <summary>A sequence of steps: those that were authored, then those that pages add for buttons made at run time.</summary>
public sealed partial class Tutorial
{
    const float AddedLifeTime = 15, DroneDelay = 5;
    const float WeaponTextY = -219;

    // The drone speaks where the first level's other steps do, above the label over the hero's head. The offer's steps speak
    // over its heading, which the page hides for them: lower down they would cover the cards, their text or the button.
    const float DroneTextY = 205, UpgradeTextY = 292;

    public List<Item> items = [];
    public bool isFinish = true;

    /// <summary>The texts of the added steps.</summary>
    public List<TittleAndDescription> listAddDescriptions = [];

    readonly List<Item> addedItems = [];
    Routine? routine;
    int currentTutorialsDone;
    bool nowIsShow;

    public bool NowIsShow => nowIsShow;
    public bool IsFinish => isFinish;

    public void StartShow(Action? endAction = null)
    {
        if (!isFinish || !GameManager.Instance.tests.CanShowTutorial) return;

        DropOrphans();
        isFinish = false;
        foreach (Item item in items) item.Prepare();
        routine = TutorialManager.Instance.Run(ShowSteps(endAction));
    }

    /// <summary>Ends the sequence early. It counts as finished, and its steps are due again the next time.</summary>
    public void Stop()
    {
        if (!isFinish)
        {
            routine?.Stop();
            for (int i = 0; i < items.Count; i++)
                if (i <= currentTutorialsDone) items[i].Stop();
                else items[i].Restore();
            (isFinish, nowIsShow) = (true, false);
        }
        items.RemoveAll(addedItems.Contains);
        addedItems.Clear();
    }

    public void AddUpgradePowerItem(Button button, int DescriptionIndex, Action? callback) =>
        Add(button, listAddDescriptions[DescriptionIndex], UpgradeTextY, callback);

    public void AddNewWeaponDetailItem(Button button, int DescriptionIndex, Action? callback) =>
        Add(button, listAddDescriptions[DescriptionIndex], WeaponTextY, callback);

    public void AddDeronItem(Button button, Action? callback)
    {
        Item item = Add(button, TutorialManager.Instance.deronBttonDescription, DroneTextY, callback);
        (item.delayForShow, item.IsForce) = (DroneDelay, true);
    }

    Item Add(Button button, TittleAndDescription text, float textBoxYPos, Action? callback)
    {
        if (isFinish) DropOrphans();
        var item = new Item
        {
            name = button.Owner.Name,
            tittleAndDescription = text,
            endAction = TutorialEndAction.ClickButton,
            textBoxYPos = textBoxYPos,
            itemObject = button.Owner,
            lifeTimeShow = AddedLifeTime,
            endCallBack = callback,
        };
        items.Add(item);
        addedItems.Add(item);
        return item;
    }

    void DropOrphans()
    {
        items.RemoveAll(item => item.IsOrphan);
        addedItems.RemoveAll(item => item.IsOrphan);
    }

    IEnumerable<Wait> ShowSteps(Action? endAction)
    {
        for (currentTutorialsDone = 0; currentTutorialsDone < items.Count; currentTutorialsDone++)
        {
            Item item = items[currentTutorialsDone];
            float deadline = Clock.Now + item.lifeTimeShow;

            // A later step without a delay takes over in the same frame. A popup that waits for the steps to stop speaking
            // would find the gap, and the step would then show under it, since a wait of no time ends even while paused.
            if (!item.IsOrphan && (item.delayForShow > 0 || currentTutorialsDone == 0))
                yield return Wait.Seconds(item.delayForShow);
            if (item.IsOrphan) continue;

            item.Show();
            nowIsShow = true;
            yield return Wait.While(() => Clock.Now < deadline && !item.isDone && !item.IsOrphan);

            item.EndShow(haveEndAction: endAction is not null);
            nowIsShow = false;
            UiHelper.Instance.HideMessage();
        }
        endAction?.Invoke();
        isFinish = true;
    }
}
