/*
 * Copies a tree in two passes that share the copies table. CopyTree first makes every object and
 * component and notes which copy stands for which original; CopyMembers then fills the components'
 * authored members through CopyValue. The result belongs to no scene yet, so no component callback
 * runs until it is admitted to one.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Varkhollow.Platform;

/// <summary>
/// Copies a tree of objects. References inside the tree lead to the copies; assets and outside objects are shared.
/// </summary>
sealed class Cloner
{
    readonly Dictionary<object, object> copies = [];

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        SceneObject copy = cloner.CopyTree(original);
        // Filling waits until the whole tree is made, since a component may refer to one that
        // comes later; filled earlier, it would keep the original.
        foreach (Component component in original.Tree().SelectMany(node => node.Components))
            cloner.CopyMembers(component, cloner.copies[component]);
        return copy;
    }

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Active)
        {
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (Component component in original.Components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (SceneObject child in original.Children) CopyTree(child).SetParent(copy);
        return copy;
    }

    object CopyMembers(object from, object to)
    {
        foreach (AuthoredMember member in AuthoredMember.Of(from.GetType())) member.Set(to, CopyValue(member.Get(from)));
        return to;
    }

    /// <summary>
    /// The order of cases matters: scene references are looked up and never copied here, and one
    /// from outside the tree falls back to itself. Other objects are not noted in the table, so two
    /// members that hold one list get a list each.
    /// </summary>
    object? CopyValue(object? value) => value switch
    {
        null or string or IAsset => value,
        SceneObject or Component => copies.GetValueOrDefault(value, value),
        ValueType when AuthoredMember.IsPlain(value.GetType()) => value,
        ValueType => CopyMembers(value, RuntimeHelpers.GetObjectValue(value)),
        Array array => CopyArray((Array)array.Clone()),
        IList list => CopyList(list, (IList)Activator.CreateInstance(list.GetType())!),
        IDictionary table => CopyTable(table, (IDictionary)Activator.CreateInstance(table.GetType())!),
        _ => CopyMembers(value, Activator.CreateInstance(value.GetType())!),
    };

    Array CopyArray(Array array)
    {
        for (int i = 0; i < array.Length; i++) array.SetValue(CopyValue(array.GetValue(i)), i);
        return array;
    }

    IList CopyList(IList from, IList to)
    {
        foreach (object? item in from) to.Add(CopyValue(item));
        return to;
    }

    IDictionary CopyTable(IDictionary from, IDictionary to)
    {
        foreach (DictionaryEntry entry in from) to[entry.Key] = CopyValue(entry.Value);
        return to;
    }
}
