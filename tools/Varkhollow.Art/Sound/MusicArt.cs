/*
 * Composes the four pieces in parallel, mixes each and writes it as an Ogg Vorbis file under the
 * name that its song carries.
 */
namespace Varkhollow.Art.Sound;

/// <summary>The music.</summary>
sealed class MusicArt : IArtGroup
{
    public string Name => "music";

    public void Make(ContentFolder content)
    {
        Func<Song>[] pieces = [Score.Game, Score.Menu, Score.Failed, Score.Success];
        Parallel.ForEach(pieces, write =>
        {
            Song song = write();
            SoundTools.WriteVorbis(content.PathOf($"Audio/Music/{song.Name}.ogg"), song.Mix());
        });
    }
}
