/*
 * Calls its picture source on Make and saves the results in parallel, in no set order.
 */
namespace Varkhollow.Art.Pictures;

/// <summary>A family of drawn pictures.</summary>
sealed class PictureGroup(string name, Func<IEnumerable<Picture>> pictures) : IArtGroup
{
    public string Name => name;

    public void Make(ContentFolder content) => Parallel.ForEach(pictures(), picture => picture.Save(content));
}
