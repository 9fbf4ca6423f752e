namespace Varkhollow.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's diagnostic lines. The host decides where they go.</summary>
public sealed class Logbook(Action<LogLevel, string>? writer)
{
    public void Info(string line) => writer?.Invoke(LogLevel.Info, line);
    public void Warning(string line) => writer?.Invoke(LogLevel.Warning, line);
    public void Error(string line) => writer?.Invoke(LogLevel.Error, line);
}
