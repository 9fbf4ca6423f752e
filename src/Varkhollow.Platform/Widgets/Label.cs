namespace Varkhollow.Platform;

/// <summary>A text that shrinks to fit its rectangle. <c>&lt;sprite=n&gt;</c> shows one of its sprites in the line.</summary>
public sealed class Label : Component
{
    (int Value, string Text)? number;

    public string Text = "";
    public Font? Font;
    public Face Face;
    public float Size = 20;
    public Anchor Align = Anchor.Centre;
    public bool Wraps;

    public Color Color = Palette.Text;

    /// <summary>The colour at the foot of the letters.</summary>
    public Color? Shade;

    public Color Outline, Shadow;
    public float OutlineWidth = 2;

    public Sprite[] Sprites = [];

    /// <summary>Stands before the text, and is aligned together with it.</summary>
    public Sprite? Icon;

    public Color IconColor = Color.White;

    /// <summary>Shows a number, making a new text only when it has changed.</summary>
    public void Show(int value, Func<int, string> format)
    {
        if (number?.Value != value) number = (value, format(value));
        Text = number.Value.Text;
    }
}
