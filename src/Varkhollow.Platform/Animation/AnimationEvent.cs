using System.Reflection;

namespace Varkhollow.Platform;

/// <summary>A moment of a state at which a public operation of one of the animated object's components is called.</summary>
public sealed class AnimationEvent
{
    /// <summary>From 0 at the start of the clip to 1 at its end.</summary>
    public float At;

    public required string Call;

    /// <summary>The argument, for an operation that takes a whole number.</summary>
    public int? With;

    /// <summary>The call on an object, or null when none of its components has the operation.</summary>
    internal Action? Bind(SceneObject owner)
    {
        foreach (Component component in owner.Components)
        {
            MethodInfo? method = component.GetType().GetMethod(Call, With is null ? [] : [typeof(int)]);
            if (method is not { IsStatic: false } || method.ReturnType != typeof(void)) continue;
            if (With is not { } argument) return method.CreateDelegate<Action>(component);

            Action<int> call = method.CreateDelegate<Action<int>>(component);
            return () => call(argument);
        }
        return null;
    }
}
