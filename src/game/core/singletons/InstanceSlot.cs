namespace Utilities;

/// <summary>Holds this run's one <typeparamref name="T"/>. Reach it through <see cref="World.Get{T}"/>.</summary>
public sealed class InstanceSlot<T> where T : Component
{
    public T? Value { get; set; }

    /// <summary>Empties the slot, unless another has taken it since.</summary>
    public void Release(Component holder)
    {
        if (Value == holder)
            Value = null;
    }
}
