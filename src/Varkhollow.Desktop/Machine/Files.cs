namespace Varkhollow.Desktop;

/// <summary>What the writers of files have in common.</summary>
static class Files
{
    /// <summary>Whether an exception comes of the disk's state, and not of a mistake in the program.</summary>
    public static bool IsFileFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The path with a word put before its extension, as in <c>log.previous.txt</c>.</summary>
    public static string Beside(string path, string word) => Path.ChangeExtension(path, word + Path.GetExtension(path));

    /// <summary>Does something that the game can do without, and says whether the disk allowed it.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return false;
        }
    }
}
