namespace Alvenor;

/// <summary>A folded note: tapped, it fades away and the note with the number to ring shows in its place.</summary>
public sealed class PhoneNote : Component
{
    private const float FadeTime = 0.5f;

    public required SpriteRenderer phoneNoteRequired;
    public required Sound sfx;

    /// <summary>The number written on the revealed note, which fades in with it.</summary>
    public required TextRenderer writing;

    protected override void OnCreated()
    {
        phoneNoteRequired.Alpha = 0;
        writing.Alpha = 0;
        Node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Down, _ => Open());
    }

    private void Open()
    {
        AudioManager.PlaySFX(sfx);
        Node.Get<Collider2D>().Enabled = false;
        Node.Get<SpriteRenderer>().FadeTo(0, FadeTime).OnComplete(() =>
        {
            phoneNoteRequired.FadeTo(1, FadeTime);
            writing.FadeTo(1, FadeTime);
        });
    }
}
