using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Varkhollow.Platform;

/// <summary>Reads a YAML file into nodes, with every <c>extends</c> already merged in.</summary>
sealed class YamlFile(string root, string file, IParser parser, YamlFile? extendedBy)
{
    /// <summary>How deep one file may nest. Hand-written content stays within about a dozen.</summary>
    const int MostDepth = 64;

    /// <summary>How deep a file may nest with all it extends, so that reading it can never run out of stack.</summary>
    const int MostMergedDepth = 256;

    /// <summary>How many files one may be extended through. Hand-written content reaches four.</summary>
    const int MostLinks = 32;

    /// <summary>
    /// How many values a file may stand for once its marks and extends are spelled out: many times the largest page,
    /// and far below what would crowd the game's memory.
    /// </summary>
    const long MostValues = 200_000;

    // Nodes never change, so all the games in a process share them.
    static readonly ConcurrentDictionary<(string Root, string File), ContentNode> Cache = [];

    readonly Dictionary<AnchorName, ContentNode> anchors = [];
    int reached = 1;

    public static ContentNode? Read(string root, string path, YamlFile? extendedBy = null)
    {
        string file = path + ".yaml", fullPath = Path.Combine(root, file);
        if (Cache.TryGetValue((root, file), out ContentNode? known)) return known;
        if (!File.Exists(fullPath)) return null;

        string text = ContentText.Read(file, fullPath);
        var reader = new YamlFile(root, file, new Parser(new StringReader(text)), extendedBy);
        try
        {
            ContentNode document = reader.ReadDocument();
            Measure(document, new(ReferenceEqualityComparer.Instance));
            return Cache[(root, file)] = document;
        }
        catch (YamlException fault)
        {
            // The reader names the start of the block that holds a tab, not the line that has it.
            int tabbed = Array.FindIndex(text.Split('\n'), line => line.TrimStart(' ').StartsWith('\t')) + 1;
            throw tabbed > 0
                ? new ContentException(file, tabbed, "this line is indented with a tab, and YAML indents with spaces")
                : new ContentException(file, (int)fault.Start.Line, "this is not valid YAML");
        }
        catch (InvalidOperationException)
        {
            // The reader gives up without saying where, so the fault is named at the last place that read well.
            throw new ContentException(file, reader.reached, "this is not valid YAML");
        }
    }

    ContentNode ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _)) throw new ContentException(file, 0, "the file is empty");
        ContentNode document = ReadNode(depth: 1);
        parser.Consume<DocumentEnd>();
        if (parser.Current is DocumentStart more) throw new ContentException(file, (int)more.Start.Line, "only one document is read");
        return document;
    }

    ContentNode ReadNode(int depth, int? line = null)
    {
        ParsingEvent start = parser.Consume<ParsingEvent>();
        reached = (int)start.Start.Line;
        var node = new ContentNode(file, line ?? reached);
        if (depth > MostDepth) throw node.Fault($"this is nested more than {MostDepth} deep");
        if (start is NodeEvent { Tag.IsEmpty: false } tagged) throw node.Fault($"a tag such as {tagged.Tag.Value.Replace("tag:yaml.org,2002:", "!!")} means nothing here");

        node = start switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw node.Fault($"nothing is marked &{alias.Value}"),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" } => node,
            Scalar scalar => node with { Text = scalar.Value },
            SequenceStart => node with { Items = ReadItems(depth) },
            _ => Extend(node with { Fields = ReadFields(depth) }),
        };
        if (start is NodeEvent { Anchor.IsEmpty: false } marked) anchors[marked.Anchor] = node;
        return node;
    }

    List<ContentNode> ReadItems(int depth)
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode(depth + 1));
        return items;
    }

    OrderedDictionary<string, ContentNode> ReadFields(int depth)
    {
        OrderedDictionary<string, ContentNode> fields = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            if (parser.Current is not Scalar)
                throw new ContentException(file, (int)parser.Current!.Start.Line, "a field's name must be a single value");
            Scalar name = parser.Consume<Scalar>();
            ContentNode value = ReadNode(depth + 1, (int)name.Start.Line);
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
        if (Links >= MostLinks) throw link.Fault($"this extends through more than {MostLinks} files, one after another");
        return node.Over(Read(root, path, this) ?? throw link.Fault($"there is no file {path}.yaml"));
    }

    /// <summary>How many files extend this one, one through another.</summary>
    int Links => extendedBy is null ? 0 : 1 + extendedBy.Links;

    bool IsBeingRead(string other) => other == file || extendedBy?.IsBeingRead(other) == true;

    /// <summary>
    /// How many values a node stands for, and how deep it goes, with a node that is marked and used again counted each
    /// time. Each node is measured once, so a mark used a million times costs no more than one.
    /// </summary>
    static (long Values, int Depth) Measure(ContentNode node, Dictionary<ContentNode, (long, int)> measured, int above = 0)
    {
        if (above > MostMergedDepth) throw node.Fault($"this is nested more than {MostMergedDepth} deep with what it extends");
        if (!measured.TryGetValue(node, out (long Values, int Depth) size))
        {
            size = (1, 1);
            foreach (ContentNode inner in node.Items ?? node.Fields?.Values ?? Enumerable.Empty<ContentNode>())
            {
                (long values, int depth) = Measure(inner, measured, above + 1);
                size = (size.Values + values, Math.Max(size.Depth, depth + 1));
                if (size.Values > MostValues)
                    throw node.Fault($"this stands for more than {MostValues:N0} values once its marks are spelled out");
            }
            measured[node] = size;
        }
        return above + size.Depth > MostMergedDepth
            ? throw node.Fault($"this is nested more than {MostMergedDepth} deep with what it extends")
            : size;
    }
}
