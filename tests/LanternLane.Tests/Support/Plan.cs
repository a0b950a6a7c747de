using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace LanternLane.Tests.Support;

/// <summary>
/// Run as a program, prints every test with the test host that <c>./test</c> runs it in, one a line: first the tests of
/// each test assembly named, under that assembly's name, and then those of this assembly, under the shard that
/// <see cref="Shards"/> deals them to. So the hosts are known before any starts, and a test that no host reported on
/// can be named.
/// </summary>
public static class Plan
{
    public static void Main(string[] assemblies)
    {
        foreach (string path in assemblies)
        {
            foreach (ITestCase test in Discover(Assembly.LoadFrom(path))) Console.WriteLine($"{Path.GetFileNameWithoutExtension(path)}\t{test.DisplayName}");
        }
        foreach (var (index, shard) in Shards.Deal(Discover(typeof(Plan).Assembly), Shards.CollectionOf).Index())
        {
            foreach (ITestCase test in shard) Console.WriteLine($"shard-{index}\t{test.DisplayName}");
        }
    }

    /// <summary>The test cases of an assembly, found as a test host finds them.</summary>
    private static List<ITestCase> Discover(Assembly assembly)
    {
        using var framework = new XunitTestFramework(new NullMessageSink());
        using ITestFrameworkDiscoverer discoverer = framework.GetDiscoverer(Reflector.Wrap(assembly));
        var found = new Found();
        discoverer.Find(includeSourceInformation: false, found, new Defaults());
        found.Complete.Wait();
        return found.Cases;
    }

    private sealed class Found : LongLivedMarshalByRefObject, IMessageSink
    {
        public List<ITestCase> Cases { get; } = [];

        public ManualResetEventSlim Complete { get; } = new();

        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestCaseDiscoveryMessage discovered) Cases.Add(discovered.TestCase);
            if (message is IDiscoveryCompleteMessage) Complete.Set();
            return true;
        }
    }

    /// <summary>Leaves every choice of discovery at its default, as a test host does.</summary>
    private sealed class Defaults : ITestFrameworkDiscoveryOptions
    {
        public TValue GetValue<TValue>(string name) => default!;

        public void SetValue<TValue>(string name, TValue value) { }
    }
}
