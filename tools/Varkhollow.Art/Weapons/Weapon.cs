using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Weapons;

/// <summary>A weapon's file name and shape. Its muzzle and grip are placed in its template.</summary>
sealed record Weapon(string Name, Action<MeshBuilder> Build);
