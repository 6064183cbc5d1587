namespace Quorvel.Game.Core;

/// <summary>The base of every manager: a component that the rest of the game reaches through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Null until one is created, and not cleared when it is destroyed: across scenes, ask <see cref="Exists"/>.</summary>
    public static T Instance { get; protected set; } = null!;

    /// <summary>Whether there is an instance that has not been destroyed.</summary>
    public static bool Exists => Instance is { IsDestroyed: false };

    /// <summary>If set, the first survives scene changes and later ones destroy their objects. Otherwise the latest wins.</summary>
    public bool IsPersistant { get; init; }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (IsPersistant && Exists)
        {
            Owner.Active = false;
            Owner.Destroy();
            return;
        }

        if (Instance is null)
        {
            Stage.Current.Ended += static () => Instance = null!;
        }

        Instance = (T)this;
        if (IsPersistant && !OutlivesScenes(Owner))
        {
            Owner.KeepAcrossScenes();
        }
    }

    private static bool OutlivesScenes(SceneObject? target) =>
        target is not null && (target == Stage.Current.Scenes.Persistent || OutlivesScenes(target.Parent));
}
