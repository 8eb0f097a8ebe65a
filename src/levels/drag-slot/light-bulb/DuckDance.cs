namespace Quorrel.Levels.DragSlot;

/// <summary>The duck that hops up from below the screen when a light comes on, over and over.</summary>
public static class DuckDance
{
    public static Tween Of(Entity owner, Node duck) => Tween.Sequence(owner)
        .Wait(0.25f)
        .Append(() => duck.LocalEuler = (0, 0, 25))
        .Append(duck.LocalMoveYTo(1, 1.1f).Ease(Ease.OutSine))
        .Append(duck.LocalMoveYTo(-9, 1.35f).Ease(Ease.InSine))
        .Wait(0.25f)
        .Append(() => duck.LocalEuler = (0, 0, -10))
        .Append(duck.LocalMoveYTo(-1, 1).Ease(Ease.OutSine))
        .Append(duck.LocalMoveYTo(-9, 1.25f).Ease(Ease.InSine))
        .Forever();
}
