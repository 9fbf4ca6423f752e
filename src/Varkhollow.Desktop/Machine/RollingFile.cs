namespace Varkhollow.Desktop;

/// <summary>A file of lines that never outgrows its limit: when full it becomes the previous file.</summary>
public sealed class RollingFile(string path, long limit)
{
    readonly Lock gate = new();

    public bool TryAppend(string line) => Files.Try(() =>
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > limit)
                File.Move(path, Files.Beside(path, "previous"), overwrite: true);
            File.AppendAllBytes(path, bytes);
        }
    });
}
