using LanternLane.Tools.Checks;

namespace LanternLane.Tests.Checks;

public sealed class AssetRuleTests
{
    [Fact]
    public void A_sound_or_picture_named_in_the_code_that_does_not_exist_is_reported_by_file_and_line() => Isolated.Run(() =>
    {
        const string File = "src/LanternLane.Game/Shell/Audio/SfxUtils.cs";
        using ContentSource content = new();
        Assert.Empty(new CodeAssetsRule().Check(content));
        string[] lines = content.Read(File).Replace("\"sfx_click\"", "\"sfx_clik\"").Split('\n');
        content.Replacements[File] = string.Join('\n', [.. lines, "static class Gone { const string Path = \"UI/Texture/gone\"; }"]);

        Problem[] problems = [.. new CodeAssetsRule().Check(content)];

        int clicked = Array.FindIndex(lines, line => line.Contains("sfx_clik")) + 1;
        Assert.Equal([(File, clicked, "sfx/sfx_clik"), (File, lines.Length + 1, "UI/Texture/gone")],
            problems.Select(problem => (problem.File, problem.Line, problem.Message.Split('"')[1])));
    });
}
