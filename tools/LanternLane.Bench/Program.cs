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
    JsonObject figures = new() { ["startPageMs"] = StartPage.Time(screen) };
    foreach (string stage in new[] { "furnish", "window", "headless" })
    {
        using Process child = screen.Start(typeof(FullShop).Assembly.Location, stage, data.Path);
        string line = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new UsageException($"the {stage} stage failed");
        foreach ((string key, JsonNode? figure) in JsonNode.Parse(line)!.AsObject()) figures[key] = figure?.DeepClone();
    }
    figures["loadAverage"] = Figures.Round(Options.Parse<double>(File.ReadAllText("/proc/loadavg").Split(' ')[0], "a number"));
    return figures;
}
