/*
 * Runs a program with both output streams redirected and queues their lines as they arrive on
 * background threads, so a test can wait for a line while the program runs. The waiting methods
 * poll through Poll.Until, and a wait that runs out of time fails with everything printed so far.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace LanternLane.Desktop.Tests;

/// <summary>A program started by a test, whose output is collected by the line.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = [], _errors = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The start info begins with a copy of this process's own variables, so the given ones are
        // changes to that copy.
        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// A copy taken at the call; later lines need a new read.
    /// </summary>
    public string[] Output => [.. _output];

    public string[] Errors => [.. _errors];

    public bool HasExited => _process.HasExited;

    public void WaitUntil(Func<bool> condition, string what) =>
        Poll.Until(condition, () => $"Still waiting for {what}:\n{string.Join('\n', Output.Concat(Errors))}");

    public void WaitForLine(string line) => WaitUntil(() => Output.Contains(line), $"'{line}'");

    public int WaitForExit()
    {
        WaitUntil(() => _process.HasExited, "the exit");
        // HasExited can be true while lines are still in the pipes. This overload also waits for
        // the end of both redirected streams, so Output and Errors are complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        // Kill would end the program outright, so a named signal such as TERM goes through the
        // shell's kill.
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of a stream.
        if (line is not null)
            lines.Enqueue(line);
    }
}
