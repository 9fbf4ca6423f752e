using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varkhollow.Platform;

/// <summary>Marks a public member as run-time state, which templates cannot set and copies do not keep.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute;

/// <summary>A public field or settable property, as templates and copies see it.</summary>
sealed record AuthoredMember(
    string Name, Type Type, bool IsRequired, AuthoredRangeAttribute? Range, Func<object, object?> Get, Action<object, object?> Set)
{
    static readonly ConcurrentDictionary<Type, AuthoredMember[]> Members = [];
    static readonly ConcurrentDictionary<Type, bool> PlainTypes = [];

    public static AuthoredMember[] Of(Type type) => Members.GetOrAdd(type, type =>
    [
        .. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member is FieldInfo or PropertyInfo && !member.IsDefined(typeof(NotAuthoredAttribute)))
            .Select(Describe).OfType<AuthoredMember>()
            .Where(member => !member.Type.IsAssignableTo(typeof(Delegate))),
    ]);

    /// <summary>Whether a value holds no reference, so that copying its bytes is enough.</summary>
    public static bool IsPlain(Type type) => PlainTypes.GetOrAdd(type, type => type.IsPrimitive || type.IsValueType &&
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(field => IsPlain(field.FieldType)));

    static AuthoredMember? Describe(MemberInfo member)
    {
        bool required = member.IsDefined(typeof(RequiredMemberAttribute));
        var range = member.GetCustomAttribute<AuthoredRangeAttribute>();
        return member switch
        {
            FieldInfo { IsInitOnly: false } field => new(field.Name, field.FieldType, required, range, field.GetValue, field.SetValue),
            PropertyInfo { SetMethod.IsPublic: true } property when property.GetIndexParameters().Length == 0 =>
                new(property.Name, property.PropertyType, required, range, property.GetValue, property.SetValue),
            _ => null,
        };
    }
}
