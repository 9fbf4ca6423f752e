namespace Varkhollow.Game;

/// <summary>The store that this build is sold in, and the game's page there.</summary>
public sealed class TargetStoreManager : Component
{
    public static TargetStoreManager Instance => Singletons.GetOrCreate<TargetStoreManager>("Managers/TargetStoreManager");

    public Store store => BuildSettings.Current.Store;

    /// <summary>Has nothing to set up: the store is one of the build's values.</summary>
    public void Init() { }

    public string GetStorAddress()
    {
        BuildSettings build = BuildSettings.Current;
        string path = store == Store.GooglePlay ? "/store/apps/details?id=" : "/app/";
        return build.StoreHosts.TryGetValue(store, out string? host) ? host + path + build.ApplicationId : "";
    }

    protected override void OnCreate() => Singletons.Register(this);
}
