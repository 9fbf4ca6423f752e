namespace Varkhollow.Game;

public sealed partial class HUD_Manager
{
    /// <summary>The button that swaps guns. It shows the gun that is not in hand.</summary>
    public sealed class ChangeGunButtom
    {
        public required UIHudButton hudButton;
        public required Picture iconImage;

        Sprite? HandGunSprite, BigGunSprite;
        (int Bullets, int Magazines, bool InHand)? labelled;

        static bool HoldsBigGun => PlayerManager.instance.GetGunCategory == GunCategory.BigGun;

        /// <summary>Takes the icons of the chosen guns, which cannot change during a level.</summary>
        public void Init()
        {
            DatabaseManager.Weapon weapons = DatabaseManager.Instance.weapon;
            if (weapons.GetCategoryWeaponPrefab(GunCategory.BigGun) is null) return;

            HandGunSprite = weapons.GetCategoryWeaponUIIcon(GunCategory.HandGun);
            BigGunSprite = weapons.GetCategoryWeaponUIIcon(GunCategory.BigGun);
        }

        public void ShowOtherGun() => iconImage.Sprite = (HoldsBigGun ? HandGunSprite : BigGunSprite) ?? iconImage.Sprite;

        public void ShowBigGunAmmo(int currentBullets, int maxMagazine)
        {
            hudButton.SetInteractable(currentBullets + maxMagazine != 0);
            if (labelled == (currentBullets, maxMagazine, HoldsBigGun)) return;

            labelled = (currentBullets, maxMagazine, HoldsBigGun);
            hudButton.ShowValue(HoldsBigGun ? "" : $"{Ammunition.Count(currentBullets)} / {Ammunition.Count(maxMagazine)}");
        }
    }

    /// <summary>The button that throws a grenade, with the number left.</summary>
    public sealed class GrenadeButton
    {
        public required UIHudButton hudButton;
        public required Label counter;

        public Button button => hudButton.button;

        public void SetCounterValue(int value) => counter.Show(value, left => $"X{left}");

        public void SetButtonInteractable(bool value) => hudButton.SetInteractable(value);
    }

    /// <summary>The word that pulses during a reload.</summary>
    public sealed class Reloading
    {
        const float Faintest = 0.2f, PulsePace = 4, PulseFollow = 50;

        public required Label txtReloading;
        public required OpacityGroup opacity;

        [NotAuthored] public bool isShowing;

        public void SetShowing(bool value) => isShowing = value;

        public void Pulse()
        {
            txtReloading.Owner.Active = isShowing;
            if (!isShowing) return;

            float goal = float.Lerp(Faintest, 1, Maths.Triangle(Clock.Now * PulsePace));
            opacity.Alpha = float.Lerp(opacity.Alpha, goal, MathF.Min(1, PulseFollow * Clock.Delta));
        }
    }

    /// <summary>The notice that a supply box has been picked up.</summary>
    public sealed class PickupItems
    {
        /// <summary>Makes its entrance each time that it is shown.</summary>
        public required Flourish animator;

        public float lifeTime = 1.5f;

        Routine? leaving;

        public void Run()
        {
            Clear();
            animator.Owner.Active = true;
            leaving = animator.After(lifeTime, Clear);
        }

        public void Clear()
        {
            leaving?.Stop();
            animator.Owner.Active = false;
        }
    }
}
