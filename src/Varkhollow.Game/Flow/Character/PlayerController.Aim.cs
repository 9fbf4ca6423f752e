namespace Varkhollow.Game;

// Where the body, the head and each hand point.
public sealed partial class PlayerController
{
    const float AimHeight = 1.4f;

    SceneObject? LookTransform;
    Vector3 mainTargetPosiiton;

    public float DisOfMainTarget => Vector3.Distance(Owner.Position, mainTargetPosiiton);

    /// <summary>The hand layout of this frame: the weapon's own, or the right hand alone while the left throws.</summary>
    public GunHand GetCurrentGunHand { get; private set; }

    public void SetIKTargetFristInfo(SceneObject LookTransform)
    {
        this.LookTransform = LookTransform;
        GiveTarget(aimSolver);
        GiveTarget(lookAtSolver);
        if (GameManager.Instance.gameState == GameState.InMenu) EnableSolvers(false);
    }

    /// <summary>The zero vector means that there is nothing to aim at.</summary>
    public void SetAimTarrget(Vector3 position)
    {
        mainTargetPosiiton = position;
        if (MainWeapon is null || Holds(GunType.mace)) return;

        bool hasTarget = position != Vector3.Zero;
        aimSolver?.Weight = hasTarget && !AimsByHand(MainWeapon.GetGunHand) ? 1 : 0;
        if (hasTarget) LookTransform?.Position = position.AtHeight(AimHeight);
    }

    public void SetRightHandAimPosition(SceneObject? Target) => animatorIK.SetRightHandPosition(Target, UseRotation: false);

    public void SetLeftHandAimPosition(SceneObject? Target)
    {
        if (MainWeapon is not null && AimsByHand(GetCurrentGunHand)) SendLeftHandIKPosition(Target, rotation: false);
    }

    public void SendLeftHandIKPosition(SceneObject? Target, bool rotation)
    {
        if (MainWeapon is null) return;

        bool isTossing = EndAnimationDropGreande();
        GetCurrentGunHand = isTossing ? GunHand.SingleRight : MainWeapon.GetGunHand;
        SetAnimationLayers(GetCurrentGunHand);
        animatorIK.SetLeftHandPosition(isTossing || RunGunPlayAnimations() ? null : Target, rotation);
    }

    /// <summary>Does nothing: a weapon points where the hand that holds it does.</summary>
    public void WeaponLookingTarget(Vector3 pos) { }

    static bool AimsByHand(GunHand layout) => layout is GunHand.SingleRight or GunHand.SingleRightSingleLeft;

    void GiveTarget<T>(T? solver) where T : TurnSolver
    {
        if (solver is null) Log.Error($"{typeof(T).Name} not Find");
        else solver.Target = LookTransform;
    }

    void EnableSolvers(bool value)
    {
        aimSolver?.Enabled = value;
        lookAtSolver?.Enabled = value;
    }
}
