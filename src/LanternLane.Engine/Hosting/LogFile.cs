using System.Text;

namespace LanternLane.Engine.Hosting;

/// <summary>A file of lines that, at its cap, becomes the one ".old" file and starts again. A line that cannot be written is dropped.</summary>
public sealed class LogFile(string path, long maxBytes = 512 * 1024) : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _stream;

    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_lock)
        {
            try
            {
                _stream ??= Open();
                if (_stream.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    _stream = Open();
                }
                _stream.Write(bytes);
            }
            catch (Exception error) when (Storage.IsFileFailure(error))
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
