namespace Varkhollow.Platform;

/// <summary>A component or record that can tell when its authored values break its rules.</summary>
public interface IChecked
{
    /// <summary>What is wrong, as a phrase for a content error, or null.</summary>
    string? FindFault();
}

/// <summary>
/// Builds a template's objects first and fills in their fields afterwards, so that references may point anywhere in it.
/// </summary>
sealed class TemplateReader(ContentLibrary library)
{
    readonly List<(Component Component, ContentNode Fields)> unfilled = [];
    readonly ValueReader values = new(library, null);

    public static SceneObject Read(ContentLibrary library, string path)
    {
        var reader = new TemplateReader(library);
        SceneObject root = reader.Build(Path.GetFileName(path), library.ReadYaml(path)!);
        foreach ((Component component, ContentNode fields) in reader.unfilled)
            new ValueReader(library, component.Owner).Fill(component, fields);
        return root;
    }

    SceneObject Build(string name, ContentNode node)
    {
        var built = new SceneObject(name);
        foreach ((string key, ContentNode value) in node.AsFields())
            switch (key)
            {
                case "active": built.Active = values.Read<bool>(value); break;
                case "position": built.LocalPosition = values.Read<Vector3>(value); break;
                case "rotation": built.LocalRotation = values.Read<Quaternion>(value); break;
                case "scale": built.LocalScale = values.Read<Vector3>(value); break;
                case "children" when value.Items is { } nameless:
                    foreach (ContentNode child in nameless) Build($"Line {child.Line}", child).SetParent(built);
                    break;
                case "children":
                    foreach ((string childName, ContentNode child) in value.AsFields()) Build(childName, child).SetParent(built);
                    break;
                default:
                    Type type =
                        library.Types.Components.GetValueOrDefault(key) ?? throw value.Fault($"there is no component {key}");
                    unfilled.Add((built.Add((Component)Activator.CreateInstance(type)!), value));
                    break;
            }
        return built;
    }
}
