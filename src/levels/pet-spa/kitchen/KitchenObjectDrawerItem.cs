using Zone = Vantosh.Levels.CleanKitchen.KitchenObjectAbstract.KitchenConfig.Zone;

namespace Vantosh.Levels.CleanKitchen;

/// <summary>A dish that is put away in a drawer: lifted out of it when picked up, handed to it when dropped inside.</summary>
public abstract class KitchenObjectDrawerItem : KitchenObjectNeedCleanAbstract
{
    public SortingGroup? _sortingGroup;

    private GeneralConfig _generalConfig = new();
    private Tween? _tweenSnap;

    protected KitchenDrawer? Drawer { get; private set; }

    public void SetUp(GeneralConfig generalConfig, KitchenDrawer drawer)
    {
        (_generalConfig, Drawer) = (generalConfig, drawer);
        Node.LocalEuler = (0, 0, Node.LocalAngle + RandomTilt());
    }

    public override void SetSortOrder(int sortOrder)
    {
        base.SetSortOrder(sortOrder);
        if (_sortingGroup is not null)
            _sortingGroup.SortingOrder = sortOrder;
    }

    public override bool IsInMatchingPlace() => Drawer is not null && Drawer.CheckIsInPlaceableRange(this);

    public override void OnStartDragObject(Zone prevZone)
    {
        base.OnStartDragObject(prevZone);
        Node.SetParent(null);
        Drawer?.RemoveObject(this);
        _tweenSnap?.Kill();
    }

    public override void OnEndDragObject()
    {
        base.OnEndDragObject();
        _tweenSnap?.Kill();
        if (CurrentZone == Zone.IN_MATCHING_PLACE)
        {
            if (Drawer?.AddObject(this) != true)
                TurnedDown();
            return;
        }
        _tweenSnap = Node.LocalRotateTo((0, 0, Node.LocalAngle + RandomTilt()), _generalConfig.rotateDuration).Ease(Ease.OutQuad);
    }

    /// <summary>Turns upright and slides to a place in the drawer, given in the drawer's sliding part.</summary>
    public virtual void Snap(Vec3 localPosition)
    {
        _tweenSnap?.Kill();
        _tweenSnap = Tween.Sequence(this)
            .Join(Node.RotateTo(Rotation.None, _generalConfig.rotateDuration).Ease(Ease.OutQuad))
            .Join(Node.LocalMoveTo(localPosition, _generalConfig.rotateDuration).Ease(Ease.OutQuad));
    }

    /// <summary>Goes into the drawer's sliding part first, then to the given place.</summary>
    public void Snap(Node point)
    {
        Node.SetParent(point.Parent);
        Snap(point.LocalPosition);
    }

    /// <summary>The cells a footprint of <paramref name="gridSize"/> covers, centred on 0, column by column.</summary>
    public static Vec2[] GetOccupiedGridPos((int x, int y) gridSize)
    {
        var cells = new Vec2[gridSize.x * gridSize.y];
        for (var i = 0; i < gridSize.x; i++)
            for (var j = 0; j < gridSize.y; j++)
                cells[j + i * gridSize.y] = (i - (gridSize.x - 1) / 2f, j - (gridSize.y - 1) / 2f);
        return cells;
    }

    /// <summary>A drawer with no room left: the dish is turned down and goes back onto the table or the floor.</summary>
    private void TurnedDown()
    {
        Node.SetParent(null);
        Refusal.Play(Node);
        SettleOutsideMatchingPlace();
    }

    private float RandomTilt() => Rng.Range(-_generalConfig.rotateVariantOnEndDrag, _generalConfig.rotateVariantOnEndDrag);

    public sealed class GeneralConfig
    {
        public float rotateVariantOnEndDrag = 10;
        public float rotateDuration = 0.25f;
    }
}
