using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("LanternLane.Tests.Support.Shards", "LanternLane.Tests")]

namespace LanternLane.Tests.Support;

/// <summary>
/// Lets <c>./test</c> run the tests in shards, each in a fresh test host, since every <see cref="Isolated"/> scenario
/// leaves a few megabytes behind in its host. With TEST_SHARD=N a host runs only the N-th shard; without it, every test
/// it is given. <see cref="Plan"/> deals them out the same way before any host starts.
/// </summary>
/// <remarks>
/// Whole test collections are dealt out, by their names, to shards of about <see cref="TestsAShard"/> tests, so a test
/// added anywhere lands in some shard, and the tests that share a collection share a host as they always did. The names
/// are taken from the last, so that the trials, which take longest, are in the first shard to start.
/// </remarks>
public sealed class Shards(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>What a host holds at its end grows with this; what the suite spends starting hosts shrinks.</summary>
    public const int TestsAShard = 40;

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    public static string CollectionOf(ITestCase test) => test.TestMethod.TestClass.TestCollection.DisplayName;

    /// <summary>The shards, in order, that the cases fall into.</summary>
    public static List<List<T>> Deal<T>(IEnumerable<T> cases, Func<T, string> collectionOf)
    {
        List<List<T>> shards = [];
        foreach (IGrouping<string, T> collection in cases.GroupBy(collectionOf).OrderByDescending(group => group.Key, StringComparer.Ordinal))
        {
            if (shards.Count == 0 || shards[^1].Count >= TestsAShard) shards.Add([]);
            shards[^1].AddRange(collection);
        }
        return shards;
    }

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            if (Environment.GetEnvironmentVariable("TEST_SHARD") is not { Length: > 0 } wanted)
            {
                base.RunTestCases(testCases, executionMessageSink, executionOptions);
                return;
            }
            List<List<IXunitTestCase>> shards = Deal(testCases, CollectionOf);
            List<IXunitTestCase> shard = int.Parse(wanted) is var index && index < shards.Count ? shards[index] : [];
            base.RunTestCases(shard, executionMessageSink, executionOptions);
        }
    }
}
