/*
 * Lists the icons and turns each entry into a Picture through All. The lists pair a drawing with a
 * file name in two ways: Tintable, Coloured and Brands take it from the delegate's method name,
 * while Powers and Signs spell it out. All adds the folder and the size, and wraps the drawings of
 * Powers in a shadow and those of Signs in a ring.
 */
namespace Varkhollow.Art.Pictures;

/// <summary>Every icon file. A drawing's method gives its file the name, unless the game knows it by another.</summary>
static class IconSet
{
    const int Small = 128, Large = 256;

    /// <summary>
    /// Entries must be named methods, since Method.Name becomes the file name: renaming a method
    /// renames its icon, a lambda has no usable name, and two methods of one name would share a
    /// path.
    /// </summary>
    static readonly Action<Pen>[] Tintable =
    [
        MenuGlyphs.Home, MenuGlyphs.Character, MenuGlyphs.Shop, MenuGlyphs.Weapons, MenuGlyphs.Missions, MenuGlyphs.Settings,
        MenuGlyphs.Clock, MenuGlyphs.Flag, MenuGlyphs.Lock, MenuGlyphs.Gift,
        MenuGlyphs.Cart,
        SocialGlyphs.Star, SocialGlyphs.Followers, SocialGlyphs.Eye, SocialGlyphs.Live, SocialGlyphs.Bell, SocialGlyphs.Comment,
        SocialGlyphs.Share, SocialGlyphs.Like, SocialGlyphs.Ad, SocialGlyphs.Download, SocialGlyphs.Upload,
        SocialGlyphs.NoNetwork, SocialGlyphs.Verified,
        ControlGlyphs.Check, ControlGlyphs.Close, ControlGlyphs.Back, ControlGlyphs.Next, ControlGlyphs.Play, ControlGlyphs.Pause,
        ControlGlyphs.Skip, ControlGlyphs.Swap, ControlGlyphs.Pointer, ControlGlyphs.Hand,
        ControlGlyphs.Keys, ControlGlyphs.Swipe, ControlGlyphs.Exit,
        Treasure.HeartWhite, Ornaments.RibbonEnd,
    ];

    /// <summary>
    /// Handled exactly like Tintable from here on. Where a method has overloads, as Gem and Heart
    /// do, the element type Action&lt;Pen&gt; picks the one that takes just a pen.
    /// </summary>
    static readonly Action<Pen>[] Coloured =
    [
        Treasure.Coin, Treasure.Gem, Treasure.Heart, Treasure.Experience, Treasure.CoinPile, Treasure.GemPile, Treasure.Chest,
        Treasure.Trophy, Gear.Bullet, Gear.Grenade, Gear.Drone, Gear.Artillery, Gear.AirForce, Gear.BrokenPhone,
        Treasure.FollowerBadge, Treasure.WatcherBadge, Emblems.ZombieFace,
    ];

    /// <summary>
    /// The text is the file name and is used as spelled, so movment gives Icons/Upgrades/movment,
    /// and changing a spelling moves the file. Renaming a drawing's method has no effect here.
    /// </summary>
    static readonly (string Power, Action<Pen> Drawing)[] Powers =
    [
        ("movment", Upgrades.Sneaker), ("ShootSpeed", Upgrades.Volley), ("addHealth", Upgrades.Healing),
        ("shootPower", Upgrades.HeavyRound), ("shootAngle", Upgrades.Spread), ("ShootingCollision", Upgrades.Piercing),
        ("reloadingTime", Upgrades.QuickReload), ("MagazineSize", Upgrades.BigMagazine), ("MagnetPower", Upgrades.Magnet),
        ("Shooting360", Upgrades.AllRound), ("AirForce", Gear.AirForce), ("Artillery", Gear.Artillery),
        ("FreezShooting", Upgrades.Snowflake), ("shootArea", Upgrades.Reach), ("deron", Gear.Drone),
        ("WaveDamage", Upgrades.Shockwave),
    ];

    static readonly (string Item, Action<Pen> Drawing, Colour Colour)[] Signs =
    [
        ("DropBox", Gear.Parachute, Inks.Cyan), ("ResueItem", Emblems.Survivor, Inks.Green),
        ("GhatherItem", Gear.Loudspeaker, Inks.Gold), ("boss", Emblems.Veil, Inks.Violet),
        ("Bomb", Gear.Bomb, Inks.Orange), ("Remote", Gear.Remote, Inks.Pink),
    ];

    static readonly Action<Pen>[] Brands = [Emblems.Boomsy, Emblems.TechNeo, Emblems.CloudClout, Emblems.ClikClik];

    public static IEnumerable<Picture> All() =>
    [
        .. Tintable.Concat(Coloured).Select(icon => Picture.Square($"Icons/{icon.Method.Name}", Small, icon)),
        .. Powers.Select(icon => Picture.Square($"Icons/Upgrades/{icon.Power}", Large, pen => Raised(pen, icon.Drawing))),
        .. Brands.Select(brand => Picture.Square($"Icons/Brands/{brand.Method.Name}", Large, brand)),
        .. Signs.Select(sign =>
            Picture.Square($"Icons/Signs/{sign.Item}", Large, pen => Emblems.Sign(pen, sign.Drawing, sign.Colour))),
        Picture.Square("Icons/Rays", 2 * Large, Ornaments.Rays),
        Picture.Square("Icons/Window", Large, Emblems.App),
    ];

    static void Raised(Pen pen, Action<Pen> drawing)
    {
        // The shadow ends with the using scope, and the scale of 0.92 brings a reach of 50 in to
        // 46, leaving room at the edge.
        using (pen.Shadowed(2)) pen.Put(drawing, 0, -1, 0.92f);
    }
}
