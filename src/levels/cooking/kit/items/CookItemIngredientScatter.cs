/*
 * Links the drag and container changes of an ingredient to the animation state of its loose
 * pieces. A drag switches ObjectScatterAnim to Drag and its end to Static, while
 * SetUpOnChangeContainer selects Floating with a tighter scatter inside a container, or Static
 * outside. SetUp has to run first, as it prepares both the drag events and the pieces.
 */
namespace Brimwell.Levels;

/// <summary>An ingredient shown as loose pieces, which lift while it is carried and bob while it sits in a container.</summary>
public sealed class CookItemIngredientScatter : CookItemAbstract, ICookPickableIngredient
{
    public required ObjectScatterAnim _scatterAnim;
    public float _positionExpandMulInsideContainer = 0.5f;
    public float _positionExpandMulOutside = 1;

    public Node ItemTransform => Node;
    public Callbacks<ICookPickableIngredient> onStartDrag { get; } = [];
    public Callbacks<ICookPickableIngredient> onEndDrag { get; } = [];

    public override void SetUp()
    {
        // Without this check, a repeated call would make the animation record the pieces' current,
        // perhaps displaced, positions as their rest.
        if (IsDoneSetUp)
            return;
        base.SetUp();
        _scatterAnim.SetUp();
    }

    public void SetUpOnChangeContainer(ICookIngredientContainer? container)
    {
        _scatterAnim.PositionExpandMul = container is null ? _positionExpandMulOutside : _positionExpandMulInsideContainer;
        _scatterAnim.SetAnim(container is null ? ObjectScatterAnim.AnimState.Static : ObjectScatterAnim.AnimState.Floating);
    }

    protected override void OnStartDrag()
    {
        base.OnStartDrag();
        _scatterAnim.SetAnim(ObjectScatterAnim.AnimState.Drag);
        onStartDrag.Invoke(this);
    }

    protected override void OnEndDrag()
    {
        base.OnEndDrag();
        // Static comes before the event, so a listener that calls SetUpOnChangeContainer can still
        // switch to Floating without being overwritten.
        _scatterAnim.SetAnim(ObjectScatterAnim.AnimState.Static);
        onEndDrag.Invoke(this);
    }
}
