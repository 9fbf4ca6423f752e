namespace Varkhollow.Platform;

/// <summary>
/// The keys and the pointer. The host reports events whenever it likes and each frame takes them in order, up to the end of
/// one click, so that no click is lost however slowly pictures are drawn. Positions are pixels from the top left.
/// </summary>
public sealed class InputState
{
    static readonly Keyboard Unplugged = new();

    readonly Queue<Report> reports = [];

    public Keyboard Keys { get; } = new();

    /// <summary>The keyboard as the developer keys see it: silent unless it has been attached.</summary>
    public Keyboard DeveloperKeys => DeveloperKeysAttached ? Keys : Unplugged;

    public bool DeveloperKeysAttached { get; set; }

    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPoint { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>W A S D and the arrows as a stick no longer than 1; up is +y.</summary>
    public Vector2 KeyStick
    {
        get
        {
            var stick = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
            return stick == Vector2.Zero ? stick : Vector2.Normalize(stick);
        }
    }

    public void ReportKey(Key key, bool down) => reports.Enqueue(new Report(Kind.Key, Key: key, Down: down));
    public void ReportMove(Vector2 position) => reports.Enqueue(new Report(Kind.Move, position));
    public void ReportButton(Vector2 position, bool down) => reports.Enqueue(new Report(Kind.Button, position, Down: down));
    public void ReportWheel(float notches) => reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        (PointerPressed, PointerReleased, Wheel) = (false, false, 0);
        while (!PointerReleased && reports.TryDequeue(out Report report))
        {
            if (report.Kind == Kind.Key) Keys.Set(report.Key, report.Down);
            else if (report.Kind == Kind.Wheel) Wheel += report.Value.Y;
            else Pointer = report.Value;

            if (report.Kind == Kind.Button && report.Down != PointerHeld) SetButton(report.Down);
        }
    }

    void SetButton(bool down)
    {
        PointerHeld = down;
        if (down) (PointerPressed, PressPoint) = (true, Pointer);
        else PointerReleased = true;
    }

    int Held(Key letter, Key arrow) => Keys.IsHeld(letter) || Keys.IsHeld(arrow) ? 1 : 0;

    enum Kind { Key, Move, Button, Wheel }

    readonly record struct Report(Kind Kind, Vector2 Value = default, Key Key = default, bool Down = false);
}
