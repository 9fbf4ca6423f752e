namespace Varkhollow.Game;

/// <summary>Which of the two carried guns a weapon can be.</summary>
public enum GunCategory { HandGun, BigGun }

/// <summary>A weapon's model. The chainsaw and the mace strike instead of firing.</summary>
public enum GunType { Pistol, Ak47, RocketLuncher, UZ, Shotgun, MG, MiniGun, Revolver, SMG02, M4, M16, Chainsaw, mace }

/// <summary>How a weapon is held.</summary>
public enum GunHand { SingleRightSingleLeft, Double, DoubleHandSinglePistol, SingleRight, LargWeapon }
