using System.Diagnostics.CodeAnalysis;

namespace Torvane;

/// <summary>A component of which the loaded scenes hold one. It is found, never created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>
    /// Null while no active one is loaded: code that can run outside the component's scene tests <c>IsAlive()</c> first.
    /// Writing any value forgets the instance.
    /// </summary>
    [AllowNull]
    public static T Instance
    {
        get => _instance.IsAlive() ? _instance : (_instance = Find())!;
        set => _instance = null;
    }

    protected override void OnCreated() => _instance = (T)this;

    private static T? Find()
    {
        var found = Scenes.FindFirst<T>();
        if (found is not null && Scenes.FindAll<T>().Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        return found;
    }
}
