namespace Varkhollow.Game;

/// <summary>The game's catalogue and the player's progress, as modules. It is made from its template on first use.</summary>
public sealed partial class DatabaseManager : Component, I_DBM
{
    // The catalogue's modules are required, so that a file cut short says so instead of leaving the shop empty.
    public required Characters characters;
    public required Weapon weapon;
    public required PowerUp powerUp;
    public Setting setting = new();
    public required Level level;
    public Skill skill = new();
    public required Brands brands;
    public required AllProfiles allProfiles;
    public Currency currency = new();
    public required Shop shop;
    public required Story story;

    readonly List<I_DBM> databaseItems = [];
    bool isLoaded;

    public static DatabaseManager Instance => Singletons.GetOrCreate<DatabaseManager>("Managers/DatabaseManager");

    public void Init()
    {
        databaseItems.AddRange(characters, weapon, setting, level, skill, brands, allProfiles, currency, shop, story);
        databaseItems.ForEach(module => module.Init());
    }

    public void Load() => databaseItems.ForEach(module => module.Load());

    public void Save() => databaseItems.ForEach(module => module.Save());

    /// <summary>Brings the menu's header up to date with the balances and the selected character.</summary>
    public void UpdateShowCurrency()
    {
        if (UIMenuHeader.Instance is not { } header) return;
        header.SetGemsValue(currency.GemCurrency.CurrencyValue);
        header.SetCoinsValue(currency.CoinCurrency.CurrencyValue);
        header.SetFollowrsValue(characters.GetSelectedCharacterFollowers);
        header.SetProfileNameValue(characters.GetSelectedCharacterName);
        header.SetUsernameValue(characters.GetSelectedCharacterUsername);
        header.SetProfileImageValue(characters.GetSelectedProfileSptrite);
    }

    // Registered first, because the modules reach each other through the instance while they start.
    protected override void OnCreate()
    {
        Singletons.Register(this);
        Init();
        Load();
        isLoaded = true;
    }

    protected override void OnSuspend(bool paused)
    {
        if (paused) SaveOnLeaving();
    }

    protected override void OnQuit() => SaveOnLeaving();

    void SaveOnLeaving()
    {
        // After a start that broke half way, the modules hold zeros, which must not replace the player's progress.
        if (!isLoaded) return;

        skill.CalcSessionTime();
        Save();
    }
}
