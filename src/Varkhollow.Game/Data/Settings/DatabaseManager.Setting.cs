namespace Varkhollow.Game;

public enum LanguageType { English, Farsi }

public sealed partial class DatabaseManager
{
    /// <summary>The graphics quality and the language, and what else depends on the device.</summary>
    public sealed partial class Setting : I_DBM
    {
        readonly TimeZoneRegion region = new();
        readonly List<I_DBM> items = [];

        public Qualiy qualiy { get; } = new();
        public Audio audio { get; } = new();
        public Language language { get; } = new();

        public void Init()
        {
            items.AddRange(qualiy, audio, language);
            items.ForEach(item => item.Init());
        }

        public void Load() => items.ForEach(item => item.Load());
        public void Save() => items.ForEach(item => item.Save());

        public Country country() => region.IsIran() ? Country.iran : Country.other;

        /// <summary>Whether the network can be reached. When it cannot, the player is told.</summary>
        public bool InternetConnection()
        {
            if (Device.IsOnline) return true;

            UiHelper.Instance.ShowPopUpInternetConnection();
            return false;
        }

        /// <summary>Sound has no settings that are saved.</summary>
        public sealed class Audio : I_DBM;

        /// <summary>The language of the texts, chosen anew at every start from the store and the time zone.</summary>
        public sealed class Language : I_DBM
        {
            readonly TimeZoneRegion region = new();

            public LanguageType language { get; set; }

            public void Init()
            {
                bool isAbroad = TargetStoreManager.Instance.store == Store.GooglePlay && !region.IsIran();
                language = isAbroad ? LanguageType.English : LanguageType.Farsi;
                Log.Info($"SelectLang DB {language}");
            }
        }
    }
}
