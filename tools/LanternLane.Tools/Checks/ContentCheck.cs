namespace LanternLane.Tools.Checks;

/// <summary>One thing that must hold of the content. Every class that implements it is run by <c>./dev check</c>.</summary>
public interface IContentRule
{
    IEnumerable<Problem> Check(ContentSource content);
}

public static class ContentCheck
{
    public static IEnumerable<IContentRule> Rules => typeof(IContentRule).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IContentRule)) && !type.IsAbstract)
        .Select(type => (IContentRule)Activator.CreateInstance(type)!);

    public static List<Problem> FindProblems(ContentSource content) => [.. Rules.SelectMany(rule => rule.Check(content)).Distinct()];

    public static int Run()
    {
        using var content = new ContentSource();
        List<Problem> problems = FindProblems(content);
        int exitCode = Problem.Report(problems);
        Console.WriteLine($"content: {Rules.Count()} rules, {problems.Count} problems");
        return exitCode;
    }
}
