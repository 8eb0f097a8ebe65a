/*
 * Lays the picnic table and wires a Level84 to it. Build creates the diner and the level first,
 * then makes each Menu row into a plate and a draggable piece with its own EatableFood and adds
 * the piece to the level's list. Last, it shows a hand carrying the sandwich to the mouth.
 */
using Vantosh.SpecialLevels;

namespace Quorrel.Levels.DragSlot;

[Pack(Title = "PackFeast")]
[Level(1784, "Picnic bites", On = Shelf.ExtraPack, List = nameof(LevelExtra.Mukbang))]
public sealed class PicnicBitesScene : MukbangScene
{
    /// <summary>
    /// Bites counts the pictures, which equals the bites needed only where Gone is true: the cookie
    /// takes three, while the drumstick's third picture is what remains after two.
    /// </summary>
    private static readonly (string Food, int Bites, bool Gone, bool Hard, Vec2 At)[] Menu =
    [
        ("drumstick", 3, false, false, (-1.45f, -2.0f)),
        ("melon", 3, false, false, (1.4f, -2.0f)),
        ("cookie", 3, true, true, (-1.2f, -3.6f)),
        ("sandwich", 2, true, false, (1.15f, -3.6f)),
    ];

    protected override void Build()
    {
        var face = Diner("picnic", "picnic-table", "picnic-cloth");
        var level = Root.Add(new Level84
        {
            _objectDragController = Controller,
            _mouth = Wall(MouthAt, (1.3f, 1)),
            _faceSkeletonAnimation = face,
            _foodPickAudioClip = Sounds.Pick,
            _foodDropAudioClip = Sounds.PutSoft,
            _eatAudioClip = Sounds.Bite,
            _eatingHardAudioClip = Sounds.Crack,
            _eatingSoftAudioClip = Sounds.Eat,
            _burpAudioClip = Sounds.Gulp,
        });

        foreach (var (food, bites, gone, hard, at) in Menu)
        {
            Sprite("plate", at: at - (0, 0.25f), order: TableOrder + 2);
            var sprite = Sprite($"{food}-0", at, order: FoodOrder);
            var piece = Grabbable(sprite.With(new BoxShape()));
            piece.OnBeginDrag.Add(level.PlayFoodPickSound);
            piece.OnBeginDrop.Add(level.PlayFoodDropSound);
            // Pictures are numbered from 0, so the drumstick uses drumstick-0 to drumstick-2, the
            // first being the whole piece that the sprite already shows.
            sprite.Add(new EatableFood
            {
                _spriteRenderer = sprite,
                _isHardFood = hard,
                _isLastStateEmpty = gone,
                _stateConfigs = [.. Enumerable.Range(0, bites).Select(bite => new EatableFood.StateConfig(Picture($"{food}-{bite}")))],
            });
            // Keeps the order of Menu, on which the index 3 for the sandwich below relies.
            level._foodDraggableList.Add(piece);
        }
        // The hand carries the sandwich, from the front right, by its lower edge: a hand over the others would hide the
        // food below them.
        var sandwich = level._foodDraggableList[3].Node;
        ShowMove(sandwich.AddChild("grip", (0.15f, -0.3f)), level._mouth.Node);
    }
}
