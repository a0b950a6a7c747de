/*
 * Checks that encoded text is gzip data inside AES-128-CBC, written as Base64, by letting the
 * openssl and gzip commands read what the codec writes and the reverse. Shell pipes a text through
 * such a command line, so sh, openssl, gzip and dd must be installed. Further tests cover a table
 * from the built content, cut gzip data and the CSV reader and writer.
 */
using System.Diagnostics;
using System.Text;

namespace LanternLane.Tests.Framework;

public sealed class CodecTests
{
    private static readonly ZarnEncryptCenter Codec = new(Rig.Key, Rig.Iv);
    private static readonly string Cipher = CipherCommand(Rig.Key, Rig.Iv);
    private static readonly string LongText = "灯巷" + string.Join(',', Enumerable.Range(0, 400).Select(i => i * i));

    [Fact]
    public void Text_survives_every_length_of_padding()
    {
        // Padding depends on the compressed length rather than on that of the text, so a whole run
        // of lengths is tried, the empty text included.
        for (var length = 0; length < 100; length++) Assert.Equal(LongText[..length], Codec.Decode(Codec.Encode(LongText[..length])));
    }

    [Fact]
    public void Openssl_and_gzip_read_what_is_encoded_and_the_other_way_round()
    {
        Assert.Equal(LongText, Shell($"{Cipher} -d | gzip -d", Codec.Encode(LongText)));
        // With -nopad openssl takes only whole blocks of 16 bytes, so dd fills the last one with
        // zeros. Its fullblock flag keeps short reads from the pipe from being padded in the
        // middle.
        Assert.Equal(LongText, Codec.Decode(Shell($"gzip | dd ibs=16 iflag=fullblock conv=sync status=none | {Cipher}", LongText)));
    }

    [Fact]
    public void A_built_table_is_read_by_openssl_and_gzip_with_the_key_of_the_settings()
    {
        Settings settings = Settings.Read(Repository.SettingsFile);
        string stored = File.ReadAllText(Path.Combine(Repository.BuiltContent, "config_encrypt", "treasure.json.txt"));
        string source = File.ReadAllText(Path.Combine(Repository.ContentSources, "config", "treasure.json"));
        Assert.Equal(source, Shell($"{CipherCommand(settings["codecKey"], settings["codecIV"])} -d | gzip -d", stored));
    }

    [Fact]
    public void A_member_cut_anywhere_is_rejected()
    {
        var member = ZarnEncryptCenter.GZipCompress(Encoding.UTF8.GetBytes(LongText));
        // Runs from the empty array to one byte short of the whole, so a missing trailer must be
        // noticed as well as missing data.
        for (var length = 0; length < member.Length; length++)
            Assert.Throws<InvalidDataException>(() => ZarnEncryptCenter.GZipDecompress(member[..length]));
    }

    [Fact]
    public void A_table_with_quoted_commas_is_written_as_it_was_read()
    {
        // The quoted commas must stay within one cell, and the empty last cell and the line ends
        // must survive the writing.
        const string text = "id,name\r\n1,\"a,b,c\"\r\n2,\r\n";
        using var table = new CSVInit(CSVInit.SplitLines(text));
        Assert.Equal("a,b,c", table.dict!["name"][0]);
        Assert.Equal(text, CSVSaveHelper.GetSaveCSVInitFile(table));
    }

    private static string CipherCommand(string key, string iv) => $"openssl enc -aes-128-cbc -nopad -a -A -K {Hex(key)} -iv {Hex(iv)}";

    private static string Hex(string text) => Convert.ToHexString(Encoding.ASCII.GetBytes(text));

    private static string Shell(string command, string input)
    {
        using var process = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Leaving this using closes the pipe, which tells the command that its input has ended;
        // without that, ReadToEnd would wait forever.
        using (var pipe = process.StandardInput.BaseStream) pipe.Write(Encoding.UTF8.GetBytes(input));
        using var output = new StreamReader(process.StandardOutput.BaseStream);
        return output.ReadToEnd();
    }
}
