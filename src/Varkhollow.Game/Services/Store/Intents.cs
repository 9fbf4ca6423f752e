namespace Varkhollow.Game;

/// <summary>Sends the player to the store's own app.</summary>
public sealed class Intents
{
    const string View = "ACTION_VIEW", MyketApp = "ir.mservices.market";

    /// <summary>Opens the game's rating screen, or on a device without the store's app, its web page.</summary>
    public void RteUs()
    {
        bool? hasStarted = TargetStoreManager.Instance.store switch
        {
            Store.CafeBazaar => Start("ACTION_EDIT", "bazaar://details?id=", "com.farsitel.bazaar"),
            Store.Myket => Start(View, "myket://comment?id=", MyketApp),
            Store.GooglePlay => Start(View, "market://details?id=", "com.android.vending"),
            _ => null,
        };
        if (hasStarted == false) Device.OpenLink(TargetStoreManager.Instance.GetStorAddress());
    }

    public void CheckUpdate()
    {
        if (TargetStoreManager.Instance.store == Store.Myket) Start(View, "myket://check-update?id=", MyketApp);
    }

    static bool Start(string action, string prefix, string package) =>
        Device.Start(new AppIntent(action, prefix + BuildSettings.Current.ApplicationId, package));
}
