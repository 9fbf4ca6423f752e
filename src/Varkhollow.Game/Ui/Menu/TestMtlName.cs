namespace Varkhollow.Game;

/// <summary>A developer's probe: logs the name of its object's material.</summary>
public sealed class TestMtlName : Component
{
    protected override void OnStart() => Log.Info("Mtl = " + Owner.Get<ModelRenderer>().Material?.Name);
}
