using System.Reflection;
using System.Runtime.CompilerServices;

namespace LanternLane.Engine.Hosting;

/// <summary>Compiles templates and code on a spare thread, so that a panel's first opening is as quick as its second.</summary>
internal static class Warmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(ContentLibrary library, Assembly[] assemblies)
    {
        // The library is not for other threads, so the templates are taken from it here.
        Template[] templates = [.. library.PathsUnder("", typeof(Template)).Select(path => (Template)library.Load(path, typeof(Template))!)];
        new Thread(() => Log.Guard(() =>
        {
            foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes())) CompileMethods(type);
            foreach (Template template in templates) Compile(template);
        }))
        { IsBackground = true, Name = nameof(Warmup) }.Start();
    }

    private static void CompileMethods(Type type)
    {
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate))) return;
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static void Compile(Template template)
    {
        try
        {
            _ = template.Blueprint;
        }
        catch (ContentException)
        {
            // Some templates make sense only where they are included. One that is really broken says so when it is used.
        }
    }
}
