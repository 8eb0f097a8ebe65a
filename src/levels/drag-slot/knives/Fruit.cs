/*
 * Lets a knife slice a fruit off its trunk, and puts the fruit back for a new attempt. Knife calls
 * Cut as it passes through, and ResetAll restores the pose that OnCreated saved. Having left the
 * trunk is what marks a fruit as cut.
 */
namespace Brantle;

/// <summary>Sits on a trunk until a knife passes through it.</summary>
public sealed class Fruit : CuttableObject
{
    private const float FadeSeconds = 0.25f;

    public required Collider2D _collider2D;
    public required SpriteRenderer _spriteRenderer;

    private Vec3 _originLocalPosition, _originEulerAngles, _originLocalScale;

    public Callbacks<Fruit> _onCut { get; } = [];

    public override void Cut()
    {
        IsActive = _collider2D.Enabled = false;
        // Taken before the fruit leaves its parent, whose centre gives the direction.
        var outwards = (Node.Position - (Node.Parent ?? Node).Position).Normalized;
        Node.SetParent(null);
        Tween.Sequence(this)
            .Append(Node.MoveTo(Node.Position + outwards * 0.05f, FadeSeconds))
            .Join(Node.ScaleTo(Node.LocalScale * 1.1f, FadeSeconds))
            .Join(_spriteRenderer.FadeTo(0, FadeSeconds))
            .OnComplete(() => Node.Active = false);
        _onCut.Invoke(this);
    }

    public override void ResetAll(Node? parent, bool withAnim)
    {
        // Still on its trunk, so it was not cut.
        if (Node.Parent == parent)
            return;

        // Stops a cutting fade still running, whose end would switch the node off again.
        this.KillTweens();
        Node.Active = true;
        Node.SetParent(parent);
        (Node.LocalPosition, Node.LocalEuler, Node.LocalScale) = (_originLocalPosition, _originEulerAngles, _originLocalScale);
        _spriteRenderer.FadeTo(1, withAnim ? FadeSeconds : 0).OnComplete(() => IsActive = _collider2D.Enabled = true);
    }

    protected override void OnCreated() =>
        (_originLocalPosition, _originEulerAngles, _originLocalScale) = (Node.LocalPosition, Node.LocalEuler, Node.LocalScale);
}
