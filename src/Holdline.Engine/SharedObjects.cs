namespace Holdline.Engine;

/// <summary>A world's single instances by type. Managers are fetched constantly, so a lookup is one array index.</summary>
sealed class SharedObjects : IDisposable
{
    static int slotsTaken;

    readonly Stack<IDisposable> disposables = new();
    readonly Lock creating = new();
    object?[] slots = new object?[64];

    public T Get<T>() where T : class, new()
    {
        var slot = Slot<T>.Index;
        return slot < slots.Length && slots[slot] is { } existing ? (T)existing : Create<T>(slot);
    }

    public void Dispose()
    {
        while (disposables.TryPop(out var disposable))
            Log.Guard(disposable.Dispose);
    }

    T Create<T>(int slot) where T : class, new()
    {
        lock (creating)
        {
            if (slot < slots.Length && slots[slot] is T raced)
                return raced;
            var created = Construct<T>();
            if (slot >= slots.Length)
                Array.Resize(ref slots, slot * 2);
            slots[slot] = created;
            if (created is IDisposable disposable)
                disposables.Push(disposable);
            return created;
        }
    }

    // Unlike new T(), this lets a constructor's own exception reach the caller unwrapped.
    static T Construct<T>() where T : new() =>
        (T)typeof(T).GetConstructor([])!.Invoke(System.Reflection.BindingFlags.DoNotWrapExceptions, null, null, null);

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotsTaken);
    }
}
