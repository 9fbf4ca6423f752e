/*
 * Names the results that TimeZoneRegion can give for a device's time zone id, with Unknown for an
 * id that it does not list.
 */
namespace Varkhollow.Game;

/// <summary>The time zones that the game can tell apart. Only Iran's changes what it does.</summary>
public enum TimeZoneEnum
{
    /// <summary>
    /// The values are numbered from 0 in this order, so an unset variable reads as
    /// MoroccoStandardTime, not Unknown. A name inserted in the middle shifts the numbers of those
    /// after it.
    /// </summary>
    MoroccoStandardTime, WCentralAfricaStandardTime, SAfricaStandardTime, EAfricaStandardTime, SudanStandardTime,
    LibyaStandardTime, GreenwichStandardTime, PacificStandardTime, EasternStandardTime, CentralStandardTime,
    MountainStandardTime, SAPacificStandardTime, CanadaCentralStandardTime, USEasternStandardTime, ArgentinaStandardTime,
    MexicoStandardTime, IranStandardTime, ArabStandardTime, ArabianStandardTime, IsraelStandardTime, JordanStandardTime,
    MiddleEastStandardTime, IndiaStandardTime, ChinaStandardTime, TokyoStandardTime, SingaporeStandardTime, GMTStandardTime,
    WEuropeStandardTime, RomanceStandardTime, CentralEuropeStandardTime, FLEStandardTime, EEuropeStandardTime,
    RussianStandardTime, TurkeyStandardTime, AUSEasternStandardTime, AUSCentralStandardTime, NewZealandStandardTime,
    FijiStandardTime, TongaStandardTime, Unknown,
}
