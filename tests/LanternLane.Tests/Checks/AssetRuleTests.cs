/*
 * Tests two rules about pictures and sounds. One test alters a source file in memory through
 * ContentSource.Replacements, the other builds a small content folder on disk; both then compare
 * the reported problems with the mistakes that were planted. The expected line numbers are counted
 * from 1.
 */
using LanternLane.Tools.Checks;

namespace LanternLane.Tests.Checks;

public sealed class AssetRuleTests
{
    [Fact]
    public void A_sound_or_picture_named_in_the_code_that_does_not_exist_is_reported_by_file_and_line() => Isolated.Run(() =>
    {
        const string File = "src/LanternLane.Game/Shell/Audio/SfxUtils.cs";
        using ContentSource content = new();
        // The shipped code must pass first, or the problems below could not be put down to the two
        // changes.
        Assert.Empty(new CodeAssetsRule().Check(content));
        string[] lines = content.Read(File).Replace("\"sfx_click\"", "\"sfx_clik\"").Split('\n');
        // The class becomes one more line at the end, which is why its problem is expected at
        // lines.Length + 1. Nothing is written to disk.
        content.Replacements[File] = string.Join('\n', [.. lines, "static class Gone { const string Path = \"UI/Texture/gone\"; }"]);

        Problem[] problems = [.. new CodeAssetsRule().Check(content)];

        int clicked = Array.FindIndex(lines, line => line.Contains("sfx_clik")) + 1;
        // The first quoted part of each message is the missing path. The comparison covers the
        // order and the number of problems as well.
        Assert.Equal([(File, clicked, "sfx/sfx_clik"), (File, lines.Length + 1, "UI/Texture/gone")],
            problems.Select(problem => (problem.File, problem.Line, problem.Message.Split('"')[1])));
    });

    [Fact]
    public void A_localised_picture_without_its_English_sibling_of_the_same_size_or_shown_without_a_switcher_is_reported() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        // Copies a built file under a new name, so real pictures can be paired into right and
        // wrong siblings.
        void Copy(string from, string to)
        {
            string target = Path.Combine(folder.Path, to);
            // File.Copy does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(Repository.BuiltContent, from), target);
        }
        foreach (string file in (string[])["settings.json", "styles.sheet"]) Copy(file, file);
        // The seal pair is sound, so the fault with it lies in the panel, where Bare shows it
        // without a switcher.
        Copy("UI/RawRes/atlas_treasure/treasure_lv_icon1.pic", "UI/seal.pic");
        Copy("UI/RawRes/atlas_treasure/treasure_lv_icon1_zh.pic", "UI/seal_zh.pic");
        Copy("UI/RawRes/atlas_treasure/treasure_lv_icon2.pic", "UI/badge.pic");
        // The badge pair combines two unrelated pictures of different sizes.
        Copy("UI/Effects/stamp_fake_zh.pic", "UI/badge_zh.pic");
        // The orphan gets no picture without the _zh ending.
        Copy("UI/Effects/stamp_genuine_zh.pic", "UI/orphan_zh.pic");
        File.WriteAllText(Path.Combine(folder.Path, "UI/Panel.xml"), """
            <Node>
              <Image name="Bare" picture="UI/seal" />
              <Image name="Swapped" picture="UI/seal_zh"><ImageLocalizeSwitcher /></Image>
              <Image name="Plain" picture="UI/badge_zh">
                <ImageLocalizeSwitcher />
              </Image>
            </Node>
            """);
        using ContentSource content = new(folder.Path);

        Problem[] problems = [.. new LocalizedPictureRule().Check(content)];

        (string File, string Says)[] expected =
        [
            ("content/UI/badge_zh.svg", "must not change the size"),
            ("content/UI/orphan_zh.svg", "English sibling \"UI/orphan\""),
            ("content/UI/Panel.xml", "<ImageLocalizeSwitcher />"),
        ];
        // The count comes first, so that a report on Swapped or Plain, which both have a switcher,
        // fails the test.
        Assert.Equal(expected.Length, problems.Length);
        foreach (var (file, says) in expected) Assert.Contains(problems, problem => problem.File == file && problem.Message.Contains(says));
        Assert.Equal(2, problems.Single(problem => problem.File.EndsWith(".xml", StringComparison.Ordinal)).Line);
    });
}
