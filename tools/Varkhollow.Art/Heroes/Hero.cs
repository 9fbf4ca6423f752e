using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Heroes;

/// <summary>A playable character: a body, a face, and the gear on the chest and on the head that tells who it is.</summary>
abstract class Hero(Body body, Face face)
{
    public string Name => GetType().Name;

    public Model ToModel()
    {
        var mesh = new MeshBuilder();
        body.Build(mesh);
        using (mesh.On(HeroRig.Chest)) DressChest(mesh, body);
        using (mesh.On(HeroRig.Head))
        {
            face.Build(mesh);
            DressHead(mesh, face);
        }

        return new Model(mesh, HeroRig.Bones) { Clips = [.. LegClips.All, .. HoldClips.All, .. HandClips.All] };
    }

    protected abstract void DressChest(MeshBuilder mesh, Body body);

    protected abstract void DressHead(MeshBuilder mesh, Face face);
}
