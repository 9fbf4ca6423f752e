using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Scenery;

/// <summary>Pieces of scenery by the name of their file. Each stands on y = 0 and faces +Z.</summary>
sealed class Kit : Dictionary<string, Action<MeshBuilder>>;
