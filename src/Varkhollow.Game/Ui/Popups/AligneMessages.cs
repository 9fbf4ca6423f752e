namespace Varkhollow.Game;

/// <summary>The nine places where a banner can stand.</summary>
public enum PopUpPosition { middle, middleUp, middleDown, middleRight, middleLeft, RightUp, RightDown, LeftUp, LeftDown }

/// <summary>Moves a panel a third of the screen away from the middle.</summary>
public sealed class AligneMessages
{
    public void Align(PopUpPosition PosAlign, SceneObject Panel, SceneObject Canvas)
    {
        Vector2 side = PosAlign switch
        {
            PopUpPosition.middleUp => new(0, 1),
            PopUpPosition.middleDown => new(0, -1),
            PopUpPosition.middleRight => new(1, 0),
            PopUpPosition.middleLeft => new(-1, 0),
            PopUpPosition.RightUp => new(1, 1),
            PopUpPosition.RightDown => new(1, -1),
            PopUpPosition.LeftUp => new(-1, 1),
            PopUpPosition.LeftDown => new(-1, -1),
            _ => Vector2.Zero,
        };
        Vector2 screen = Screen.Size / Layout.Of(Canvas).PixelsPerUnit;
        Panel.LocalPosition = new Vector3(side * screen / PopUpMissionMassage.OffsetPosition, 0);
    }
}
