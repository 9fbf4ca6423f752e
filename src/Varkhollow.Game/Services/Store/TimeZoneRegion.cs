/*
 * Turns the device's time zone id into a TimeZoneEnum value. GetRegion reads the id through
 * ReadZoneId, passes it to MapTimeZone and logs both the id and the result, and IsIran compares
 * that result with a single region. Nothing is kept between calls, so a changed device setting
 * shows at the next one.
 */
namespace Varkhollow.Game;

/// <summary>Tells the player's region from the device's time zone, asked anew every time.</summary>
public sealed class TimeZoneRegion
{
    /// <summary>
    /// True for either spelling, "Iran Standard Time" or "Asia/Tehran". A zone that is unlisted or
    /// cannot be found gives false. Each call reads the device and writes the log again.
    /// </summary>
    public bool IsIran() => GetRegion() == TimeZoneEnum.IranStandardTime;

    public TimeZoneEnum GetRegion()
    {
        string zoneId = ReadZoneId();
        // The raw id is logged before it is mapped, so that an Unknown in the log can be traced to
        // the id that caused it.
        Log.Info("Local TimeZone: " + zoneId);
        TimeZoneEnum region = MapTimeZone(zoneId);
        Log.Info("User Zone Enum: " + region);
        return region;
    }

    /// <summary>
    /// Lists both the Windows names and the IANA names, because which kind a device reports depends
    /// on its platform. The match is exact and respects case: "Asia/Tehran" gives IranStandardTime,
    /// but "asia/tehran" gives Unknown. It goes by name and not by clock offset, so "Europe/Lisbon"
    /// is Unknown although it shares London's time. A null id also falls through to Unknown. It
    /// reads nothing from the device, so it can be called with any id.
    /// </summary>
    public TimeZoneEnum MapTimeZone(string zoneId) => zoneId switch
    {
        "Morocco Standard Time" or "Africa/Casablanca" => TimeZoneEnum.MoroccoStandardTime,
        "W. Central Africa Standard Time" or "Africa/Lagos" => TimeZoneEnum.WCentralAfricaStandardTime,
        "South Africa Standard Time" or "Africa/Johannesburg" => TimeZoneEnum.SAfricaStandardTime,
        "E. Africa Standard Time" or "Africa/Nairobi" => TimeZoneEnum.EAfricaStandardTime,
        "Sudan Standard Time" or "Africa/Khartoum" => TimeZoneEnum.SudanStandardTime,
        "Libya Standard Time" or "Africa/Tripoli" => TimeZoneEnum.LibyaStandardTime,
        "Greenwich Standard Time" or "Africa/Abidjan" or "Africa/Accra" => TimeZoneEnum.GreenwichStandardTime,
        "Pacific Standard Time" or "America/Los_Angeles" => TimeZoneEnum.PacificStandardTime,
        "Eastern Standard Time" or "America/New_York" => TimeZoneEnum.EasternStandardTime,
        "Central Standard Time" or "America/Chicago" => TimeZoneEnum.CentralStandardTime,
        "Mountain Standard Time" or "America/Denver" => TimeZoneEnum.MountainStandardTime,
        "SA Pacific Standard Time" or "America/Bogota" => TimeZoneEnum.SAPacificStandardTime,
        "Canada Central Standard Time" or "America/Regina" => TimeZoneEnum.CanadaCentralStandardTime,
        "US Eastern Standard Time" or "America/Indianapolis" => TimeZoneEnum.USEasternStandardTime,
        "Argentina Standard Time" or "America/Argentina/Buenos_Aires" => TimeZoneEnum.ArgentinaStandardTime,
        "Mexico Standard Time" or "America/Mexico_City" => TimeZoneEnum.MexicoStandardTime,
        "Iran Standard Time" or "Asia/Tehran" => TimeZoneEnum.IranStandardTime,
        "Arab Standard Time" or "Asia/Riyadh" => TimeZoneEnum.ArabStandardTime,
        "Arabian Standard Time" or "Asia/Dubai" => TimeZoneEnum.ArabianStandardTime,
        "Israel Standard Time" or "Asia/Jerusalem" => TimeZoneEnum.IsraelStandardTime,
        "Jordan Standard Time" or "Asia/Amman" => TimeZoneEnum.JordanStandardTime,
        "Middle East Standard Time" or "Asia/Beirut" => TimeZoneEnum.MiddleEastStandardTime,
        "India Standard Time" or "Asia/Kolkata" => TimeZoneEnum.IndiaStandardTime,
        "China Standard Time" or "Asia/Shanghai" => TimeZoneEnum.ChinaStandardTime,
        "Tokyo Standard Time" or "Asia/Tokyo" => TimeZoneEnum.TokyoStandardTime,
        "Singapore Standard Time" or "Asia/Singapore" => TimeZoneEnum.SingaporeStandardTime,
        "GMT Standard Time" or "Europe/London" => TimeZoneEnum.GMTStandardTime,
        "W. Europe Standard Time" or "Europe/Berlin" or "Europe/Paris" => TimeZoneEnum.WEuropeStandardTime,
        "Romance Standard Time" or "Europe/Madrid" => TimeZoneEnum.RomanceStandardTime,
        "Central Europe Standard Time" or "Europe/Warsaw" => TimeZoneEnum.CentralEuropeStandardTime,
        "FLE Standard Time" or "Europe/Kiev" => TimeZoneEnum.FLEStandardTime,
        "E. Europe Standard Time" or "Europe/Chisinau" => TimeZoneEnum.EEuropeStandardTime,
        "Russian Standard Time" or "Europe/Moscow" => TimeZoneEnum.RussianStandardTime,
        "Turkey Standard Time" or "Europe/Istanbul" => TimeZoneEnum.TurkeyStandardTime,
        "AUS Eastern Standard Time" or "Australia/Sydney" => TimeZoneEnum.AUSEasternStandardTime,
        "AUS Central Standard Time" or "Australia/Darwin" => TimeZoneEnum.AUSCentralStandardTime,
        "New Zealand Standard Time" or "Pacific/Auckland" => TimeZoneEnum.NewZealandStandardTime,
        "Fiji Standard Time" or "Pacific/Fiji" => TimeZoneEnum.FijiStandardTime,
        "Tonga Standard Time" or "Pacific/Tongatapu" => TimeZoneEnum.TongaStandardTime,
        _ => TimeZoneEnum.Unknown,
    };

    /// <summary>
    /// Only a zone that cannot be found is handled here; any other exception reaches the caller of
    /// GetRegion or IsIran.
    /// </summary>
    static string ReadZoneId()
    {
        try
        {
            return Device.TimeZoneId;
        }
        catch (TimeZoneNotFoundException fault)
        {
            Log.Warning("Failed to get Android timezone: " + fault.Message);
            // MapTimeZone has no entry for "UTC", so this ends as Unknown and the player is
            // treated as being outside Iran.
            return "UTC";
        }
    }
}
