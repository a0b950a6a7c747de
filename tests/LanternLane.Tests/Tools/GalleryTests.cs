/*
 * Runs the gallery command into a temporary folder, once with names that pick out a few pictures
 * and once with a target that cannot exist. The first test reads the resulting PNG files back, and
 * the second expects a UsageException that names the path.
 */
using LanternLane.Tools.Gallery;

namespace LanternLane.Tests.Tools;

public sealed class GalleryTests
{
    [Fact]
    public void The_gallery_shows_a_template_in_both_languages_the_people_the_scan_views_and_a_route_map()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() => Assert.Equal(0, GalleryCommand.Run(path, ["UI-mission-UIMission.", "people-1", "treasure-scans-1", "route-map"])));

        string[] pictures = ["templates/UI-mission-UIMission.zh", "templates/UI-mission-UIMission.en", "sheets/people-1", "sheets/treasure-scans-1", "route-map"];
        // Reading fails if a picture is missing. Base64 text makes Distinct compare contents,
        // where byte arrays would be compared by reference.
        Assert.Distinct(pictures.Select(name => Convert.ToBase64String(File.ReadAllBytes(folder[name + ".png"]))));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_before_any_picture()
    {
        using var folder = new TemporaryFolder();
        folder.Write("file", "");
        // Its parent is a plain file, so no folder can be made there.
        string path = Path.Combine(folder["file"], "gallery");

        Isolated.Run(() => Assert.Contains("cannot be written to " + path, Assert.Throws<UsageException>(() => GalleryCommand.Run(path, [])).Message));
    }
}
