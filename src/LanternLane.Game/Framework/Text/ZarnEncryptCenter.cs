using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace LanternLane.Game.Framework;

/// <summary>The stored form of every data file: Base64 of AES-128-CBC (zero padding) of gzip of UTF-8.</summary>
public sealed class ZarnEncryptCenter
{
    private const int BLOCK_SIZE = 16;

    // GZipStream writes nothing at all for no input, which other readers reject.
    private static readonly byte[] EMPTY_MEMBER = [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    private readonly byte[] _key;
    private readonly byte[] _iv;

    /// <summary>A codec with the key and IV of the game's settings.</summary>
    public ZarnEncryptCenter() : this(App.Current.Settings["codecKey"], App.Current.Settings["codecIV"]) { }

    public ZarnEncryptCenter(string key, string iv)
    {
        _key = ToByte(key);
        _iv = ToByte(iv);
        if (_key.Length != BLOCK_SIZE || _iv.Length != BLOCK_SIZE)
            throw new ArgumentException("The settings codecKey and codecIV must each be 16 ASCII characters.");
    }

    public string Encode(string content) => Encrypt(GZipCompress(ToByte(content)));

    /// <summary>Throws a format, cryptographic or invalid-data exception when the content is damaged.</summary>
    public string Decode(string content) => DecodeBytes(GetBase64Decode(content));

    /// <summary>Whether an exception thrown by <see cref="Decode"/> says that the content is damaged.</summary>
    public static bool IsDamage(Exception error) => error is FormatException or CryptographicException or InvalidDataException;

    public byte[] EncodeBytes(string content) => EncryptToBytes(GZipCompress(ToByte(content)));

    public string DecodeBytes(byte[] contentBytes) => ToString(GZipDecompress(Decrypt(contentBytes)));

    public static byte[] ToByte(string content) => Encoding.UTF8.GetBytes(content);

    public static string ToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] GetBase64Decode(string content) => Convert.FromBase64String(content);

    public string Encrypt(byte[] bytes) => Convert.ToBase64String(EncryptToBytes(bytes));

    public byte[] EncryptToBytes(byte[] bytes)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(bytes, _iv, PaddingMode.Zeros);
    }

    /// <summary>The padding stays on: a gzip member's own last bytes are usually zeros too.</summary>
    public byte[] Decrypt(byte[] bytes)
    {
        using var aes = CreateCipher();
        return aes.DecryptCbc(bytes, _iv, PaddingMode.None);
    }

    public static byte[] GZipCompress(byte[] bytes)
    {
        if (bytes.Length == 0) return [.. EMPTY_MEMBER];
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal)) gzip.Write(bytes);
        return buffer.ToArray();
    }

    public static byte[] GZipDecompress(byte[] bytes)
    {
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress)) gzip.CopyTo(buffer);
        // GZipStream checks the trailer when it gets there, but says nothing when the input ends before it.
        if (!EndsWithLength(bytes, (uint)buffer.Length)) throw new InvalidDataException("The gzip member is cut short.");
        return buffer.ToArray();
    }

    private static bool EndsWithLength(ReadOnlySpan<byte> member, uint length)
    {
        for (; member.Length >= EMPTY_MEMBER.Length; member = member[..^1])
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(member[^4..]) == length) return true;
            if (member[^1] != 0) break;
        }
        return false;
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
