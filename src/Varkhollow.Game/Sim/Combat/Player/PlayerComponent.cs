namespace Varkhollow.Game;

public enum MoveType { TopDown, ThirdPerson }

/// <summary>What the player entity shares with the character in the scene.</summary>
public struct PlayerComponent
{
    public float CurrentAngleVelocity;
    public Vector3 StartPosiiton;
    public Quaternion StartRotation;

    /// <summary>Asks the player system to put the player at the level's start.</summary>
    public bool Init;

    public bool inChangeWeapon;
    public MoveType moveType;
    public Vector3 PlayerControllerPosition;
    public Quaternion PlayerControllerRotation;
}
