/*
 * Gathers fried pieces while it is dragged through the pan and passes them to the dish as it moves
 * over it, so both happen in MouseDrag and not on release. Scoop fills the free scoop points and
 * itemsHave lists what is carried. OnDrop only returns the tool and, once the dish is full, sends
 * both away and tells the level.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The skimmer: it takes the fried potato out of the pan, and lets it go over the fries dish.</summary>
public sealed class Skimmer : ItemCooking
{
    public List<Node> posScoops = [];
    public List<PotatoPiece> targets = [];
    public float distanceCheck = 0.75f;
    public required PotatoDish potatoDish;

    private bool[] checkScooped = [];
    private readonly List<PotatoPiece> itemsHave = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        checkScooped = new bool[posScoops.Count];
        restRotation = Node.LocalEuler;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (!IsPressBlocked)
            ToolPick(eventData);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || IsPressBlocked)
            return;
        FollowPointer(eventData);
        Scoop();
        // IsInDish seats the piece it accepts and returns true, which also takes it off the
        // carried list.
        itemsHave.RemoveAll(potatoDish.IsInDish);
    }

    private void Scoop()
    {
        foreach (var piece in targets)
        {
            // Skips pieces still raw, still on their plate or already carried.
            if (!piece.IsCookDone || piece.HolderPotato is not null || itemsHave.Contains(piece))
                continue;
            for (var i = 0; i < posScoops.Count; i++)
            {
                if (checkScooped[i] || Vec2.Distance(piece.Node.XY, posScoops[i].XY) >= distanceCheck)
                    continue;
                // Not cleared when the piece is let go, so each scoop point serves one piece: four
                // points lift four pieces in all.
                checkScooped[i] = true;
                Level.OnScoopPotato(piece);
                piece.Node.SetParent(posScoops[i]);
                piece.Node.LocalPosition = Vec3.Zero;
                itemsHave.Add(piece);
                AudioManager.PlaySFX(Sounds.Pick, 0.6f);
                break;
            }
        }
    }

    protected override void OnDrop()
    {
        var level = Level;
        OnResetInit();
        level.SetHintt(level.IsFryingPotato ? 5 : 4);
        if (!potatoDish.IsDone)
            return;
        // Keeps the skimmer from being picked up while it slides out to be destroyed.
        blockInteract = true;
        potatoDish.Node.MoveXTo(20, 1);
        Node.MoveXTo(25, 1).OnComplete(() =>
        {
            potatoDish.Node.Destroy();
            Node.Destroy();
        });
        level.OnDoneItemCooking();
    }
}
