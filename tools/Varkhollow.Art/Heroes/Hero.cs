using Varkhollow.Art.Modelling;

namespace Varkhollow.Art.Heroes;

/// <summary>A playable character: a body, a face, and the gear on the chest and on the head that tells who it is.</summary>
abstract class Hero(Body body, Face face)
{
    // Any bigger, and the head hides the gun from the top-down camera.
    const float HeadSize = 0.9f;

    public string Name => GetType().Name;

    public Model ToModel()
    {
        var mesh = new MeshBuilder();
        body.Build(mesh);
        using (mesh.On(HeroRig.Chest)) DressChest(mesh, body);
        using (mesh.On(HeroRig.Head))
        using (mesh.Transformed(Matrix4x4.CreateScale(HeadSize, HeroRig.Head.Position)))
        {
            face.Build(mesh);
            DressHead(mesh, face);
        }

        return new Model(mesh, HeroRig.Bones) { Clips = [.. LegClips.All, .. HoldClips.All, .. HandClips.All] };
    }

    protected abstract void DressChest(MeshBuilder mesh, Body body);

    protected abstract void DressHead(MeshBuilder mesh, Face face);
}
