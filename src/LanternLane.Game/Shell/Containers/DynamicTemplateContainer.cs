/*
 * Loads the template at loadPath and instantiates it under this node, with objLoading active
 * meanwhile. StartLoading clears the previous instance and pending state before it asks
 * GameLoader, and OnArrived takes the result only while a load is still expected. StopLoading
 * therefore just clears the flag, and a late result is ignored.
 */
namespace LanternLane.Game.Shell;

/// <summary>Holds one instance of the template at a path as its child. Only the latest path's result is used.</summary>
public sealed class DynamicTemplateContainer : Component, IDisposable
{
    public string loadPath = "";
    public bool loadWhenStart = true;
    public Node? objLoading;
    public Action<Node>? onCompleted;

    private Node? _objInstance;
    private bool _isLoading;

    public Node? GetObjInstance() => _objInstance;

    public bool IsLoading() => _isLoading;

    public void StartLoading()
    {
        // Comes before the empty-path check, so starting with an empty path just removes the
        // child.
        Dispose();
        if (loadPath.Length == 0) return;
        SetLoading(true);
        GameLoader.Instance.LoadObject(loadPath, OnArrived);
    }

    public void StopLoading()
    {
        if (_isLoading) SetLoading(false);
    }

    public void CleanInstance()
    {
        _objInstance?.Destroy();
        _objInstance = null;
    }

    public void Dispose()
    {
        StopLoading();
        CleanInstance();
    }

    protected override void OnStart()
    {
        if (loadWhenStart) StartLoading();
    }

    private void OnArrived(Asset? asset, string path)
    {
        if (!IsAlive || _objInstance != null || !_isLoading || path != loadPath) return;
        SetLoading(false);
        // Any other asset, or null, ends the loading state without an instance and without calling
        // onCompleted.
        if (asset is not Template template) return;
        _objInstance = template.Instantiate(Node);
        onCompleted?.Invoke(_objInstance);
    }

    private void SetLoading(bool isLoading)
    {
        _isLoading = isLoading;
        objLoading?.Active = isLoading;
    }
}
