using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

/// <summary>A scene with a dark look and a lit one.</summary>
public abstract class SwitchOnScene : LevelScene
{
    /// <summary>Everything so far that changes at the switch.</summary>
    protected Level1ItemBase[] Items => [.. Root.AllBelow<Level1ItemBase>()];

    /// <summary>The tint of what stands in the dark.</summary>
    protected abstract Color Gloom { get; }

    /// <summary>Stands in the dark until the switch.</summary>
    protected SpriteRenderer Dimmed(SpriteRenderer picture)
    {
        picture.Color = Gloom;
        return picture.With(new Level1ItemType3 { color = Color.White });
    }

    protected SpriteRenderer Becomes(SpriteRenderer picture, string lit, bool fades = true) =>
        picture.With(new Level1ItemType1 { spriteOn = Picture(lit), fades = fades });

    protected static SpriteRenderer Appears(SpriteRenderer picture)
    {
        picture.Enabled = false;
        return picture.With(new Level1ItemType2 { active = true });
    }

    protected static SpriteRenderer Vanishes(SpriteRenderer picture) => picture.With(new Level1ItemType2 { active = false });

    /// <summary>Keeps a picture moving with a clip on its own node, for as long as the scene lasts.</summary>
    protected static void Animate(SpriteRenderer picture, Clip clip) =>
        picture.Add(new ClipPlayer { Clips = [clip.Looping()], PlayOnEnable = true });
}
