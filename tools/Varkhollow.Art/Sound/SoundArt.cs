/*
 * Gathers the recipes of the sound groups and writes a numbered Ogg file for each take, working on
 * recipes in parallel.
 */
namespace Varkhollow.Art.Sound;

/// <summary>Every sound effect and spoken line.</summary>
sealed class SoundArt : IArtGroup
{
    public string Name => "sounds";

    public void Make(ContentFolder content)
    {
        Recipe[] recipes =
        [
            .. Gunshots.All, .. Handling.All, .. Impacts.All, .. Blasts.All, .. Engines.All,
            .. Cues.All, .. Screams.All, .. Horde.All, .. SpokenLines.All,
        ];
        Parallel.ForEach(recipes, recipe =>
        {
            // Takes count from 0 but file names from 1: two takes give -1 and -2.
            for (int take = 0; take < recipe.Takes; take++)
                SoundTools.WriteVorbis(content.PathOf($"Audio/Sounds/{recipe.Event}-{take + 1}.ogg"), recipe.Record(take));
        });
    }
}
