namespace Duvrantel.Game.Framework;

/// <summary>A plain object made by its default constructor on first access.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? m_instance;

    public static T Instance => m_instance ??= new T();
}
