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
