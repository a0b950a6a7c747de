namespace LanternLane.Engine.Assets;

/// <summary>Loads assets by resource path, without regard to case. A missing one is logged as a defect and answers null.</summary>
public static class Content
{
    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    /// <summary>With no type, a template is preferred to other assets of the same path.</summary>
    public static Asset? Load(string path, Type? type = null)
    {
        Asset? asset = App.Current.Library.Load(path, type);
        if (asset is null) Log.Defect($"missing asset \"{path}\"");
        return asset;
    }

    public static AssetRequest LoadAsync(string path, Type? type = null) => new(path, type);

    public static bool Exists(string path, Type? type = null) => App.Current.Library.Exists(path, type);

    /// <summary>Every asset of a type in a folder and the folders below it, ordered by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : Asset =>
        [.. App.Current.Library.PathsUnder(folder, typeof(T)).Select(path => Load<T>(path)!)];

    /// <summary>Makes an asset the answer for its path, in place of the built one.</summary>
    public static void Substitute(Asset asset) => App.Current.Library.Substitute(asset);
}

/// <summary>A load that is done from the next frame on, never inside the call that asks for it.</summary>
public sealed class AssetRequest(string path, Type? type)
{
    private readonly long _frame = Clock.Frame;
    private readonly Lazy<Asset?> _asset = new(() => Content.Load(path, type), LazyThreadSafetyMode.None);

    public bool IsDone => Clock.Frame > _frame;

    /// <summary>Null until done, and for a missing asset.</summary>
    public Asset? Asset => IsDone ? _asset.Value : null;
}
