namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A salad waiting beside the board; a tap brings it onto the board, once.</summary>
public sealed class SpawnSalad : PellinDraggable
{
    public required Salad salad;
    public required Node tfSpawnSalad;

    /// <summary>Shown while the salad waits here, and put away when it leaves.</summary>
    public SpriteRenderer? waiting;

    private bool isSpawned;

    public bool IsSpawned => isSpawned;

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level479.Ins;
        // While another salad is on the board a tap on this one does nothing.
        if (level.IsBlocked || !level.CanSpawnSalad || isSpawned)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        Spawn();
    }

    public void Spawn()
    {
        if (isSpawned)
            return;
        var level = Level479.Ins;
        isSpawned = true;
        level.CanSpawnSalad = false;
        waiting?.Enabled = false;
        if (Node.Find<Collider2D>() is { } col)
            col.Enabled = false;
        salad.Node.Position = Node.Position with { Z = salad.Node.Z };
        salad.OnInit(tfSpawnSalad);
        level.CurrentSalad = salad;
        level.SetHintt((int)salad.type);
    }
}
