/*
 * Builds a new --quality option on each call, which takes only 0, 1 or 2 and falls back to High.
 */
using System.CommandLine;

namespace Varkhollow.Playtest;

/// <summary>The graphics quality of the commands that draw.</summary>
static class QualityOption
{
    public const int High = 2;

    public static Option<int> Create()
    {
        var quality = new Option<int>("--quality") { Description = "0 low, 1 medium, 2 high.", DefaultValueFactory = _ => High };
        quality.AcceptOnlyFromAmong("0", "1", "2");
        return quality;
    }
}
