/*
 * Tries ffmpeg's error output against a table of patterns, top row first, and answers with the
 * meaning of the first row that matches; when none does, the clause gives the exit code instead.
 */
using System.Text.RegularExpressions;

namespace Varkhollow.Desktop;

/// <summary>Says in the game's words what ffmpeg's complaints mean, since its own advice is about its command line.</summary>
static class VideoFault
{
    /// <summary>
    /// Order matters: an earlier row wins even when its complaint comes later in the text. Matching
    /// is case-sensitive.
    /// </summary>
    static readonly (Regex Complaint, string Meaning)[] Meanings =
    [
        (Complaint(@"'0:v:0' matches no streams"), "it has no picture"),
        (Complaint(@"Server returned (?<status>[^\r\n]+)"), "the server answered ${status}"),
        (Complaint(@"Connection refused"), "the server refused the connection"),
        (Complaint(@"timed out"), "the server did not answer in time"),
        (Complaint(@"Invalid data found|moov atom not found"), "it is not an MP4 video"),
        (Complaint(@"ends prematurely|partial file|corrupt input packet|Invalid NAL|I/O error"), "it is cut short or damaged"),
        (Complaint(@"opening decoder|not on whitelist|Decoder .* not found|Unsupported codec"), "it is not H.264 with AAC"),
    ];

    /// <summary>One plain clause, whatever ffmpeg wrote.</summary>
    public static string Of(string complaints, int exitCode)
    {
        // Result fills in ${status} from the match, so "Server returned 404 Not Found" gives "the
        // server answered 404 Not Found".
        foreach ((Regex complaint, string meaning) in Meanings)
            if (complaint.Match(complaints) is { Success: true } found) return found.Result(meaning).Trim();
        return $"it could not be decoded (ffmpeg ended with code {exitCode})";
    }

    static Regex Complaint(string pattern) => new(pattern, RegexOptions.CultureInvariant);
}
