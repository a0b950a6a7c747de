using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace LanternLane.Game.Data;

/// <summary>Files in the data folder, by their names relative to it.</summary>
public sealed class FileManager
{
    private string _prefix = "";
    private string _filePath = Storage.Folder + "/";

    public static FileManager Instance => field ??= new();

    /// <summary>Creates the folder part of a full path.</summary>
    public static void CheckAndCreateDoc(string fullPath)
    {
        if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
    }

    public void SetPrefix(string prefix) => _prefix = prefix;

    public void SetFilePath(string path) => _filePath = path;

    public string GetPath(string fileName) => _filePath + _prefix + fileName;

    public bool Exist(string path, bool isFile = true) => isFile ? File.Exists(GetPath(path)) : Directory.Exists(GetPath(path));

    public void Delete(string path, bool isFile = true)
    {
        if (!Exist(path, isFile)) return;
        if (isFile) File.Delete(GetPath(path));
        else Directory.Delete(GetPath(path), recursive: true);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(GetPath(path));

    public void checkFolder(string fileName) => CheckAndCreateDoc(GetPath(fileName));

    /// <summary>False when there is no such file. A file that is there but cannot be read throws.</summary>
    public bool TryReadString(string fileName, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = File.ReadAllText(GetPath(fileName));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            text = null;
        }
        return text != null;
    }

    /// <summary>The file's text; empty when it is missing or cannot be read.</summary>
    public string GetFileString(string fileName)
    {
        try
        {
            return File.ReadAllText(GetPath(fileName));
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            return "";
        }
    }

    /// <summary>Writes the text beside the file, as ".b", and renames it over the file. A failure throws and keeps the old file.</summary>
    public void Replace(string fileName, string text) => Storage.Replace(GetPath(fileName), text);

    /// <summary>For files that the game can do without: a failure only gives false.</summary>
    public bool SaveString(string fileName, string text)
    {
        try
        {
            Replace(fileName, text);
            return true;
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            return false;
        }
    }

    /// <summary>Opens the file for reading and writing, creating it when it is missing.</summary>
    public FileStream GetFile(string fileName) => Open(fileName, FileMode.OpenOrCreate);

    /// <summary>Opens an empty file in place of the one that was there.</summary>
    public FileStream GetFileCover(string fileName) => Open(fileName, FileMode.Create);

    public void Save(string fileName, byte[] bytes) => SaveBytes(fileName, () => bytes, "save error: ");

    /// <summary>Stores the object as plain JSON, so the file has no say in which types are made when it is read.</summary>
    public void SaveObject(string fileName, object value) =>
        SaveBytes(fileName, () => Encoding.UTF8.GetBytes(Json.Write(value)), "save object error: ");

    public T? GetSaveObject<T>(string fileName) where T : class
    {
        try
        {
            return Json.Parse<T>(GetFileString(fileName));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private FileStream Open(string fileName, FileMode mode)
    {
        checkFolder(fileName);
        return File.Open(GetPath(fileName), mode, FileAccess.ReadWrite);
    }

    private void SaveBytes(string fileName, Func<byte[]> getBytes, string errorPrefix)
    {
        try
        {
            checkFolder(fileName);
            Storage.Replace(GetPath(fileName), getBytes(), ".tmp");
        }
        catch (Exception error) when (Storage.IsFileFailure(error) || error is JsonException or NotSupportedException)
        {
            Log.Error(errorPrefix + error.Message);
        }
    }
}
