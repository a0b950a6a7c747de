using System.Collections.Concurrent;
using System.Reflection;

namespace LanternLane.Game.Framework;

/// <summary>Creates objects of a class that is only known at run time, looking each constructor up once.</summary>
public static class InstanceFactory
{
    private static readonly ConcurrentDictionary<(Type, Type, Type, Type), ConstructorInvoker> cachedFuncs = new();

    public static object CreateInstance(Type type) => Constructor(type).Invoke();

    public static object CreateInstance<TArg1>(Type type, TArg1 arg1) =>
        Constructor(type, typeof(TArg1)).Invoke(arg1);

    public static object CreateInstance<TArg1, TArg2>(Type type, TArg1 arg1, TArg2 arg2) =>
        Constructor(type, typeof(TArg1), typeof(TArg2)).Invoke(arg1, arg2);

    public static object CreateInstance<TArg1, TArg2, TArg3>(Type type, TArg1 arg1, TArg2 arg2, TArg3 arg3) =>
        Constructor(type, typeof(TArg1), typeof(TArg2), typeof(TArg3)).Invoke(arg1, arg2, arg3);

    public static object CreateInstance(Type type, object?[]? args) => args switch
    {
        null or [] => CreateInstance(type),
        [{ } a] => Constructor(type, a.GetType()).Invoke(a),
        [{ } a, { } b] => Constructor(type, a.GetType(), b.GetType()).Invoke(a, b),
        [{ } a, { } b, { } c] => Constructor(type, a.GetType(), b.GetType(), c.GetType()).Invoke(a, b, c),
        _ => Activator.CreateInstance(type, args)!,
    };

    private static ConstructorInvoker Constructor(Type type, Type? first = null, Type? second = null, Type? third = null)
    {
        var none = typeof(TypeToIgnore);
        return cachedFuncs.GetOrAdd((type, first ?? none, second ?? none, third ?? none), Find);
    }

    private static ConstructorInvoker Find((Type Made, Type First, Type Second, Type Third) key)
    {
        Type[] parameters = [.. new[] { key.First, key.Second, key.Third }.Where(type => type != typeof(TypeToIgnore))];
        return ConstructorInvoker.Create(key.Made.GetConstructor(parameters)
            ?? throw new ArgumentException($"{key.Made} has no constructor for these arguments."));
    }
}

/// <summary>Stands for a missing argument.</summary>
public sealed class TypeToIgnore;
