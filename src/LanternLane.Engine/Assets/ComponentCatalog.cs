/*
 * Finds component classes by their simple names and describes their settable members as slots,
 * using reflection. The lookup of types is built once, with the catalog, while the slots of a type
 * are worked out when first asked for and then kept. Only fields can bind by name or be required;
 * properties are merely settable.
 */
using System.Reflection;

namespace LanternLane.Engine.Assets;

/// <summary>The component classes that templates can name, and the public fields and properties that they can set.</summary>
internal sealed class ComponentCatalog(Assembly[] assemblies)
{
    private readonly Dictionary<Type, Dictionary<string, Slot>> _slots = [];
    private readonly NullabilityInfoContext _nullability = new();

    /// <summary>
    /// The engine's assembly comes first, so its class wins in Find when another assembly has one
    /// of the same name. Distinct keeps an assembly that was also passed in from being listed
    /// twice.
    /// </summary>
    private readonly ILookup<string, Type> _types = assemblies.Prepend(typeof(Component).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters)
        .ToLookup(type => type.Name);

    public static bool IsReference(Type type) => type == typeof(Node) || typeof(Component).IsAssignableFrom(type);

    public Type? Find(string name) => _types[name].FirstOrDefault();

    public Dictionary<string, Slot> SlotsOf(Type type)
    {
        if (_slots.TryGetValue(type, out var slots)) return slots;
        // Names differing only in case share a slot. TryAdd keeps the first, so a field wins over
        // a property.
        slots = new(StringComparer.OrdinalIgnoreCase);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.IsInitOnly))
        {
            bool links = IsReference(field.FieldType) || typeof(Asset).IsAssignableFrom(field.FieldType);
            // A link field declared without a question mark is required; one that is nullable, or
            // compiled without nullable annotations, is not.
            bool required = links && _nullability.Create(field).WriteState == NullabilityState.NotNull;
            slots.TryAdd(field.Name, new Slot(field.Name, field.FieldType, field.SetValue, IsReference(field.FieldType), required));
        }
        foreach (PropertyInfo property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(property => property.SetMethod is { IsPublic: true }))
        {
            slots.TryAdd(property.Name, new Slot(property.Name, property.PropertyType, property.SetValue, false, false));
        }
        return _slots[type] = slots;
    }
}

/// <param name="BindsByName">Left unset, it takes the node of its own name.</param>
internal sealed record Slot(string Name, Type Type, Action<object, object?> Set, bool BindsByName, bool Required);
