/*
 * Builds the lucky wheel popup and wires it to DialogSpin. The prizes are drawn from
 * DialogSpin.chances, the table that Pick also reads, so the wheel shows what a spin pays. The
 * spokes are children of the wheel and turn with it, while the hub and the pointer belong to the
 * panel and stay still.
 */
namespace Dellamy.Game.Spin;

internal static class SpinLayout
{
    public static void Build(Node root)
    {
        var frame = new DialogFrame(root, "SpinTitle", 1280, Hue.Violet);
        var wheel = frame.Panel.AddIcon(Art.Get("dialogs/wheel"), Place.Top(0, -540, 740));
        foreach (var (_, segment, amount) in DialogSpin.chances)
        {
            var spoke = wheel.AddRect($"Segment {segment}", Place.Center());
            // Icon and number sit away from the spoke's centre, so turning the spoke carries them
            // round the wheel.
            spoke.AddIcon(Icons.Sticker, Place.Center(0, 250, 104, 104));
            spoke.AddNumber($"{amount}", Place.Center(0, 160), 62);
            // Segment 1 gets -90 degrees, and the spin's 6 * 360 + 90 brings it back to the top,
            // give or take the random offset. Change this only together with the angle in
            // Spinning.
            spoke.Node.LocalAngle = -(segment + 0.5f) * DialogSpin.DegreesPerSegment;
        }
        frame.Panel.AddIcon(Art.Get("dialogs/wheel-hub"), Place.Top(0, -540, 150));
        frame.Panel.AddIcon(Art.Get("dialogs/wheel-pointer"), Place.Top(0, -172, 100));

        var ticket = frame.Panel.AddPriceButton("Spin with stickers", 0, Place.Bottom(230, 145, 300));
        var dialog = frame.Add(new DialogSpin
        {
            trPanel = frame.Panel,
            trCircleSpin = wheel,
            txtPrize = frame.Panel.AddHeading("SpinHint", Place.Bottom(0, 290)),
            btnSpinVideo = frame.Panel.AddVideoButton("Spin", "SpinButton", Place.Bottom(-185, 145, 420)),
            btnSpinTicket = ticket,
            vfxPrize = frame.Panel.AddStage(Place.Top(0, -400)).Add(ParticlePresets.Confetti()),
        });
        dialog.btnSpinVideo.Clicked.Bind(dialog.SpinByVideo);
        dialog.btnSpinTicket.Clicked.Bind(dialog.SpinByTicket);
        // The price is a field of the dialog, so it can be written only once the dialog exists.
        ticket.Caption.Text = $"{dialog.ticketRequired}";
    }
}
