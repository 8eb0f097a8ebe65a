namespace Marrowin;

/// <summary>Whatever the player touches in a step-list level: it has states of its own, takes drops and can be done.</summary>
public interface IItemBase
{
    bool IsState<T>(T state) where T : struct, Enum;

    void ChangeState<T>(T state) where T : struct, Enum;

    /// <summary>Offered a dropped item; true when it takes it.</summary>
    bool OnTake(IItemMoving item);

    void OnClickDown();

    void OnDone();

    bool IsDone { get; }

    int OrderLayer { get; set; }
}
