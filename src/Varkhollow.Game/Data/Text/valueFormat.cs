/*
 * Turns a count or a number of seconds into a short label, and keeps no state between calls.
 */
using System.Globalization;

namespace Varkhollow.Game;

/// <summary>Counters and clocks as the short texts that the pages show.</summary>
public sealed class valueFormat
{
    const int Thousand = 1000, Million = 1_000_000;

    public string StringFormatNumber(int number) => number switch
    {
        >= Million => string.Create(Device.Culture, $"{number / (float)Million:0.#}M"),
        >= Thousand => string.Create(Device.Culture, $"{number / (float)Thousand:0.#}K"),
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Both parts are rounded down, so 75.9 seconds reads as 01:15.
    /// </summary>
    public string StringFormatTime(float gameTimer) =>
        FormattableString.Invariant($"{(int)MathF.Floor(gameTimer / 60):00}:{(int)MathF.Floor(gameTimer % 60):00}");
}
