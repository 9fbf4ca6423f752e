/*
 * Of compares a player's current frame with the one last uploaded, then makes a texture, rewrites
 * it or leaves it as it is.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>One texture for each video player, rewritten when its frame changes.</summary>
sealed class VideoTextures(GL gl) : IDisposable
{
    readonly Dictionary<VideoPlayer, (VideoFrame Frame, int Version, Texture Texture)> shown = [];

    public Texture? Of(VideoPlayer? player)
    {
        if (player?.Frame is not { } frame) return null;

        (VideoFrame? last, int version, Texture? texture) = shown.GetValueOrDefault(player);
        // A player not met before has a null last frame and so lands here, which is why texture is
        // not null in the branch below.
        if (last != frame)
        {
            texture?.Dispose();
            texture = new Texture(gl, frame.Width, frame.Height, pixels: frame.Pixels);
        }
        else if (version != frame.Version) texture.Write(0, 0, frame.Width, frame.Height, frame.Pixels);

        shown[player] = (frame, frame.Version, texture);
        return texture;
    }

    public void Dispose()
    {
        foreach (var entry in shown.Values) entry.Texture.Dispose();
    }
}
