namespace Varkhollow.Game;

/// <summary>Keeps a tutorial's copy of a button over the real one, wherever that moves.</summary>
public sealed class UItutorialItem : Component
{
    SceneObject? target;

    public static SceneObject CopyOver(SceneObject target, SceneObject tutorialRoot)
    {
        SceneObject copy = target.Copy(tutorialRoot);
        copy.Add(new UItutorialItem { target = target }).OnLateUpdate();

        // The open tab is disabled, and its copy must take the click all the same.
        copy.Get<Button>().Interactable = true;
        return copy;
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists()) return;

        // A list that was set gliding between two steps would carry off the only button that can be clicked.
        ScrollView.Around(target)?.Reveal(target);
        Layout.Cover(Owner, Layout.Of(target));
    }
}
