/*
 * Checks the content build from outside: each test writes sources into a temporary folder, runs a
 * ContentBuild from "content" to "built", and looks at the problems it returns or the files it
 * leaves. The theory covers sources that must be refused, one fault at a time. The other test runs
 * two builds over the same folders and compares what is on disk after each.
 */
using LanternLane.Tools.Building;
using LanternLane.Tools.Checks;

namespace LanternLane.Tests.Tools;

public sealed class ContentBuildTests
{
    /// <summary>
    /// Left open, so that each case can add its own faulty second line and the closing tag.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9">""";
    private const string Figure = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" data-clips="c">""";
    /// <summary>
    /// Completes a g element whose id and data-parent the case has already written, and closes it.
    /// </summary>
    private const string Part = "data-joint='1 1'><rect width='5' height='5' /></g>";

    [Theory]
    [InlineData("a.xml", "<Node>\n<Label name='x'>\n</Node>", 3, "Label")]
    [InlineData("a.xml", "<Node>\n<Lable name='x' />\n</Node>", 2, "neither a component")]
    [InlineData("a.xml", "<Node>\n<label name='x' />\n</Node>", 2, "not a component"), InlineData("a.xml", "<node />", 1, "not a component")]
    [InlineData("a.xml", "<Node>\n<Label name='x' colour='ink' />\n</Node>", 2, "no field \"colour\"")]
    [InlineData("a.xml", "<Node>\n<Label name='x' size='1 2 3' />\n</Node>", 2, "1 2 3")]
    [InlineData("a.xml", "<Node>\n<Slider knob='gone' />\n</Node>", 2, "no node \"gone\"")]
    [InlineData("a.xml", "<Node>\n\n<AlertBox />\n</Node>", 3, "is not bound")]
    [InlineData("a.xml", "<Node>\n<Include name='x' template='a' />\n</Node>", 2, "includes itself")]
    [InlineData("a.xml", "<Clips>\n<Clip name='c' length='1'>\n<Track property='x' keys='1:0, 0:1' /></Clip></Clips>", 3, "order of time")]
    [InlineData("a.svg", Svg + "\n<path fill='url(#gone)' />\n</svg>", 2, "gone")]
    [InlineData("a.svg", Svg + "\n<g>\n</svg>", 3, "'g'")]
    [InlineData("a.svg", Svg + "\n<path d='M0 0 L5 x' />\n</svg>", 2, "\"d\""), InlineData("a.svg", Svg + "\n<rect fill='#12345' />\n</svg>", 2, "\"fill\"")]
    [InlineData("a/figures/b.svg", Figure + "\n<g id='a' data-parent='b' " + Part + "\n<g id='b' data-parent='a' " + Part + "</svg>", 2, "circle")]
    [InlineData("config/a.json", "[\n{\"a\": 1},\n{a}\n]", 3, "JSON")]
    [InlineData("sfx/a.score", "\nnonsense here", 2, "")]
    public void A_broken_source_fails_the_build_with_its_file_and_line(string file, string text, int line, string complaint)
    {
        using var folder = new TemporaryFolder();
        folder.Write("content/" + file, text);

        // Single also fails on a second problem, so one mistake may not set off further reports.
        Problem problem = Assert.Single(new ContentBuild(folder["content"], folder["built"]).Run());

        // The path is expected to begin at "content/", without the temporary folder in front of
        // it.
        Assert.Equal(("content/" + file, line), (problem.File, problem.Line));
        Assert.Contains(complaint, problem.Message);
    }

    [Fact]
    public void A_second_build_leaves_unchanged_files_alone_and_removes_those_whose_source_is_gone()
    {
        using var folder = new TemporaryFolder();
        folder.Write("content/kept.xml", "<Node />");
        folder.Write("content/gone.xml", "<Node />");
        // Each build is a new object, so what the second knows of the first can come only from the
        // folders.
        new ContentBuild(folder["content"], folder["built"]).Run();
        DateTime written = File.GetLastWriteTimeUtc(folder["built/kept.xml"]);
        File.Delete(folder["content/gone.xml"]);

        Assert.Empty(new ContentBuild(folder["content"], folder["built"]).Run());

        // A rewrite, even with the same bytes, would have moved the write time.
        Assert.Equal(written, File.GetLastWriteTimeUtc(folder["built/kept.xml"]));
        Assert.False(File.Exists(folder["built/gone.xml"]));
    }
}
