namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>Which cut of a story video a player is shown.</summary>
    public sealed class Story : I_DBM
    {
        public Videos videos = new();

        public string GetVideoName(string name) => videos.GetVideoName(name);

        /// <summary>The videos that have more than one cut.</summary>
        public sealed class Videos
        {
            public List<Item> items = [];

            public string GetVideoName(string name) => items.Find(item => item.OrginalVideoName == name)?.GetVideoName() ?? name;

            /// <summary>A video, and the one that stands in for it in Iran.</summary>
            public sealed class Item
            {
                public required string OrginalVideoName;
                public string? IranVersion;

                readonly TimeZoneRegion region = new();

                public string GetOrginalVideoName => OrginalVideoName;

                public string GetVideoName() =>
                    region.IsIran() && !string.IsNullOrEmpty(IranVersion) ? IranVersion : OrginalVideoName;
            }
        }
    }
}
