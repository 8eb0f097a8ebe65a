using Alvenor;
using Quorrel.Kit;

namespace Quorrel.Levels.MiniGames;

/// <summary>A scene of things dragged onto their places, each hearing the pointer through its own trigger.</summary>
public abstract class PlacingScene : LevelScene
{
    /// <summary>A touchable picture that a dragged item moves, made with the item that drags it.</summary>
    protected T Item<T>(string picture, Vec3 at, Func<SpriteRenderer, T> make, float scale = 1, int order = 0, Node? parent = null)
        where T : SnapDragItem
    {
        var sprite = Touchable(picture, at, scale, order: order, parent: parent);
        return sprite.Add(make(sprite)).RoutePointer();
    }
}
