namespace LanternLane.Game.Framework;

/// <summary>A component of which one counts: the one already in the scene, or else one made on first use.</summary>
public class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>Nothing is made while the application quits: code that runs then asks <see cref="Existing"/>.</summary>
    public static T Instance => Existing ?? (_instance = SingletonManager.Instance?.GetComponentInstance<T>())!;

    /// <summary>The instance, if there is one already.</summary>
    public static T? Existing => _instance is { IsAlive: true } ? _instance : null;

    protected override void OnCreate()
    {
        if (Existing != null) return;
        _instance = (T)this;
        SingletonManager.Instance?.AddComponentInstance(_instance);
    }

    protected override void OnDestroy()
    {
        if (_instance != this) return;
        SingletonManager.Existing?.RemoveComponentInstance<T>();
        _instance = null;
    }
}
