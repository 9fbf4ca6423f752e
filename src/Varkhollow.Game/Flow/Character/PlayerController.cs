namespace Varkhollow.Game;

/// <summary>The hero as seen: carries the weapon models, steers the animator and answers the events of its clips.</summary>
public sealed partial class PlayerController : Component
{
    public Gender gender;
    public MaterialController materialController = new();
    public required SceneObject WeaponPosition, LeftWeaponPosition, UnusableWeaponPosition;

    Animator animator = null!;
    AnimatorIK animatorIK = null!;
    AimSolver? aimSolver;
    LookAtSolver? lookAtSolver;
    Template<WeaponController>? lastWeaponPrefab;

    public WeaponController? MainWeapon { get; private set; }
    public WeaponController? SeconderyWeapon { get; private set; }

    /// <summary>The big gun on the back, while the hand gun is held.</summary>
    public SceneObject? Unuseweapon { get; private set; }

    public WeaponController? GetWeaponController => MainWeapon;

    /// <summary>Arms the hero with the selected guns, the hand gun in hand.</summary>
    public void Init()
    {
        var handGun = DatabaseManager.Instance.weapon.GetCategoryWeaponPrefab(GunCategory.HandGun);
        var bigGun = DatabaseManager.Instance.weapon.GetCategoryWeaponPrefab(GunCategory.BigGun);
        materialController.Reset();
        handGun?.Authored.UpdateComponents();
        bigGun?.Authored.UpdateComponents();

        CreateWeapon(bigGun ?? handGun, change: false);
        if (bigGun is not null) ChangeGun(handGun);

        GameState state = GameManager.Instance.gameState;
        if (state == GameState.InGame) animator.SetTrigger("Start");
        if (state is GameState.InGame or GameState.InMenu) EnableSolvers(state == GameState.InGame);
    }

    /// <summary>Replaces the weapon in hand. Unless it is a change between the carried guns, the new one comes loaded.</summary>
    public void CreateWeapon(Template<WeaponController>? weaponPreafab, bool change)
    {
        Template<WeaponController>? held = lastWeaponPrefab;
        Discard(MainWeapon?.Owner);
        Discard(SeconderyWeapon?.Owner);
        MainWeapon = SeconderyWeapon = null;
        if (weaponPreafab is null)
        {
            Log.Error($"weaponPreafab == null !! change {change} ");
            return;
        }

        lastWeaponPrefab = weaponPreafab;
        MainWeapon = weaponPreafab.Create(WeaponPosition);
        MainWeapon.Init(MainGun: true, change);
        if (MainWeapon.DoubleGun)
        {
            SeconderyWeapon = weaponPreafab.Create(LeftWeaponPosition);
            SeconderyWeapon.Init(MainGun: false, change);
        }

        // A gun that comes loaded takes the place of its own kind: a big gun leaves the back bare, and a big gun that a
        // hand gun takes the place of goes on the back.
        if (!change && MainWeapon.GetGunCategory == GunCategory.BigGun) Sling(null);
        else if (!change && held?.Authored.GetGunCategory == GunCategory.BigGun) Sling(held);
        SetAnimationLayers(MainWeapon.GetGunHand);
    }

    public void ChangeGun(Template<WeaponController>? weaponPreafab)
    {
        Sling(lastWeaponPrefab?.Authored.GetGunCategory == GunCategory.BigGun ? lastWeaponPrefab : null);
        CreateWeapon(weaponPreafab, change: true);
    }

    public void SetDamage(float flasherLifeTime)
    {
        materialController.Flash(flasherLifeTime);
        if (gender == Gender.male) AudioManager.Instance.PlayManPlayerScream(Vector3.Zero, 1, false, false, 128);
        else AudioManager.Instance.PlayFemalePlayerScream(Vector3.Zero, 1, false, false, 128);
    }

    protected override void OnCreate()
    {
        animator = Owner.Get<Animator>();
        animatorIK = Owner.Find<AnimatorIK>() ?? Owner.Add(new AnimatorIK());
        (aimSolver, lookAtSolver) = (Owner.Find<AimSolver>(), Owner.Find<LookAtSolver>());
        materialController.materials.Add(Owner.Get<ModelRenderer>().OwnMaterial());
    }

    protected override void OnUpdate()
    {
        if (MainWeapon is not null)
        {
            SendLeftHandIKPosition(MainWeapon.GetLeftHandIK, rotation: true);
            if (Holds(GunType.Chainsaw)) RevChainsaw();
        }
        materialController.Update();
    }

    bool Holds(GunType type) => MainWeapon?.GetGunType == type;

    void Sling(Template? bigGun)
    {
        Discard(Unuseweapon);
        Unuseweapon = bigGun?.Create(UnusableWeaponPosition);
    }

    // Hidden first, so that an old weapon cannot write over the new one's values in what is left of the frame.
    static void Discard(SceneObject? weapon)
    {
        weapon?.Active = false;
        weapon?.Destroy();
    }
}
