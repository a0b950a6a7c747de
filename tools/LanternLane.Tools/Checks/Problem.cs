namespace LanternLane.Tools.Checks;

/// <summary>Something to change, at a line of a file given from the repository's root.</summary>
public sealed record Problem(string File, int Line, string Message)
{
    public static Problem From(ContentException error) => new("content/" + error.File, error.Line, error.Message);

    /// <summary>Prints the problems and answers the exit code.</summary>
    public static int Report(IReadOnlyCollection<Problem> problems)
    {
        foreach (Problem problem in problems.OrderBy(problem => problem.File, StringComparer.Ordinal).ThenBy(problem => problem.Line)) Console.Error.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>In the form that build tools and editors link to the line.</summary>
    public override string ToString() => $"{File}({Line}): error: {Message}";
}
