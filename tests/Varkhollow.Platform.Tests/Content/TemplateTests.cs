namespace Varkhollow.Platform.Tests;

public class TemplateTests
{
    [Fact]
    public void A_template_extends_another_and_its_references_lead_to_its_own_copies()
    {
        using var bench = new Workbench();
        bench.Write(
            "Base", "Gadget: { Size: 2, Partner: Knob, Tuning: { Low: 1 } }\nchildren: { Knob: { position: [1, 2, 3] } }");
        Template pair = bench.Write("Pair", """
            children:
              Left: { extends: Base }
              Right: { extends: Base, Gadget: { Tuning: { High: 7 } } }
            """);

        SceneObject right = pair.Create().Children[1], other = pair.Create().Children[1];
        Gadget gadget = right.Get<Gadget>();

        Assert.Equal((2, 1, 7), (gadget.Size, gadget.Tuning.Low, gadget.Tuning.High));
        Assert.Same(right.Children[0], gadget.Partner);
        Assert.NotSame(gadget.Tuning, other.Get<Gadget>().Tuning);
    }

    [Theory]
    [InlineData("Gadget:\n  Size: 1\n  Colour: red", "line 3: Gadget has no field Colour")]
    [InlineData("active: true\nGizmo:", "line 2: there is no component Gizmo")]
    [InlineData("Gadget:\n  Size: big", "line 2: big is not a valid number")]
    [InlineData("Gadget: {}", "line 1: Gadget needs Size")]
    [InlineData("Gadget:\n  Size: 1\n  Partner: Nobody", "line 3: there is no object Nobody")]
    [InlineData("Gadget:\n  Size: 1\n  Spare: Gone", "line 3: there is no file for Gone")]
    [InlineData("position: [1, 2]", "line 1: 3 numbers are expected here")]
    [InlineData("active: true\nextends: Broken", "line 2: Broken ends up extending itself")]
    [InlineData("active: true\nscale: [1, 2", "this is not valid YAML")]
    [InlineData("active: true\n---\nactive: false", "line 2: only one document is read")]
    [InlineData("# Nothing but a comment\n", "Broken.yaml: the file is empty")]
    public void A_broken_template_says_where_and_what(string yaml, string complaint)
    {
        using var bench = new Workbench();

        string message = Assert.Throws<ContentException>(() => bench.Write("Broken", yaml).Create()).Message;

        Assert.StartsWith("Broken.yaml", message);
        Assert.Contains(complaint, message);
    }

    /// <summary>Files written to take the reader's stack, memory or trust, and the one sentence that refuses each.</summary>
    public static TheoryData<string, byte[], string> Hostile => new()
    {
        { "a list left open", Text("active: true\nscale: [1, 2, 3\nposition: [1, 2, 3]\n"), "line 2: this is not valid YAML" },
        { "lists nested 50,000 deep", Text("Gadget: " + new string('[', 50_000) + new string(']', 50_000)), "line 1: this is nested more than 64 deep" },
        { "marks that multiply a billion times", Text(Laughs()), "line 8: this stands for more than 200,000 values once its marks are spelled out" },
        { "bytes that are not UTF-8", [.. Text("active: true\nName: caf"), 0xE9, .. Text("\n")], "line 2: this is not UTF-8 text" },
        { "a tab for an indent", Text("active: true\nchildren:\n\tA: {}\n"), "line 3: this line is indented with a tab" },
        { "a key that is a set of fields", Text("active: true\n{ a: 1 }: 2\n"), "line 2: a field's name must be a single value" },
        { "a tag", Text("active: !custom true\n"), "line 1: a tag such as !custom means nothing here" },
        { "a scalar of 5 MB", Text($"Gadget: {{ Size: 1, Name: {new string('x', 5 << 20)} }}"), "Broken.yaml: this file is larger than the 4 MB" },
    };

    [Theory, MemberData(nameof(Hostile))]
    public void A_hostile_template_is_refused_in_one_sentence(string way, byte[] file, string complaint)
    {
        using var bench = new Workbench();
        File.WriteAllBytes(Path.Combine(bench.Engine.Assets.Root, "Broken.yaml"), file);

        string message = Assert.Throws<ContentException>(() => bench.Engine.Assets.Load<Template>("Broken").Create()).Message;

        Assert.True(message.StartsWith("Broken.yaml") && message.Contains(complaint), $"{way}: {message}");
    }

    [Theory]
    [InlineData(33, null)]
    [InlineData(34, "Link32.yaml, line 1: this extends through more than 32 files, one after another")]
    [InlineData(5_000, "Link32.yaml, line 1: this extends through more than 32 files, one after another")]
    public void A_chain_of_extends_may_run_through_32_files(int files, string? complaint)
    {
        using var bench = new Workbench();
        for (int link = 0; link < files - 1; link++)
            File.WriteAllText(Path.Combine(bench.Engine.Assets.Root, $"Link{link}.yaml"), $"extends: Link{link + 1}\n");
        File.WriteAllText(Path.Combine(bench.Engine.Assets.Root, $"Link{files - 1}.yaml"), "active: false\n");

        if (complaint is null) Assert.False(bench.Engine.Assets.Load<Template>("Link0").Root.Active);
        else Assert.Equal(complaint + ".", Assert.Throws<ContentException>(() => bench.Engine.Assets.Load<Template>("Link0").Root).Message);
    }

    static byte[] Text(string yaml) => System.Text.Encoding.UTF8.GetBytes(yaml);

    /// <summary>Nine marks, each a list of ten of the one before: a billion empty objects once spelled out.</summary>
    static string Laughs() => "children:\n  - &m0 {}\n" + string.Concat(Enumerable.Range(1, 9).Select(level =>
        $"  - &m{level} {{ children: [{string.Join(", ", Enumerable.Repeat($"*m{level - 1}", 10))}] }}\n"));

    public sealed class Gadget : Component
    {
        public required float Size;
        public SceneObject? Partner;
        public Template? Spare;
        public Band Tuning = new();

        public sealed class Band
        {
            public int Low, High = 5;
        }
    }
}
