namespace Dellamy.Game.Level1;

/// <summary>A picture that changes when its scene is switched on.</summary>
public abstract class Level1ItemBase : Component
{
    protected SpriteRenderer Picture => Node.Get<SpriteRenderer>();

    public abstract void Refresh();
}

/// <summary>Changes its picture.</summary>
public sealed class Level1ItemType1 : Level1ItemBase
{
    public required Sprite spriteOn;

    public override void Refresh() => Picture.Sprite = spriteOn;
}

/// <summary>Appears or disappears.</summary>
public sealed class Level1ItemType2 : Level1ItemBase
{
    public required bool active;

    public override void Refresh() => Picture.Enabled = active;
}

/// <summary>Changes its colour.</summary>
public sealed class Level1ItemType3 : Level1ItemBase
{
    public required Color color;

    public override void Refresh() => Picture.Color = color;
}
