namespace Dellamy.Game.Level46;

/// <summary>A row on the desk, and the pencil that lies in it now; the length travels with the pencil.</summary>
public sealed class PencilConfig(Level46Pencil gobPencil, int pencilLength)
{
    public Vec3 postStatic { get; private set; }
    public int index { get; private set; }
    public Level46Pencil gobPencil { get; private set; } = gobPencil;
    public int pencilLength { get; private set; } = pencilLength;
    public PencilStatus pencilStatus { get; set; }

    public void Init(int index)
    {
        this.index = index;
        postStatic = gobPencil.Node.Position;
        gobPencil.SetPenCilIndex(index);
    }

    public void SetPencil(Level46Pencil gameObject, int length)
    {
        pencilLength = length;
        gobPencil = gameObject;
        gameObject.Node.MoveTo(postStatic, 0.1f);
        gameObject.SetPenCilIndex(index);
        gameObject.OnDrop();
    }
}
