namespace Varkhollow.Platform;

/// <summary>Turns a video's address into pictures and sound, away from the main thread.</summary>
public interface IVideoDecoder
{
    IVideoStream Open(Address address, bool loops);
}

public enum VideoState { Opening, Playing, Finished, Failed }

/// <summary>One video being played. Disposing of it stops its sound and everything that was started for it.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>The picture that is due, once there is one.</summary>
    VideoFrame? Frame { get; }

    /// <summary>A phrase that says why it failed.</summary>
    string? Fault { get; }

    VideoState Advance(float seconds);
}

/// <summary>A picture that changes: RGBA rows from the top. Whoever draws it reads it again when the version moves on.</summary>
public sealed class VideoFrame(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];
    public int Version { get; private set; }

    public void Show(ReadOnlySpan<byte> pixels)
    {
        pixels.CopyTo(Pixels);
        Version++;
    }
}
