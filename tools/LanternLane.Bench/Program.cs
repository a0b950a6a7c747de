using LanternLane.Bench;

// The game lives in singletons and first openings need a cold runtime, so each stage is a process of its own.
try
{
    JsonObject figures = args switch
    {
        [] => RunEveryStage(),
        ["furnish", var data] => FullShop.Furnish(data),
        ["window", var data] => WindowStage.Run(data),
        ["headless", var data] => HeadlessStage.Run(data),
        _ => throw new UsageException("the benchmark takes no options"),
    };
    Console.WriteLine(figures.ToJsonString());
    return 0;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"error: {error.Message}");
    return 2;
}

static JsonObject RunEveryStage()
{
    using var data = new TemporaryFolder();
    using var screen = new VirtualScreen();
    double[] launches = StartPage.Time(screen);
    RunStage(screen, "furnish", data.Path);
    JsonObject[] windows = [.. Enumerable.Range(0, Figures.WindowRounds).Select(_ =>
    {
        // Each round begins from the same furnished shop, since a round that plays on leaves a different one.
        using var copy = new TemporaryFolder();
        CopyFolder(data.Path, copy.Path);
        return RunStage(screen, "window", copy.Path);
    })];
    JsonObject headless = RunStage(screen, "headless", data.Path);
    double load = Options.Parse<double>(File.ReadAllText("/proc/loadavg").Split(' ')[0], "a number");
    return Figures.Summarise(launches, windows, headless, load);
}

static JsonObject RunStage(VirtualScreen screen, string stage, string data)
{
    using Process child = screen.Start(typeof(FullShop).Assembly.Location, stage, data);
    string line = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    return child.ExitCode == 0 ? JsonNode.Parse(line)!.AsObject() : throw new UsageException($"the {stage} stage failed");
}

static void CopyFolder(string from, string to)
{
    foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
    {
        string copy = Path.Combine(to, Path.GetRelativePath(from, file));
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.Copy(file, copy);
    }
}
