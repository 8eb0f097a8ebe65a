namespace Utilities;

/// <summary>
/// Holds this run's one <typeparamref name="T"/>. Reach it through <see cref="World.Get{T}"/>. A holder that ended with its
/// scene is let go of then, so that the slot does not keep that scene.
/// </summary>
public sealed class InstanceSlot<T> : IDisposable where T : Component
{
    // Bound, as the slot lasts as long as the world whose scenes it hears of.
    public InstanceSlot() => Scenes.SceneUnloaded.Bind(LetGoOfEnded);

    public T? Value { get; set; }

    /// <summary>
    /// Takes the slot unless another live holder has it; false means this one is a duplicate. A holder of a closed scene
    /// or of a retry no longer counts.
    /// </summary>
    public bool TryTake(T holder)
    {
        if (Value.IsAlive() && Value != holder)
            return false;
        Value = holder;
        return true;
    }

    /// <summary>Empties the slot, unless another has taken it since.</summary>
    public void Release(Component holder)
    {
        if (Value == holder)
            Value = null;
    }

    // Its holder's code is being let go: the world's scenes must not keep it.
    public void Dispose() => Scenes.SceneUnloaded.Remove(LetGoOfEnded);

    private void LetGoOfEnded(Scene scene)
    {
        if (Value is { IsDestroyed: true })
            Value = null;
    }
}
