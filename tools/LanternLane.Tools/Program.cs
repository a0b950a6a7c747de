/*
 * Chooses a command by the first argument and returns its result as the exit code. Bad usage, a
 * failed startup and file failures become one line on the error stream and exit code 2; any other
 * exception goes on up.
 */
using System.Globalization;
using System.Text;
using LanternLane.Tools;
using LanternLane.Tools.Autoplay;
using LanternLane.Tools.Building;
using LanternLane.Tools.Checks;
using LanternLane.Tools.Driving;
using LanternLane.Tools.Gallery;
using LanternLane.Tools.Trials;

// Covers this thread and those started later, so numbers are read and written with a point
// everywhere.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
try
{
    // Patterns are tried from the top: a bare "check" runs, and one with more words falls through
    // to its usage error.
    return args switch
    {
        ["build-content"] => Problem.Report(new ContentBuild(Repository.ContentSources, Repository.BuiltContent).Run()),
        ["check"] => ContentCheck.Run(),
        ["drive", .. var options] => DriveCommand.Run(options, Console.In, Console.Out),
        ["autoplay", .. var options] => AutoplayCommand.Run(options, Console.Out),
        ["check", ..] => throw new UsageException("check takes no options"),
        ["gallery", var folder, .. var filter] => GalleryCommand.Run(folder, filter),
        ["gallery"] => throw new UsageException("gallery needs a folder for its pictures: ./dev gallery DIR [WORD…]"),
        ["trial", var name, .. var options] => TrialCommand.Run(name, options),
        ["trial"] => TrialCommand.Run("", []),
        [Errand.Command, var errand, var options] => Errand.Serve(errand, options),
        _ => throw new UsageException("unknown command; ./dev lists them"),
    };
}
catch (Exception error) when (error is UsageException or StartupException || Storage.IsFileFailure(error))
{
    Console.Error.WriteLine($"error: {error.Message}");
    return 2;
}
