/*
 * Routes each request to the InstanceFactoryGeneric whose type arguments are the argument classes,
 * with TypeToIgnore in the unused places. The typed overloads get those classes from the compiler,
 * while the array overload reads them from the values and caches a delegate per combination.
 */
using System.Collections.Concurrent;

namespace LanternLane.Game.Framework;

/// <summary>Creates objects of a class that is only known at run time, looking each constructor up once.</summary>
public static class InstanceFactory
{
    private delegate object Creator(Type type, object? arg1, object? arg2, object? arg3);

    private static readonly ConcurrentDictionary<(Type, Type, Type), Creator> cachedFuncs = new();

    public static object CreateInstance(Type type) => InstanceFactoryGeneric<TypeToIgnore, TypeToIgnore, TypeToIgnore>.CreateInstance(type, null, null, null);

    public static object CreateInstance<TArg1>(Type type, TArg1 arg1) =>
        InstanceFactoryGeneric<TArg1, TypeToIgnore, TypeToIgnore>.CreateInstance(type, arg1, null, null);

    public static object CreateInstance<TArg1, TArg2>(Type type, TArg1 arg1, TArg2 arg2) =>
        InstanceFactoryGeneric<TArg1, TArg2, TypeToIgnore>.CreateInstance(type, arg1, arg2, null);

    public static object CreateInstance<TArg1, TArg2, TArg3>(Type type, TArg1 arg1, TArg2 arg2, TArg3 arg3) =>
        InstanceFactoryGeneric<TArg1, TArg2, TArg3>.CreateInstance(type, arg1, arg2, arg3);

    /// <summary>Picks the constructor by the classes that the arguments turn out to have.</summary>
    public static object CreateInstance(Type type, object?[]? args)
    {
        if (args == null) return CreateInstance(type);
        // A null has no class to look up by, and the generic form has room for only three
        // arguments, so Activator chooses here.
        if (args.Length > 3 || args.Contains(null)) return Activator.CreateInstance(type, args)!;
        var (arg1, arg2, arg3) = (args.ElementAtOrDefault(0), args.ElementAtOrDefault(1), args.ElementAtOrDefault(2));
        // For [5, "a"] the key is (int, string, TypeToIgnore), which leads to the constructor
        // taking (int, string); an empty array leads to the parameterless one.
        return cachedFuncs.GetOrAdd((ClassOf(arg1), ClassOf(arg2), ClassOf(arg3)), TypedForm)(type, arg1, arg2, arg3);
    }

    private static Type ClassOf(object? arg) => arg?.GetType() ?? typeof(TypeToIgnore);

    /// <summary>
    /// The type to create stays a parameter, so one delegate serves every class made from the same
    /// argument classes.
    /// </summary>
    private static Creator TypedForm((Type First, Type Second, Type Third) key) => typeof(InstanceFactoryGeneric<,,>)
        .MakeGenericType(key.First, key.Second, key.Third).GetMethod(nameof(CreateInstance))!.CreateDelegate<Creator>();
}
