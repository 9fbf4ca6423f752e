namespace Varkhollow.Game;

/// <summary>Pulls the hero's hands to their goals, and answers the events of the menu clips.</summary>
public sealed class AnimatorIK : Component, IPoseSolver
{
    bool UseRotation;

    public SceneObject? leftHandPosition { get; private set; }
    public SceneObject? rightHandPosition { get; private set; }

    public void SetLeftHandPosition(SceneObject? value, bool UseRotation) =>
        (leftHandPosition, this.UseRotation) = (value, UseRotation);

    public void SetRightHandPosition(SceneObject? value, bool UseRotation) =>
        (rightHandPosition, this.UseRotation) = (value, UseRotation);

    // The right hand goes first, because the left one's goal may be a grip on what the right one holds.
    public void Solve(Posture posture)
    {
        if (rightHandPosition.Exists()) posture.Reach("RightHand", rightHandPosition, UseRotation);
        if (leftHandPosition.Exists()) posture.Reach("LeftHand", leftHandPosition, UseRotation);
    }

    /// <summary>Has nothing to stop: no clip moves the hero from the spot.</summary>
    public void OnIdleInMenu() { }

    public void OnMenuAnimationShooting(int GunIndex)
    {
        if (GameManager.Instance.gameState != GameState.InGame) Owner.Get<PlayerController>().ShootGunAnimation(GunIndex);
    }
}
