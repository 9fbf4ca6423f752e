namespace Varkhollow.Platform;

/// <summary>
/// Finds the object that a field names. <c>.</c> is the object itself; <c>Title</c> or <c>Card/Title</c> is looked for below
/// it first and then ever further out, so a template means the same wherever it is nested.
/// </summary>
static class References
{
    public static object Resolve(SceneObject? scope, Type type, ContentNode node)
    {
        SceneObject target = node.AsText() == "." && scope is not null ? scope : Search(scope, node);
        if (type == typeof(SceneObject)) return target;
        return target.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Fault($"{node.Text} has no {type.Name}");
    }

    static SceneObject Search(SceneObject? scope, ContentNode node)
    {
        string[] names = node.AsText().Split('/');
        for (; scope is not null; scope = scope.Parent)
        {
            SceneObject[] matches = [.. scope.Tree().Where(candidate => EndsWith(candidate, names))];
            if (matches.Length == 1) return matches[0];
            if (matches.Length > 1)
                return Array.Find(matches, match => match.Parent == scope)
                    ?? throw node.Fault($"several objects are called {node.Text}");
        }
        throw node.Fault($"there is no object {node.Text}");
    }

    static bool EndsWith(SceneObject? candidate, ReadOnlySpan<string> names) =>
        names.IsEmpty || (candidate?.Name == names[^1] && EndsWith(candidate.Parent, names[..^1]));
}
