/*
 * Shows counts handed to it by its setters, and puts its own object at the player's position plus
 * the offset on each late update.
 */
namespace Varkhollow.Game;

/// <summary>The label over the player's head: bullets, magazines and the reload's progress.</summary>
public sealed class UIBulletInfo : Component
{
    const int EndlessBullets = 10000;

    public Vector3 offset;
    public required Shape sliderFill;
    public required Label txtBullets, txtMagazine;

    public void SetTextBullet(int value) => txtBullets.Show(value, bullets => Ammunition.Count(bullets, EndlessBullets));

    public void SetTextMagazine(int value) => txtMagazine.Show(value, magazines => "X" + Ammunition.Count(magazines));

    public void SetReloadSlider(float value) => sliderFill.Fill = value;

    /// <summary>
    /// This overwrites the position every time, so to move the label, change the offset.
    /// </summary>
    protected override void OnLateUpdate() => Owner.Position = PlayerManager.instance.Owner.Position + offset;
}
