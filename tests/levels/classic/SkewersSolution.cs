/*
 * Watches the belts and acts only when three or more pieces of one kind are approaching the
 * middle. A spoilt piece is tapped first; otherwise the stick is shot once the first piece is
 * close.
 */
using Level_SkewerFood;

namespace Quorrel.Levels.Classic;

public sealed class SkewersSolution : Solution<SkewersScene, Level61>
{
    protected override void Play(Hand hand, Level61 level)
    {
        var isHinted = false;
        hand.Repeat(() =>
        {
            // A slot counts while it is short of the middle: at X -1 with positive speed it gives
            // 1 and is taken, at X 1 it gives -1 and has passed.
            var column = Approaching();
            var spoilt = column.Find(food => food.bowlSpawned || food.Node.LocalX != 0);
            // The zero only avoids indexing an empty column, which the next check turns away.
            var distance = column.Count == 0 ? 0 : MathF.Abs(column[0].beltAnchor.X);
            if (column.Count < 3 || column.DistinctBy(food => food.foodRenderer.Sprite).Count() > 1)
                return;

            if (spoilt is not null)
                hand.Tap(spoilt, thenWait: 0.2f);
            else if (distance < 0.3f && level.currentStick.IsReady)
                Shoot();
        }, until: () => level.isEndingGame, seconds: 120);

        // The next piece to reach the middle on each belt.
        List<FoodItem> Approaching() =>
        [
            .. from belt in level.conveyerBelts
               from slot in belt.items
               where -slot.X * Maths.Sign(belt.speed) is > 0 and < 1.95f
               from food in slot.AllBelow<FoodItem>()
               select food,
        ];

        void Shoot()
        {
            hand.Press(Named("shoot"));
            if (!isHinted)
                hand.MarkHint();
            isHinted = true;
            hand.Release();
            hand.Wait(0.6f);
        }
    }
}
