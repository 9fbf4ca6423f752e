namespace Varkhollow.Platform;

/// <summary>A fault in a content file, as one sentence that says where it is.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception(line > 0 ? $"{file}, line {line}: {problem}." : $"{file}: {problem}.");
