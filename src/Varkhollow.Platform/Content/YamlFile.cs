using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Varkhollow.Platform;

/// <summary>Reads a YAML file into nodes, with every <c>extends</c> already merged in.</summary>
sealed class YamlFile(string root, string file, IParser parser, YamlFile? extendedBy)
{
    // Nodes never change, so all the games in a process share them.
    static readonly ConcurrentDictionary<(string Root, string File), ContentNode> Cache = [];

    readonly Dictionary<AnchorName, ContentNode> anchors = [];

    public static ContentNode? Read(string root, string path, YamlFile? extendedBy = null)
    {
        string file = path + ".yaml", fullPath = Path.Combine(root, file);
        if (Cache.TryGetValue((root, file), out ContentNode? known)) return known;
        if (!File.Exists(fullPath)) return null;

        try
        {
            using var text = new StreamReader(fullPath);
            return Cache[(root, file)] = new YamlFile(root, file, new Parser(text), extendedBy).ReadDocument();
        }
        catch (YamlException fault)
        {
            throw new ContentException(file, (int)fault.Start.Line, "this is not valid YAML");
        }
    }

    ContentNode ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _)) throw new ContentException(file, 0, "the file is empty");
        ContentNode document = ReadNode();
        parser.Consume<DocumentEnd>();
        if (parser.Current is DocumentStart more) throw new ContentException(file, (int)more.Start.Line, "only one document is read");
        return document;
    }

    ContentNode ReadNode(int? line = null)
    {
        ParsingEvent start = parser.Consume<ParsingEvent>();
        var node = new ContentNode(file, line ?? (int)start.Start.Line);
        node = start switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw node.Fault($"nothing is marked &{alias.Value}"),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" } => node,
            Scalar scalar => node with { Text = scalar.Value },
            SequenceStart => node with { Items = ReadItems() },
            _ => Extend(node with { Fields = ReadFields() }),
        };
        if (start is NodeEvent { Anchor.IsEmpty: false } marked) anchors[marked.Anchor] = node;
        return node;
    }

    List<ContentNode> ReadItems()
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode());
        return items;
    }

    OrderedDictionary<string, ContentNode> ReadFields()
    {
        OrderedDictionary<string, ContentNode> fields = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            Scalar name = parser.Consume<Scalar>();
            ContentNode value = ReadNode((int)name.Start.Line);
            if (!fields.TryAdd(name.Value, value)) throw value.Fault($"{name.Value} is given twice");
        }
        return fields;
    }

    ContentNode Extend(ContentNode node)
    {
        if (!node.Fields!.Remove("extends", out ContentNode? link)) return node;
        if (link.Fields is not null) return node.Over(link);

        string path = link.AsText();
        if (IsBeingRead(path + ".yaml")) throw link.Fault($"{path} ends up extending itself");
        return node.Over(Read(root, path, this) ?? throw link.Fault($"there is no file {path}.yaml"));
    }

    bool IsBeingRead(string other) => other == file || extendedBy?.IsBeingRead(other) == true;
}
