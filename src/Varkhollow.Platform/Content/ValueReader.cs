/*
 * Builds typed values from content nodes by recursion. Read picks a route from the target type,
 * and whatever no earlier route takes is a record, which Fill sets member by member, calling Read
 * again for each. Asset paths go to the library and object references to the scope, while bad
 * content is thrown as a fault of the node that holds it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Varkhollow.Platform;

/// <summary>Turns YAML into typed values. References to objects are looked up from <paramref name="scope"/>.</summary>
sealed class ValueReader(ContentLibrary library, SceneObject? scope)
{
    public T Read<T>(ContentNode node) => (T)Read(typeof(T), node)!;

    /// <summary>
    /// Tests run from special to general, so their order matters: a component is a reference, never
    /// a record filled in place. The present value serves only the record route at the end, and a
    /// present asset is left untouched in favour of a new one.
    /// </summary>
    public object? Read(Type type, ContentNode node, object? present = null)
    {
        if (node.IsEmpty && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null)) return null;
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type == typeof(string)) return node.AsText();
        if (type.IsEnum) return ReadChoice(type, node);
        if (type == typeof(Vector2)) return Vector2.Create(ReadNumbers(node, 2));
        if (type == typeof(Vector3)) return Vector3.Create(ReadNumbers(node, 3));
        if (type == typeof(Vector4)) return Vector4.Create(ReadNumbers(node, 4));
        // A lone number is a yaw; a list is read as three Euler angles.
        if (type == typeof(Quaternion)) return node.Items is null ? Turn.Yaw(Read<float>(node)) : Turn.Euler(Read<Vector3>(node));
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))) return References.Resolve(scope, type, node);
        if (type.IsArray) return ReadArray(type.GetElementType()!, node);
        // Arrays are ILists too but have no generic arguments, so they must be caught above.
        if (type.IsAssignableTo(typeof(IList)))
            return Activator.CreateInstance(type, ReadArray(type.GenericTypeArguments[0], node));
        if (type.IsAssignableTo(typeof(IDictionary))) return ReadTable(type, node);
        // Text names an asset's file. Without text, the node falls through and is filled as an
        // inline asset.
        if (node.Text is { } path && type.IsAssignableTo(typeof(IAsset)))
            return library.Find(type, path) ?? throw node.Fault($"there is no file for {path}");
        if (node.Text is not null || type.IsPrimitive) return Parse(type, node);

        // Filling the record that is already there keeps the defaults that its owner gave it.
        return Fill((present is IAsset ? null : present) ?? Create(type, node), node);
    }

    /// <summary>
    /// Members are set in the order written, so a fault midway leaves the earlier ones changed.
    /// FindFault runs last, on the complete record.
    /// </summary>
    public object Fill(object record, ContentNode node)
    {
        Type type = record.GetType();
        AuthoredMember[] members = AuthoredMember.Of(type);
        OrderedDictionary<string, ContentNode> fields = node.AsFields();
        foreach ((string name, ContentNode value) in fields)
        {
            AuthoredMember member =
                Array.Find(members, member => member.Name == name) ?? throw value.Fault($"{type.Name} has no field {name}");
            // Passing the current value lets a nested record keep what the node omits. A struct
            // arrives as a boxed copy, so it must be set back.
            object? read = Read(member.Type, value, member.Get(record));
            if (member.Range?.Refuse(read) is { } outside) throw value.Fault($"{name} {outside}");
            member.Set(record, read);
        }

        // A default does not satisfy a required member: it must be written, and not end up null.
        foreach (AuthoredMember member in members)
            if (member.IsRequired && (!fields.ContainsKey(member.Name) || member.Get(record) is null))
                throw node.Fault($"{type.Name} needs {member.Name}");
        return (record as IChecked)?.FindFault() is { } fault ? throw node.Fault(fault) : record;
    }

    /// <summary>
    /// Value types are tested apart because GetConstructor finds no implicit parameterless
    /// constructor on a struct.
    /// </summary>
    static object Create(Type type, ContentNode node) => type.IsValueType || type.GetConstructor([]) is not null
        ? Activator.CreateInstance(type)!
        : throw node.Fault("a path is expected here");

    static object ReadChoice(Type type, ContentNode node) => Enum.TryParse(type, node.AsText(), out object? choice)
        ? choice
        : throw node.Fault($"{node.Text} is not one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>Numbers, and any type with a static <c>Parse</c> of its own.</summary>
    static object Parse(Type type, ContentNode node)
    {
        // The overload with a format provider comes first, so 0.5 reads alike under every system
        // culture.
        MethodInfo parse = type.GetMethod("Parse", [typeof(string), typeof(IFormatProvider)])
            ?? type.GetMethod("Parse", [typeof(string)]) ?? throw node.Fault("fields are expected here");
        object[] arguments = parse.GetParameters().Length == 1 ? [node.AsText()] : [node.AsText(), CultureInfo.InvariantCulture];
        try
        {
            // Reflection wraps what Parse throws, hence the filter on the inner exception; other
            // kinds pass through.
            return parse.Invoke(null, arguments)!;
        }
        catch (TargetInvocationException fault) when (fault.InnerException is FormatException or OverflowException)
        {
            throw node.Fault($"{node.Text} is not a valid {(type == typeof(float) ? "number" : type.Name)}");
        }
    }

    float[] ReadNumbers(ContentNode node, int count)
    {
        // One number fills every axis: 2 becomes (2, 2, 2) for a Vector3.
        if (node.Text is not null) return [.. Enumerable.Repeat(Read<float>(node), count)];
        return node.AsItems().Count == count
            ? [.. node.AsItems().Select(Read<float>)]
            : throw node.Fault($"{count} numbers are expected here");
    }

    /// <summary>
    /// Returned as Array, not object[], so that CreateInstance passes it to a list's constructor as
    /// one argument.
    /// </summary>
    Array ReadArray(Type itemType, ContentNode node)
    {
        List<ContentNode> items = node.AsItems();
        var array = Array.CreateInstance(itemType, items.Count);
        for (int i = 0; i < items.Count; i++) array.SetValue(Read(itemType, items[i]), i);
        return array;
    }

    IDictionary ReadTable(Type type, ContentNode node)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        // The key is wrapped in a node at its value's line, so it can be any type Read handles and
        // its faults have a place. Keys that read alike, such as 1 and 01 as integers, overwrite:
        // the last wins.
        foreach ((string key, ContentNode value) in node.AsFields())
            table[Read(type.GenericTypeArguments[0], new ContentNode(value.File, value.Line) { Text = key })!] =
                Read(type.GenericTypeArguments[1], value);
        return table;
    }
}
