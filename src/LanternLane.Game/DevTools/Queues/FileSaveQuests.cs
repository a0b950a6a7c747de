/*
 * Turns one save of text, bytes or an object into a queue quest that is done after its first
 * Update. The base class runs the subclass's Write, then the callback, and reports completion only
 * after both; the subclasses differ just in what they hand to FileManager.
 */
using System.Text;

namespace LanternLane.Game.DevTools;

/// <summary>Writes one file of the data folder in a single step. A failed write is logged and completes the quest all the same.</summary>
public abstract class FileWriteQuest<TSelf>(string path) : CoreTimeQuest where TSelf : FileWriteQuest<TSelf>
{
    public readonly string path = path;
    public Action<TSelf>? onCompleted;

    private bool _isCompleted;

    public void Update()
    {
        Write();
        // The guard keeps a throwing callback from skipping the next line, which would leave the
        // quest at the head of its queue and repeat the write.
        Log.Guard(() => onCompleted?.Invoke((TSelf)this));
        _isCompleted = true;
    }

    public bool IsCompleted() => _isCompleted;

    public bool IsNeedSave() => false;

    protected abstract void Write();
}

public sealed class FileSaveQuest : FileWriteQuest<FileSaveQuest>
{
    public readonly string fileContent = "";
    public readonly byte[] bytes = [];

    private readonly bool _isBytes;

    public FileSaveQuest(string path, string fileContent) : base(path) => this.fileContent = fileContent;

    public FileSaveQuest(string path, byte[] bytes) : base(path) => (this.bytes, _isBytes) = (bytes, true);

    protected override void Write() => FileManager.Instance.Save(path, _isBytes ? bytes : Encoding.UTF8.GetBytes(fileContent));
}

public sealed class FileSaveObjectQuest(string path, object obj) : FileWriteQuest<FileSaveObjectQuest>(path)
{
    public readonly object obj = obj;

    protected override void Write() => FileManager.Instance.SaveObject(path, obj);
}
