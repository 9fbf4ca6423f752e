namespace Varkhollow.Game;

/// <summary>Empties a scene object of its children, which are hidden at once and go at the end of the frame.</summary>
public sealed class Clear
{
    public void ClearChilds(SceneObject transform)
    {
        foreach (SceneObject child in transform.Children)
        {
            child.Active = false;
            child.Destroy();
        }
    }
}
