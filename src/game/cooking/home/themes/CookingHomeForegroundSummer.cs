/*
 * Moves the four groups between the shown and hidden positions that Groups works out from the
 * configuration, so the animated and the immediate methods agree on where things stand. The moves
 * and the light's fade run joined in one sequence on real time. That sequence is shared by the
 * show and hide methods, and each of them kills it before doing anything else.
 */
using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>
/// What stands in front of the book in a theme: two groups, each with its shadow, that slide in from the sides, and a
/// ray of light that fades in over them. Trees in summer; a holiday's theme may hang its own decorations on it.
/// </summary>
public sealed class CookingHomeForegroundSummer : UIHierarchyElement
{
    public required UiRect _treeGroupLeftShadow;
    public required UiRect _treeGroupLeft;
    public required UiRect _treeGroupRightShadow;
    public required UiRect _treeGroupRight;
    public required UiGroup _lightRay;
    public AnimConfig _animConfig = new();

    private Tween? _seqMoveTrees;

    /// <summary>
    /// Worked out anew at each use, so changes to the configuration take effect at the next show or
    /// hide. A group shown at x 100 with the left offset of -500 hides at x -400. A shadow takes
    /// the same offset as its group, which keeps the distance between them.
    /// </summary>
    private (UiRect Group, Vec2 Shown, Vec2 Hidden)[] Groups =>
    [
        (_treeGroupLeftShadow, _animConfig.anchoredPosTreeGroupShadowLeftShow, _animConfig.anchoredPosTreeGroupShadowLeftShow + _animConfig.anchoredPosTreeGroupLeftHideOffset),
        (_treeGroupLeft, _animConfig.anchoredPosTreeGroupLeftShow, _animConfig.anchoredPosTreeGroupLeftShow + _animConfig.anchoredPosTreeGroupLeftHideOffset),
        (_treeGroupRightShadow, _animConfig.anchoredPosTreeGroupShadowRightShow, _animConfig.anchoredPosTreeGroupShadowRightShow + _animConfig.anchoredPosTreeGroupRightHideOffset),
        (_treeGroupRight, _animConfig.anchoredPosTreeGroupRightShow, _animConfig.anchoredPosTreeGroupRightShow + _animConfig.anchoredPosTreeGroupRightHideOffset),
    ];

    protected override void ShowElement(Action? onDoneAnim)
    {
        _seqMoveTrees?.Kill();
        // A finished hide leaves the nodes inactive, so they are switched on before they move.
        SetActive(true);
        var sequence = Tween.Sequence(this);
        // Joined tweens run together, each from the group's present position, so a show that
        // interrupts a hide turns back without a jump. OutBack carries the groups slightly past
        // their place before they settle.
        foreach (var (group, shown, _) in Groups)
            sequence.Join(group.AnchoredMoveTo(shown, _animConfig.durationShow).Ease(Ease.OutBack));
        sequence.Join(_lightRay.FadeTo(1, _animConfig.durationShow).Ease(Ease.OutSine));
        _seqMoveTrees = sequence.RealTime().OnComplete(onDoneAnim);
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        _seqMoveTrees?.Kill();
        var sequence = Tween.Sequence(this);
        // InBack draws the groups a little inward before they leave.
        foreach (var (group, _, hidden) in Groups)
            sequence.Join(group.AnchoredMoveTo(hidden, _animConfig.durationHide).Ease(Ease.InBack));
        sequence.Join(_lightRay.FadeTo(0, _animConfig.durationHide).Ease(Ease.InSine));
        _seqMoveTrees = sequence.RealTime().OnComplete(() =>
        {
            // The nodes stay active until the groups have left, otherwise the slide would not be
            // seen.
            SetActive(false);
            onDoneAnim?.Invoke();
        });
    }

    protected override void ShowElementImmediate()
    {
        // A running sequence would go on moving the groups away from the positions set here.
        _seqMoveTrees?.Kill();
        foreach (var (group, shown, _) in Groups)
            group.AnchoredPosition = shown;
        SetActive(true);
    }

    protected override void HideElementImmediate()
    {
        _seqMoveTrees?.Kill();
        foreach (var (group, _, hidden) in Groups)
            group.AnchoredPosition = hidden;
        SetActive(false);
    }

    protected override void OnDestroyed() => _seqMoveTrees?.Kill();

    /// <summary>
    /// Switches the groups and the light, not the node that this element sits on.
    /// </summary>
    private void SetActive(bool isActive)
    {
        foreach (var (group, _, _) in Groups)
            group.Node.Active = isActive;
        _lightRay.Node.Active = isActive;
    }

    /// <summary>Where each group stands when shown; a hidden group stands its side's offset further out.</summary>
    public sealed class AnimConfig
    {
        public float durationShow = 0.25f;
        public float durationHide = 0.15f;
        public Vec2 anchoredPosTreeGroupLeftShow;
        public Vec2 anchoredPosTreeGroupShadowLeftShow;
        public Vec2 anchoredPosTreeGroupRightShow;
        public Vec2 anchoredPosTreeGroupShadowRightShow;
        /// <summary>
        /// Negative x leads out to the left and positive x to the right, so each side leaves by its
        /// own edge.
        /// </summary>
        public Vec2 anchoredPosTreeGroupLeftHideOffset = new(-500, 0);
        public Vec2 anchoredPosTreeGroupRightHideOffset = new(500, 0);
    }
}
