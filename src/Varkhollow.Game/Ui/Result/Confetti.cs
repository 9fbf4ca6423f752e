namespace Varkhollow.Game;

/// <summary>Scraps of paper that tumble down the screen for as long as it is shown.</summary>
public sealed class Confetti : Component
{
    const float SlowestFall = 60, FastestFall = 150, Sway = 24, Overhang = 40;

    public required Template<Panel> piece;
    public int count;
    public Color[] colors = [Color.White];

    readonly List<(SceneObject Scrap, Vector2 Start, float Speed)> scraps = [];

    protected override void OnShow()
    {
        // Its own dice, so that a celebration never changes the game that follows it.
        var dice = new RandomSource(seed: 1);
        while (scraps.Count < count)
        {
            Panel scrap = piece.Create(Owner);
            scrap.Color = dice.Pick(colors);
            Vector2 start = new Vector2(dice.Value() - 0.5f, dice.Value()) * Canvas.Size;
            scraps.Add((scrap.Owner, start, dice.Between(SlowestFall, FastestFall)));
        }
    }

    protected override void OnLateUpdate()
    {
        float drop = Canvas.Size.Y + 2 * Overhang;
        foreach ((SceneObject scrap, Vector2 start, float speed) in scraps)
        {
            float fallen = start.Y + speed * Clock.RealNow, turn = fallen / Sway;
            scrap.LocalPosition = new Vector3(start.X + Sway * MathF.Sin(turn / 3), drop / 2 - fallen % drop, 0);
            scrap.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn / 2);
            scrap.LocalScale = new Vector3(1, MathF.Abs(MathF.Cos(turn)), 1) * (speed / FastestFall);
        }
    }
}
