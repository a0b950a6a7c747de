namespace LanternLane.Game.Framework;

/// <summary>A plain object of which there is one, made on first use.</summary>
public class Singleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= SingletonManager.Instance?.GetInstance<T>() ?? new T();

    /// <summary>Forgets the instance; the next use makes a new one.</summary>
    public static void Destory()
    {
        SingletonManager.Instance?.RemoveInstance<T>();
        _instance = null;
    }
}
