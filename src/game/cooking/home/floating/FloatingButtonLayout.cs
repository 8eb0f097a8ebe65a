namespace Quorrel.Cooking;

/// <summary>The round buttons that float along the foot of the cooking home.</summary>
public static class FloatingButtonLayout
{
    /// <summary>The smallest size a caption's one line shrinks to before it takes two.</summary>
    public const float ReadableCaption = 28;

    /// <summary>A bobbing round button with a caption, which the player may drag about <paramref name="area"/>.</summary>
    public static T AddFloatingButton<T>(this UiRect area, string name, Sprite icon, string key, Hue hue, Vec2 at, Func<UIDraggableFloatingButton, T> create)
        where T : UIHomeFloatingButton
    {
        var holder = area.AddRect(name, Place.Center(at.X, at.Y, 150, 150));
        // Made asleep, so that the button wakes knowing its first place.
        holder.Node.Active = false;
        var face = holder.AddImage(Frames.Round(hue), Place.Fill());
        face.AddIcon(icon, Place.Center(0, 14, 90, 90));
        // A name of two or three words that one line would shrink below a readable size takes a second line, over the
        // foot of the face.
        var caption = face.AddLabel("", Place.Bottom(0, 12, 190, 84), TextStyles.Caption with { Size = 36, Outline = 5, Align = Align.Bottom, LineSpacing = 0.85f })
            .Bind(key).OnOneLineWhileReadable(ReadableCaption);
        caption.BlocksPointer = false;
        var forward = holder.Node.Add<ForwardUIPointerEvent>();
        var drag = holder.Node.Add(new UIDraggableFloatingButton { _forwardMouseEvent = forward, _controlledTransform = holder, _draggableRectArea = area });
        // The face bobs, so that the holder stays where the finger leaves it.
        var bob = face.Node.Add(new LoopAnimUIFloating());
        var button = holder.Node.Add(create(drag));
        button._noti ??= face.AddBadge();
        if (button._sectionLocked is null)
        {
            var padlock = face.AddIcon(Icons.Lock, Place.TopLeft(-6, 6, 70, 70));
            padlock.BlocksPointer = false;
            (button._sectionLocked = padlock.Node).Active = false;
        }
        (button._initPos, button._animFloating) = (at, bob);
        holder.Node.Active = true;
        return button;
    }
}
