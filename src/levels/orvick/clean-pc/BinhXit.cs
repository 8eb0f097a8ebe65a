namespace Orvick.Quorrel.CleanPC;

/// <summary>The spray bottle for the screen; once the screen is sprayed, letting it go sends it away.</summary>
public sealed class BinhXit : PellinUnit
{
    public required DraggableObject draggableObject;
    public required Collider2D collider;
    public required SoundSource audio;
    public required Node nuoc;

    public void MouseUp()
    {
        if (LevelCleanPC.Ins.IsXitManHinhXong)
            OnReset();
    }

    public void OnReset()
    {
        Node.LocalMoveXTo(20, 1.5f);
        draggableObject.Destroy();
        collider.Destroy();
        audio.Destroy();
        nuoc.Destroy();
    }
}
