namespace Varkhollow.Game;

// Which layers of the hero's animation graph show.
public sealed partial class PlayerController
{
    const float ChainsawReach = 5, TossLetsGoAt = 0.1f;

    /// <summary>In the order of the graph's layers.</summary>
    enum Layer { Legs, Rifle, Pair, Pistol, Single, Heavy, Toss, Chainsaw, MaceHold, MaceAttack, GunPlay }

    public void SetAnimationLayers(GunHand gunHand)
    {
        bool isMace = Holds(GunType.mace);
        if (!isMace) Show(Layer.Chainsaw, Holds(GunType.Chainsaw));
        if (!isMace && gunHand == GunHand.LargWeapon) return;

        Layer hold = isMace ? Layer.MaceHold : HoldLayer(gunHand);
        for (Layer layer = Layer.Rifle; layer <= Layer.Heavy; layer++) Show(layer, layer == hold);
        Show(Layer.MaceHold, isMace);
        Show(Layer.MaceAttack, isMace);
    }

    public void SetMaceAttackLayer(bool value) => Show(Layer.MaceAttack, value);

    /// <summary>Whether a reload or a swap has the hands, or is fading in or out.</summary>
    public bool RunGunPlayAnimations() => Playing(Layer.GunPlay) is { Tag: "GunPlay" } or { InTransition: true };

    /// <summary>Whether a toss has gone far enough for the left hand to have let go of the gun.</summary>
    public bool EndAnimationDropGreande() => Playing(Layer.Toss) is { StateName: "TossGrenade", Progress: >= TossLetsGoAt };

    Layer HoldLayer(GunHand gunHand) => gunHand switch
    {
        GunHand.SingleRightSingleLeft => Layer.Pair,
        GunHand.DoubleHandSinglePistol => Layer.Pistol,
        GunHand.SingleRight => Layer.Single,
        _ => MainWeapon?.GetGunType is GunType.Shotgun or GunType.MG or GunType.Chainsaw ? Layer.Heavy : Layer.Rifle,
    };

    void RevChainsaw()
    {
        bool inReach = mainTargetPosiiton != Vector3.Zero && DisOfMainTarget <= ChainsawReach;
        Show(Layer.Chainsaw, inReach);
        animator.SetBool("ChainsawAttack", inReach);
    }

    LayerPlayer Playing(Layer layer) => animator.Layers[(int)layer];

    void Show(Layer layer, bool shown) => Playing(layer).Weight = shown ? 1 : 0;
}
