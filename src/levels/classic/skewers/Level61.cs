using Level_SkewerFood;

namespace Quorrel.Levels.Classic;

/// <summary>
/// Shoot a skewer through three belts of food when three of a kind line up. A cat keeps knocking pieces askew or,
/// in the special form, covering them with bowls.
/// </summary>
public sealed class Level61 : LevelBase
{
    private const float PokeTime = 0.15f;

    /// <summary>The first pokes; both steal the skewers at the end. What is stolen hangs from a paw's first child.</summary>
    public required Animator paw, paw2;
    public required ConveyerBelt[] conveyerBelts;
    public required Node[] skeweredStickAnchors;
    public required SkewerStick prefabStick;
    public required Sound[] acPoke, acPokeS;

    public float pawX = 6;

    /// <summary>How far from the middle a piece is when it can be poked, on the side that its belt comes from.</summary>
    public FloatRange pokableXrange = (2.5f, 3.5f);
    public float pokeDist = 1.2f;
    public float specialSpeedMult = 1.5f;

    public SkewerStick currentStick { get; private set; } = null!;

    public void OnClickStick() => currentStick.OnSwipeUp();

    public void OnSkewerCompleted(SkewerStick skewer)
    {
        var anchor = skeweredStickAnchors.First(anchor => anchor.Children.Count == 0);
        skewer.Node.SetParent(anchor);
        skewer.Node.LocalMoveTo(Vec3.Zero, 0.5f);
        skewer.Node.ScaleTo(0.77f, 0.5f);
        if (anchor != skeweredStickAnchors[^1])
        {
            SpawnStick();
            return;
        }

        EndGame();
        ShowPaw(paw, (-5.2f, -6), "Steal");
        ShowPaw(paw2, (5.2f, -6), "Steal");
    }

    public void SetSteal()
    {
        foreach (var (index, anchor) in skeweredStickAnchors.Index())
        {
            if (anchor.Children is [var skewer])
                skewer.SetParent((index < 2 ? paw : paw2).Node.Children[0]);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var belt in isSpecialLevel ? conveyerBelts : [])
        {
            belt.speed *= specialSpeedMult;
            belt.conveyerAnim?.Speed *= specialSpeedMult;
        }
        SpawnStick();
        StartRoutine(RandomPoke());
    }

    private static void ShowPaw(Animator paw, Vec2 at, string move)
    {
        (paw.Node.Position, paw.Node.LocalScale, paw.Node.Active) = (at, (Maths.Sign(at.X), 1, 1), true);
        paw.Play(move);
    }

    private void SpawnStick()
    {
        currentStick = prefabStick.Copy(at: (0, -14));
        currentStick.MoveBack();
    }

    private IEnumerator RandomPoke()
    {
        while (true)
        {
            yield return Wait.Seconds(isSpecialLevel ? 0.1f : 1);
            FoodItem? food = null;
            while (food is null)
            {
                if (isEndingGame)
                    yield break;
                food = PawPoke();
                yield return Wait.Seconds(PokeTime);
            }

            if (isSpecialLevel)
                food.AddBowl();
            else
                food.Node.LocalX -= Maths.Sign(food.Node.X) * pokeDist;
            AudioManager.PlaySFX(isSpecialLevel ? acPokeS : acPoke);
        }
    }

    private FoodItem? PawPoke()
    {
        List<FoodItem> candidates =
        [
            .. from belt in conveyerBelts.Index().Skip(isSpecialLevel ? 0 : 1)
               from slot in belt.Item.items
               where pokableXrange.IsInRange(belt.Index == 1 ? -slot.X : slot.X)
               let food = slot.FindBelow<FoodItem>()
               where food is { Node.LocalX: 0, bowlSpawned: false }
               select food,
        ];
        if (candidates.Count == 0)
            return null;

        var victim = Rng.Pick(candidates);
        ShowPaw(paw, (pawX * Maths.Sign(victim.Node.X), victim.Node.Y), "Poke");
        return victim;
    }
}
