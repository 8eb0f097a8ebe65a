/*
 * Links a washable knife to its KnifeContainer and tilts or straightens it as it is let go. The
 * container decides whether the knife is within snapping range, which sets the zone before
 * OnEndDragObject runs. There the knife is either handed to the container and turned upright, or
 * left with a random tilt. SetUp supplies the container; without one the knife has no matching
 * place.
 */
using Zone = Vantosh.Levels.CleanKitchen.KitchenObjectAbstract.KitchenConfig.Zone;

namespace Vantosh.Levels.CleanKitchen;

/// <summary>A kitchen knife to wash, whose place is its own slot in the knife block.</summary>
public sealed class KitchenObjectKnife : KitchenObjectNeedCleanAbstract
{
    public SortingGroup? _sortingGroup;

    private KitchenObjectDrawerItem.GeneralConfig _generalConfig = new();
    private KnifeContainer? _knifeContainer;
    private Tween? _tweenRotate;

    public void SetUp(KitchenObjectDrawerItem.GeneralConfig generalConfig, KnifeContainer container) =>
        (_generalConfig, _knifeContainer) = (generalConfig, container);

    public override void SetSortOrder(int sortOrder)
    {
        base.SetSortOrder(sortOrder);
        if (_sortingGroup is not null)
            _sortingGroup.SortingOrder = sortOrder;
    }

    public override bool IsInMatchingPlace() => _knifeContainer is not null && _knifeContainer.CheckIsInSnappableArea(Node.Position.XY);

    public override void OnStartDragObject(Zone prevZone)
    {
        base.OnStartDragObject(prevZone);
        Node.SetParent(null);
        _tweenRotate?.Kill();
        // Runs at every pick-up, including from the table or the sink, where the knife was not in
        // the block.
        _knifeContainer?.RemoveKnife(this);
    }

    public override void OnEndDragObject()
    {
        base.OnEndDragObject();
        // Stops the earlier turn, so that two tweens don't pull the angle towards different ends.
        _tweenRotate?.Kill();
        if (CurrentZone == Zone.IN_MATCHING_PLACE && _knifeContainer is not null)
        {
            Node.SetParent(_knifeContainer.Node);
            _knifeContainer.SnapKnife(this);
            _tweenRotate = Node.RotateTo(Rotation.None, _generalConfig.rotateDuration).Ease(Ease.OutQuad);
            return;
        }
        // Added to the present angle, so tilts build up over drops: a knife at 5 degrees that
        // draws 8 ends at 13. Snapping into the block brings it back to upright.
        var tilt = Rng.Range(-_generalConfig.rotateVariantOnEndDrag, _generalConfig.rotateVariantOnEndDrag);
        _tweenRotate = Node.LocalRotateTo((0, 0, Node.LocalAngle + tilt), _generalConfig.rotateDuration).Ease(Ease.OutQuad);
    }
}
