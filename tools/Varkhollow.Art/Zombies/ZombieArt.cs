using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Zombies;

/// <summary>The horde, each kind at two levels of detail, the clips that it shares, and the sister who calls it.</summary>
sealed class ZombieArt : IArtGroup
{
    public static Look[] Looks => [.. Commoners.All, .. Hazards.All, .. Notables.All];

    public string Name => "zombies";

    public void Make(ContentFolder content)
    {
        void Save(string name, Model model) => model.Save(content.PathOf($"Models/Zombies/{name}.glb"));

        foreach (Look look in Looks)
        {
            Save(look.Name, new Body(look, isNear: true).Build());
            Save($"{look.Name}-far", new Body(look, isNear: false).Build());
        }

        Save("Clips", new Model(new MeshBuilder(), Rig.Skeleton) { Clips = CrowdClips.All });
        Save("Disabler", Sister.Build());
    }
}
