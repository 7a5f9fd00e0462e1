namespace Pelmarino.Services;

/// <summary>A receiver of which a game has one, made on first use and kept across levels.</summary>
public abstract class QarnSingleton<T> : MessageReceiver
    where T : QarnSingleton<T>, new()
{
    /// <summary>Null once it has been destroyed: nothing is made anew for a game that is ending.</summary>
    public static T? Instance => Slot.applicationIsQuitting ? null : Slot.instance ??= FindOrCreate();

    static SharedSlot Slot => Runtime.Current.Shared<SharedSlot>();

    protected override void OnWake()
    {
        if ((Slot.instance ??= (T)this) == this)
            Entity.Stays = true;
        else
        {
            // Messages go by name to active entities, so none reaches the spare one before it is gone.
            Entity.Active = false;
            Entity.Destroy();
        }
    }

    protected override void OnDestroyed() => Slot.applicationIsQuitting |= Slot.instance == this;

    static T FindOrCreate() => Entity.FindComponent<T>() ?? new Entity(typeof(T).Name) { Stays = true }.Add<T>();

    sealed class SharedSlot
    {
        public T? instance;
        public bool applicationIsQuitting;
    }
}
