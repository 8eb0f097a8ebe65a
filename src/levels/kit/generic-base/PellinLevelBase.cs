namespace Orvick;

/// <summary>A level whose parts reach it as <c>T.Ins</c>, and whose tweens are linear unless they say otherwise.</summary>
public abstract class PellinLevelBase<T> : LevelBase where T : PellinLevelBase<T>
{
    public static T Ins => World.Get<InstanceSlot<T>>().Value!;

    /// <summary>Set by a part while it is pressed, so that the others ignore a second press.</summary>
    public bool IsMouseDown { get; set; }
    public bool IsBlocked => !IsAllowInteract;

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Get<InstanceSlot<T>>().Value = (T)this;
        Tween.DefaultEase = Ease.Linear;
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<T>>().Release(this);
        base.OnDestroyed();
    }
}
