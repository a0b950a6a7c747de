using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace LanternLane.Tests.Support;

/// <summary>
/// Runs a lambda against fresh copies of the engine, the game and the tests, so that it meets every singleton new.
/// Captured variables are copied in; those of plain library types (numbers, texts, lists of them) are also copied back.
/// </summary>
/// <remarks>
/// A context is never unloaded. With collectible contexts, two games unloading and loading at once in this process
/// now and then left the runtime's own type records zeroed and the heap damaged. A kept context holds its code and the
/// singletons of the game it ran, so the test host grows by a few megabytes with each one.
/// </remarks>
public sealed class Isolated : AssemblyLoadContext
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    private Isolated() : base(isCollectible: false) { }

    public static void Run(Action body)
    {
        var context = new Isolated();
        try
        {
            ((Action)context.Copy(body)!)();
        }
        finally
        {
            context.CopyBack();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("LanternLane.", StringComparison.Ordinal);

    private static bool IsOurs(Type type) =>
        IsOurs(type.Assembly.GetName()) || type.IsArray && IsOurs(type.GetElementType()!) || type.GenericTypeArguments.Any(IsOurs);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    private Type Twin(Type type) =>
        !IsOurs(type) ? type
        : type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    private object? Copy(object? value)
    {
        if (value is Delegate callback && IsOurs(callback.Method.DeclaringType!)) return Copy(callback);
        if (value is null || !IsOurs(value.GetType())) return value;
        if (_copies.TryGetValue(value, out object? known)) return known;
        Type type = Twin(value.GetType());
        if (value is Array items)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            for (int i = 0; i < items.Length; i++) array.SetValue(Copy(items.GetValue(i)), i);
            return array;
        }
        object copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach ((FieldInfo from, FieldInfo to) in FieldsOf(value.GetType()).Zip(FieldsOf(type))) to.SetValue(copy, Copy(from.GetValue(value)));
        return copy;
    }

    private Delegate Copy(Delegate callback)
    {
        var method = (MethodInfo)Twin(callback.Method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(
            Twin(callback.Method.DeclaringType!).Module.ResolveMethod(callback.Method.MetadataToken)!);
        if (method.IsGenericMethodDefinition) method = method.MakeGenericMethod([.. callback.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(callback.GetType()), Copy(callback.Target));
    }

    private void CopyBack()
    {
        foreach ((object original, object copy) in _copies)
        {
            foreach ((FieldInfo to, FieldInfo from) in FieldsOf(original.GetType()).Zip(FieldsOf(copy.GetType())))
            {
                object? value = from.GetValue(copy);
                if (!IsOurs(to.FieldType) && value is not Delegate && (value is null || !IsOurs(value.GetType()))) to.SetValue(original, value);
            }
        }
        _copies.Clear();
    }
}
