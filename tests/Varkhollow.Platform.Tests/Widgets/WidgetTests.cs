/*
 * Tests layout and pointer handling on a real page: Show builds a canvas from a YAML snippet,
 * MiddleOf finds where a widget landed on the screen, and Drag sends a press and a release there.
 * Show must come first, since it sets the canvas that MiddleOf searches and hooks the buttons
 * whose names gather in clicks. The test runner makes a new instance for each case, so the bench
 * and the click list start fresh.
 */
namespace Varkhollow.Platform.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Workbench bench = new();
    readonly List<string> clicks = [];
    SceneObject canvas = null!;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Sizes are for a 1280 by 720 page that is scaled to fit and centred. At 1920 by 1080 the
    /// scale is 1.5, so x = 1920 - (32 + 50) * 1.5 = 1797. At 640 by 480 it is 0.5 with 60 spare
    /// pixels above, so y = 60 + 25 = 85. A negative size is taken off the parent's: 1280 - 280 =
    /// 1000 wide. A plain position counts from the middle with y upwards.
    /// </summary>
    [Theory]
    [InlineData("Widget: { Anchor: TopLeft, At: [32, 16], Size: [100, 40] }", 1280, 720, 82, 36)]
    [InlineData("Widget: { Anchor: BottomRight, At: [32, 16], Size: [100, 40] }", 1920, 1080, 1797, 1026)]
    [InlineData("Widget: { Anchor: Left, At: [10, 20], Size: [-280, 40] }", 1280, 720, 510, 380)]
    [InlineData("Widget: { Anchor: TopLeft, Size: 100 }", 640, 480, 25, 85)]
    [InlineData("position: [30, 50, 0]", 1280, 720, 670, 310)]
    public void A_widget_keeps_its_place_on_any_screen(string fields, int width, int height, float x, float y)
    {
        Screen.Size = new Vector2(width, height);
        Show($"A: {{ {fields} }}");

        Assert.Equal(new Vector2(x, y), MiddleOf("A"));
    }

    [Fact]
    public void A_grid_closes_up_over_a_hidden_child()
    {
        Show("""
            Grid:
              Widget: { Anchor: TopLeft, Size: [230, 300] }
              Stack: { Lanes: 2, Gap: 10, Padding: 10 }
              children: { A: &cell { Widget: { Size: [0, 50] } }, B: { extends: *cell, active: false }, C: *cell, D: *cell }
            """);

        // A lane is (230 - 2 * 10 - 10) / 2 = 100 wide, so the first two middles are at x = 60 and
        // 170. C takes the hidden B's place and D opens the second row at y = 10 + 50 + 10 + 25 =
        // 95.
        Assert.Equal([new(60, 35), new(170, 35), new(60, 95)], new[] { "A", "C", "D" }.Select(MiddleOf));
    }

    /// <summary>
    /// A null means that the front control swallows the click without being clicked, as a blocker
    /// or a disabled button does. A panel, or a button that is transparent, inactive or scaled to
    /// nothing, lets it through.
    /// </summary>
    [Theory]
    [InlineData("Panel: {}", "Back")]
    [InlineData("Button: {}", "Front")]
    [InlineData("Blocker: {}", null)]
    [InlineData("Button: { Interactable: false }", null)]
    [InlineData("Button: {}, OpacityGroup: { Alpha: 0 }", "Back")]
    [InlineData("Button: {}, active: false", "Back")]
    [InlineData("Button: {}, scale: 0", "Back")]
    public void A_click_goes_to_the_frontmost_control_that_can_be_seen(string front, string? clicked)
    {
        Show($"Back: {{ Button: {{}} }}\nFront: {{ {front} }}");

        Drag(MiddleOf("Back"), MiddleOf("Back"));

        Assert.Equal(clicked, clicks.SingleOrDefault());
    }

    [Fact]
    public void Sliding_off_a_button_takes_the_click_back()
    {
        Show("A: { Widget: { Size: 100 }, Button: {} }");

        Drag(MiddleOf("A"), MiddleOf("A") + new Vector2(80, 0));

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_up_to_its_ends_and_hides_the_rest_from_the_pointer()
    {
        Show("""
            List:
              Widget: { Size: 200 }
              Stack:
              ScrollView:
              children: { A: &row { Widget: { Size: [0, 200] }, Button: {} }, B: *row, C: *row }
            """);
        Vector2 middle = MiddleOf("List");

        // B lies below the 200-high window here, so this click must hit nothing.
        Drag(MiddleOf("B"), MiddleOf("B"));
        // The release is still over A, yet a drag this long must not click it. The 90 units are
        // short of the 400 to the end, so the list has to glide the rest in the frames that
        // follow.
        Drag(middle, middle - new Vector2(0, 90));
        bench.Step(frames: 60);
        Assert.Equal(middle, MiddleOf("C"));

        Input.ReportWheel(20);
        bench.Step(frames: 60);
        Assert.Equal(middle, MiddleOf("A"));

        // A slip of a few pixels still counts as a click.
        Drag(middle, middle + new Vector2(2, 3));
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void The_stick_follows_the_pointer_beyond_its_rim_and_then_the_keys()
    {
        Show("Stick: { Widget: { Size: 100 }, Joystick: { Knob: Knob }, children: { Knob: {} } }");
        Joystick stick = Stage.All<Joystick>()[0];

        Input.ReportButton(MiddleOf("Stick"), down: true);
        Input.ReportMove(MiddleOf("Stick") - new Vector2(0, 300));
        bench.Step();
        // A pull of 300 is cut to length 1, and up is positive although screen y grows downwards.
        Assert.Equal(Vector2.UnitY, stick.Value);

        Input.ReportButton(Vector2.Zero, down: false);
        Input.ReportKey(Key.A, down: true);
        bench.Step(frames: 2);
        Assert.Equal(-Vector2.UnitX, stick.Value);
    }

    void Show(string children)
    {
        // Each further line of the snippet is indented by two spaces to stay nested under
        // children.
        string yaml = "Canvas: { Font: { Text: [], Display: [] } }\nchildren:\n  " + children.ReplaceLineEndings("\n  ");
        canvas = bench.Write("Page", yaml).Create();
        foreach (Button button in Stage.All<Button>()) button.Clicked += () => clicks.Add(button.Owner.Name);
    }

    Vector2 MiddleOf(string name) => Layout.Of(canvas.Tree().First(node => node.Name == name)).Middle;

    /// <summary>
    /// Both reports go in before the one step, with no move between them. Equal points make a plain
    /// click.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Input.ReportButton(from, down: true);
        Input.ReportButton(to, down: false);
        bench.Step();
    }
}
