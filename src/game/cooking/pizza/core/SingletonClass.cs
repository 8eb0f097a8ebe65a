namespace Quorrel.Cooking.Pizza;

/// <summary>A plain object made on first use, one a run.</summary>
public abstract class SingletonClass<T> where T : SingletonClass<T>, new()
{
    private sealed class Slot
    {
        public T? Value;
    }

    public static T Instance => World.Get<Slot>().Value ??= new T();
}
