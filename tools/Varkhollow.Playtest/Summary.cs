using System.Text.Json;

namespace Varkhollow.Playtest;

/// <summary>The last line of every command, for a script to read.</summary>
static class Summary
{
    public static void Print<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result));
}
