namespace LanternLane.Game.Framework;

/// <summary>Keeps the modules alive across scene loads.</summary>
public sealed class ModuleHost
{
    private readonly Node _gameObject = new(nameof(ModuleHost)) { Persistent = true };

    public static ModuleHost Instance => field ??= new();

    /// <summary>The module registers its processors later, when the engine starts it.</summary>
    public void AddModule<T>() where T : Module, new() => new Node(typeof(T).FullName!).Add<T>().Node.SetParent(_gameObject);
}
