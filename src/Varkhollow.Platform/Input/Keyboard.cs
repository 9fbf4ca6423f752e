namespace Varkhollow.Platform;

/// <summary>Which keys are down, and which went down or up this frame.</summary>
public sealed class Keyboard
{
    uint held, pressed, released;

    public bool IsHeld(Key key) => ((held | pressed) & Bit(key)) != 0;
    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;
    public bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>Uses up this frame's press of a key, so that nothing read after it takes the same press for something else.</summary>
    public void Use(Key key) => pressed &= ~Bit(key);

    internal void BeginFrame() => pressed = released = 0;

    internal void Set(Key key, bool down)
    {
        if (down == ((held & Bit(key)) != 0)) return;
        held ^= Bit(key);
        if (down) pressed |= Bit(key);
        else released |= Bit(key);
    }

    static uint Bit(Key key) => 1u << (int)key;
}
