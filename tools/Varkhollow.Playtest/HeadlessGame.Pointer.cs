namespace Varkhollow.Playtest;

// The mouse. Widgets are named like references in templates: "Ok", or "Pause/Back" where a name alone is not enough.
public sealed partial class HeadlessGame
{
    /// <summary>The texts of all the labels that are shown.</summary>
    public IEnumerable<string> ShownTexts =>
        Engine.Scene.All<Label>().Where(label => label.Owner.IsShown).Select(label => label.Text);

    public bool Shows(string path) => ShownAt(path).Any();

    /// <summary>The first shown object whose name is the path's last, below objects with the names before it.</summary>
    public SceneObject Shown(string path) =>
        ShownAt(path).FirstOrDefault() ?? throw new InvalidOperationException($"{path} is not shown; the game is {State}.");

    /// <summary>Whether a press on the middle of a widget would reach it.</summary>
    public bool CanReach(SceneObject widget) => Canvas.ControlAt(MiddleOf(widget))?.Owner == widget;

    public HeadlessGame Click(string path) => Click(ShownAt(path).FirstOrDefault(CanReach) ?? Shown(path));

    /// <summary>Clicks a widget if it is there to be clicked, and says whether it was.</summary>
    public bool TryClick(string path)
    {
        SceneObject? widget = ShownAt(path).FirstOrDefault(CanReach);
        if (widget is null || widget.Find<Button>() is { Interactable: false }) return false;

        Click(widget);
        return true;
    }

    /// <summary>Clicks where the widget really is, and throws when it is covered or off screen.</summary>
    public HeadlessGame Click(SceneObject widget)
    {
        if (CanReach(widget)) return ClickAt(MiddleOf(widget));
        string reached = Canvas.ControlAt(MiddleOf(widget))?.Owner.Name ?? "nothing";
        throw new InvalidOperationException($"A click on {widget} reaches {reached}.");
    }

    public HeadlessGame ClickAt(Vector2 pixel) => Drag(pixel, pixel);

    public HeadlessGame Drag(Vector2 from, Vector2 to, bool release = true)
    {
        Engine.Input.ReportButton(from, down: true);
        Engine.Input.ReportMove(to);
        if (release) Engine.Input.ReportButton(to, down: false);
        return Step();
    }

    /// <summary>Turns the wheel over the middle of the screen, and waits for the glide to end.</summary>
    public HeadlessGame Wheel(float notches)
    {
        Engine.Input.ReportMove(Engine.Screen.Size / 2);
        Engine.Input.ReportWheel(notches);
        return Step(seconds: 0.5f);
    }

    /// <summary>Turns the wheel down until a widget of a list can be clicked.</summary>
    public HeadlessGame ScrollTo(SceneObject widget)
    {
        for (int turns = widget.Parent!.Children.Count; turns > 0 && !CanReach(widget); turns--) Wheel(-1);
        return this;
    }

    public Vector2 MiddleOf(SceneObject widget)
    {
        Engine.Enter();
        return Layout.Of(widget).Middle;
    }

    IEnumerable<SceneObject> ShownAt(string path) => path.Split('/').Aggregate(
        (IEnumerable<SceneObject>)[Engine.Scene.Root],
        (scopes, name) => scopes.SelectMany(scope => scope.Tree()).Where(node => node.IsShown && node.Name == name));
}
