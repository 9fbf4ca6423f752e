namespace Varkhollow.Game;

/// <summary>The level's last seconds: each number swells and shrinks, to a tick.</summary>
public sealed class UICountDown : Component
{
    public required SceneObject root;

    /// <summary>Authored at its largest and scaled from there, so that its glyphs are made only once.</summary>
    public required Label text;

    public float animationDuration = 0.5f;
    public int startCount = 10;

    public bool IsRun { get; private set; }

    public void Run()
    {
        if (IsRun) return;

        IsRun = root.Active = true;
        Run(ShowNumbers());
        Run(Tick());
    }

    public void Clear()
    {
        StopRoutines();
        (text.Text, text.Owner.LocalScale) = ("", Vector3.Zero);
        IsRun = root.Active = false;
    }

    IEnumerable<Wait> ShowNumbers()
    {
        for (int number = startCount; number >= 1; number--)
        {
            text.Text = number.ToString();
            for (float elapsed = 0; elapsed < animationDuration; elapsed += Clock.Delta)
            {
                text.Owner.LocalScale = new Vector3(Maths.Triangle(2 * elapsed / animationDuration));
                yield return Wait.NextFrame;
            }
        }
        Clear();
    }

    IEnumerable<Wait> Tick()
    {
        for (int tick = 0; tick < startCount; tick++)
        {
            AudioManager.Instance.PlayCountDown(speed: 1, loop: false, priority: 128);
            yield return Wait.Seconds(1);
        }
    }
}
