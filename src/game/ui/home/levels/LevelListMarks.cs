/*
 * Moves two single images, a play marker and a frame, from cell to cell by making them children of
 * containers that the cells provide. Select fades the frame out, moves it and fades it in again,
 * while MarkAsNext moves the marker and scales it up. A mark in use belongs to a cell's node tree,
 * so PutAway has to run before that cell's page is destroyed, or the mark goes with it.
 */
namespace Quorrel.Home;

/// <summary>The two marks that point out a level of a list.</summary>
public sealed class LevelListMarks : Component
{
    /// <summary>Stands on the next level to play.</summary>
    public required UiImage _imgNotiFocusLevel;
    public float _delayShowNotiFocusLevel = 0.5f;
    public float _durationShowNotiFocusLevel = 1;

    /// <summary>Frames the level last tapped.</summary>
    public required UiImage _imgBorderHighlight;
    /// <summary>
    /// Negative values reach outside the container: with (-11, -11) the offsets become -11 and +11,
    /// so the frame stands 11 units beyond each edge.
    /// </summary>
    public Vec2 _borderHighlightBoundOffset = (-25, -20);
    public float _durationHideBorderHighlight = 0.15f;
    public float _durationShowBorderHighlight = 0.25f;

    /// <summary>
    /// Set as soon as a cell is chosen, so it can be ahead of the frame, which moves only after
    /// fading out.
    /// </summary>
    private UIItemListLevelAbstract? _selectedItem;
    private Tween? framing;

    public static LevelListMarks AddTo(Component list)
    {
        var frame = list.AddTrim(Frames.Box, Place.Sized(100, 100), Palette.Yellow);
        var marker = list.AddIcon(Frames.Round(Hue.Green), Place.Center(0, 0, 128, 134));
        marker.AddIcon(Icons.Play, Place.Center(2, 6, 80, 80));
        return list.Node.Add(new LevelListMarks
        {
            _imgNotiFocusLevel = marker,
            _imgBorderHighlight = frame,
            _borderHighlightBoundOffset = (-11, -11),
        });
    }

    public void Select(UIItemListLevelAbstract item)
    {
        if (item == _selectedItem)
            return;
        _selectedItem = item;
        // A former sequence left running could still move the frame to the cell chosen before.
        framing?.Kill();
        framing = Tween.Sequence(this)
            .Append(_imgBorderHighlight.FadeTo(0, _durationHideBorderHighlight).Ease(Ease.InSine))
            .Append(() =>
            {
                // Runs once the frame is invisible, so the jump is not seen. The fill placement
                // comes before the offsets because it would reset them.
                var frame = _imgBorderHighlight.Rect;
                frame.Node.SetParent(item.ContainerHighlightBorder, keepWorldPose: false);
                frame.Place = Place.Fill();
                (frame.OffsetMin, frame.OffsetMax) = (_borderHighlightBoundOffset, -_borderHighlightBoundOffset);
            })
            .Append(_imgBorderHighlight.FadeTo(1, _durationShowBorderHighlight).Ease(Ease.OutSine));
    }

    public void MarkAsNext(UIItemListLevelAbstract item)
    {
        var mark = _imgNotiFocusLevel.Node;
        // Already on this cell, so the pop is not played again.
        if (mark.Parent == item.ContainerNoti.Node)
            return;
        mark.SetParent(item.ContainerNoti, keepWorldPose: false);
        mark.Rect.AnchoredPosition = Vec2.Zero;
        mark.KillTweens();
        // Grows from the present scale, which PutAway leaves at zero.
        mark.ScaleTo(1, _durationShowNotiFocusLevel).Delay(_delayShowNotiFocusLevel).Ease(Ease.OutBack).RealTime();
    }

    /// <summary>Hides the marks: both, or those that would be destroyed with a page's cells.</summary>
    public void PutAway(Node? from = null)
    {
        from ??= Node;
        if (_imgNotiFocusLevel.Node.IsWithin(from))
        {
            _imgNotiFocusLevel.Node.KillTweens();
            _imgNotiFocusLevel.Node.SetParent(this, keepWorldPose: false);
            _imgNotiFocusLevel.Node.LocalScale = Vec3.Zero;
        }
        // During the fade out the frame is not yet in the chosen cell, so the cell is tested as
        // well; otherwise the sequence would attach the frame to a cell about to go.
        if (_imgBorderHighlight.Node.IsWithin(from) || _selectedItem?.Node.IsWithin(from) == true)
        {
            framing?.Kill();
            _selectedItem = null;
            _imgBorderHighlight.Node.SetParent(this, keepWorldPose: false);
            _imgBorderHighlight.Alpha = 0;
        }
    }
}
