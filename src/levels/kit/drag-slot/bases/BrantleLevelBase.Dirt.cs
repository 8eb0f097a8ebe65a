namespace Brantle;

public abstract partial class BrantleLevelBase
{
    private DirtyLayer? _selectedDirtyLayer;

    /// <summary>
    /// Selects a layer, and arms or disarms its tool. An armed tool paints from its pick-up to the end of its drop.
    /// </summary>
    public virtual void SetDirtyLayerControl(DirtyLayer dirtyLayer, bool value)
    {
        _selectedDirtyLayer = dirtyLayer;
        var (controller, tool) = (dirtyLayer.CleanObjAdvancedController, dirtyLayer.CleanObjDraggable);
        tool.OnBeginDrag.Remove(EnableHitThrough);
        tool.OnDrop.Remove(DisableHitThrough);
        if (value)
        {
            tool.OnBeginDrag.Add(EnableHitThrough);
            tool.OnDrop.Add(DisableHitThrough);
            controller.TakeBrush();
        }

        DisableHitThrough();
        controller.SoundController?.Node.Active = value;
    }

    public void EnableHitThrough() => _selectedDirtyLayer?.CleanObjAdvancedController.HitThrough.Enabled = true;

    public void DisableHitThrough() => _selectedDirtyLayer?.CleanObjAdvancedController.HitThrough.Enabled = false;

    /// <summary>Plays an effect, crumbs or bubbles, where the tool works, only while it is actually changing the layer.</summary>
    protected static void Shed(DirtyLayer layer, ref float lastCount, ParticleEmitter effect)
    {
        var controller = layer.CleanObjAdvancedController;
        var count = controller.ChangeCounter.Ratio;
        if (count != lastCount)
        {
            effect.Node.XY = controller.HitThrough.Node.Position.XY;
            if (!effect.IsEmitting)
                effect.Play();
            lastCount = count;
        }
        else if (effect.IsEmitting)
        {
            effect.Stop();
        }
    }

    /// <summary>Dirt, foam or water on a surface, and the tool that works on it.</summary>
    public sealed record DirtyLayer(
        P3dAdvancedController CleanObjAdvancedController, Renderer SurfaceRenderer, Draggable CleanObjDraggable);
}
