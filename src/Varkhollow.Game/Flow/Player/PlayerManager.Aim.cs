/*
 * Turns aim points into the hero's facing and into targets for each hand. SetPlayerLookTarget
 * turns the body, while SetTargets picks the hands by the way the gun is held and passes each
 * point through HandTarget. There a zero vector becomes null, which releases the hand.
 */
namespace Varkhollow.Game;

// Turning the level's aim points into where the hero looks and points the guns. The zero vector means no target.
public sealed partial class PlayerManager
{
    /// <summary>The target of the hero's aim and look-at solvers.</summary>
    public required SceneObject LookTransform;

    SceneObject RightlookTransform = null!, LeftlookTransform = null!;

    public void SetPlayerLookTarget(Vector3 position)
    {
        if (!IsInGame || GetPlayerController is not { } model) return;
        // While such an animation runs, the target is dropped, and the hero falls back to the
        // neutral rotation below.
        if (model.RunGunPlayAnimations()) position = Vector3.Zero;

        model.SetAimTarrget(position);
        if (position == Vector3.Zero) model.Owner.LocalRotation = Quaternion.Identity;
        else model.Owner.Rotation = Turn.Look((position - model.Owner.Position).AtHeight(0));
    }

    public void SetTargets(Vector3 NearsetAiToPlayerPositiomMainGun, Vector3 NearsetAiToPlayerPositiomSeconderyGun)
    {
        if (GetPlayerController is not { GetWeaponController: { } weapon } model) return;

        if (weapon.DoubleGun)
        {
            // Only a double gun uses the second point. Two-handed holds release both hands
            // instead, and a hold not named here leaves the hands' targets as they were.
            SetPlayerRightHandAim(NearsetAiToPlayerPositiomMainGun);
            SetPlayerLeftHandAim(NearsetAiToPlayerPositiomSeconderyGun);
        }
        else if (model.GetCurrentGunHand is GunHand.SingleRightSingleLeft or GunHand.SingleRight)
            SetPlayerRightHandAim(NearsetAiToPlayerPositiomMainGun);
        else if (model.GetCurrentGunHand is GunHand.Double or GunHand.DoubleHandSinglePistol)
        {
            SetPlayerRightHandAim(Vector3.Zero);
            SetPlayerLeftHandAim(Vector3.Zero);
        }
    }

    void SetPlayerRightHandAim(Vector3 position) =>
        playerController!.SetRightHandAimPosition(HandTarget(RightlookTransform, position));

    /// <summary>
    /// The left hand is also released for as long as a gun swap lasts.
    /// </summary>
    void SetPlayerLeftHandAim(Vector3 position) =>
        playerController!.SetLeftHandAimPosition(inChangeGun ? null : HandTarget(LeftlookTransform, position));

    SceneObject? HandTarget(SceneObject marker, Vector3 position)
    {
        if (position == Vector3.Zero || playerController!.RunGunPlayAnimations()) return null;
        // The marker is set one unit above the point. The same object is moved and handed over
        // each time, so none is created per call.
        marker.Position = position + Vector3.UnitY;
        return marker;
    }
}
