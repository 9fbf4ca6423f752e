namespace Varkhollow.Platform;

/// <summary>A piece of YAML that remembers where it was written: a text, a list, a set of fields, or nothing.</summary>
sealed record ContentNode(string File, int Line)
{
    public string? Text { get; init; }
    public List<ContentNode>? Items { get; init; }
    public OrderedDictionary<string, ContentNode>? Fields { get; init; }

    public bool IsEmpty => Text is null && Items is null && Fields is null;

    public ContentException Fault(string problem) => new(File, Line, problem);

    public string AsText() => Text ?? throw Fault("a single value is expected here");

    public List<ContentNode> AsItems() => Items ?? (IsEmpty ? [] : throw Fault("a list is expected here"));

    public OrderedDictionary<string, ContentNode> AsFields() =>
        Fields ?? (IsEmpty ? [] : throw Fault("fields are expected here"));

    /// <summary>This node laid over another: fields are merged by name, anything else is replaced.</summary>
    public ContentNode Over(ContentNode basis)
    {
        if (basis.Fields is null || (Fields is null && !IsEmpty)) return this;

        OrderedDictionary<string, ContentNode> merged = new(basis.Fields);
        foreach ((string name, ContentNode value) in AsFields())
            merged[name] = merged.TryGetValue(name, out ContentNode? inherited) ? value.Over(inherited) : value;
        return this with { Fields = merged };
    }
}
