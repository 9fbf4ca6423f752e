namespace Varkhollow.Game.Tests;

/// <summary>A hero alone in the real game, with no level to steer it.</summary>
sealed class HeroOnStage : IDisposable
{
    public HeroOnStage(string? weapon = null, string name = "Juno")
    {
        Hero = Assets.Load<Template<PlayerController>>($"Characters/{name}").CreateAt(new(20, 0, 20), Quaternion.Identity);
        if (weapon is not null) Hero.CreateWeapon(Weapon(weapon), change: false);
        Game.Step(seconds: 0.3f);
    }

    public HeadlessGame Game { get; } = HeadlessGame.InMenu();
    public PlayerController Hero { get; }
    public Animator Animator => Hero.Owner.Get<Animator>();
    public WeaponController Held => Hero.MainWeapon!;

    /// <summary>The layers for holding and striking that show.</summary>
    public IEnumerable<int> ShownLayers => ((int[])[1, 2, 3, 4, 5, 7, 8, 9]).Where(layer => Animator.Layers[layer].Weight > 0);

    public static Template<WeaponController> Weapon(string name) => Assets.Load<Template<WeaponController>>($"Weapons/{name}");

    public void Dispose() => Game.Dispose();
}
