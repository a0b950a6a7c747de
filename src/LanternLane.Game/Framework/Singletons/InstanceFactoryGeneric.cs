using System.Collections.Concurrent;
using System.Reflection;

namespace LanternLane.Game.Framework;

/// <summary>Stands for a missing argument.</summary>
public sealed class TypeToIgnore;

/// <summary>The constructors that take one combination of argument classes, by the class that they make.</summary>
internal static class InstanceFactoryGeneric<TArg1, TArg2, TArg3>
{
    private static readonly Type[] Parameters = Array.FindAll([typeof(TArg1), typeof(TArg2), typeof(TArg3)], type => type != typeof(TypeToIgnore));
    private static readonly ConcurrentDictionary<Type, ConstructorInvoker> cachedFuncs = new();

    public static object CreateInstance(Type type, object? arg1, object? arg2, object? arg3)
    {
        Span<object?> args = [arg1, arg2, arg3];
        return cachedFuncs.GetOrAdd(type, Find).Invoke(args[..Parameters.Length]);
    }

    private static ConstructorInvoker Find(Type type) =>
        ConstructorInvoker.Create(type.GetConstructor(Parameters) ?? throw new ArgumentException($"{type} has no constructor for these arguments."));
}
