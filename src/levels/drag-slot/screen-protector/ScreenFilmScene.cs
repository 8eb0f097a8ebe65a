namespace Quorrel.Levels.DragSlot;

[Level(1726, "New screen film")]
public sealed class ScreenFilmScene : ScreenProtectorScene
{
    protected override void Build()
    {
        Stage("workdesk", cameraSize: CameraSize);
        Decor("tools/mug", at: (-2.6f, 3.4f), scale: 0.8f);
        Decor("furniture/plant", at: (2.6f, 3.6f), scale: 0.6f);
        // The new film's opened packet and a cloth, on the mat beside the phone.
        Decor("film-pack", at: (-1.2f, 2.75f), scale: 0.75f, angle: 8);
        Decor("cloth", at: (1.25f, 2.45f), scale: 0.75f, angle: -10);
        var parts = Phone(at: (0, -2.2f), tint: Color.White);
        // This phone is on while its film is changed.
        parts.Screen.Color = Color.White;
        // Air under a clear film shows as a ringed, glinting bubble over the bright screen.
        foreach (var bubble in parts.Bubbles)
            (bubble._rendererTransform.Get<SpriteRenderer>().Sprite, bubble._rendererTransform.Get<SpriteRenderer>().Color) =
                (Picture("air-bubble"), Color.White);
        Root.Add(new Level129
        {
            _oldScreenProtectorTransform = parts.OldFilm.Node,
            _oldScreenProtectorMeshFoldDraggable = parts.OldFilm,
            _newScreenProtectorTransform = parts.Film,
            _newScreenProtectorSealTransform = parts.Seal.Node,
            _newScreenProtectorSealDraggableObject = parts.SealDrag,
            _newScreenProtectorSealMeshFoldDraggable = parts.Seal,
            _newScreenProtectorTargetPointTransform = parts.Target,
            _catHandTransform = parts.Paw,
            // An ordinary hand lays a film within a few millimetres.
            _minDistance = 0.35f,
            _newScreenProtectorMaterial = parts.Material,
            _screenProtector = parts.Protector,
            _screenProtectorBubbles = [.. parts.Bubbles],
            _meowAudioClip = Sounds.Meow,
        });
    }
}
