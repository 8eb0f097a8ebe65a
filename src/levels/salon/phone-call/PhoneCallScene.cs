using System.Globalization;

namespace Quorrel.Levels.Salon;

[Level(3002, "Phone call")]
public sealed class PhoneCallScene : LevelScene
{
    private const float KeyStep = 0.88f, KeyScale = 0.88f, PhoneScale = 0.86f;

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        // The phone and its keys are one set, a little smaller than drawn, so that the note beside it keeps off the edge.
        var phone = Group("phone-set", Anchor("phone"));
        phone.LocalScale = Vec3.All(PhoneScale);
        Shadow((0, -2.55f), width: 3.4f, parent: phone);
        Decor("phone", parent: phone);
        Shadow(Anchor("mug") - (0, 0.55f), width: 1.2f);
        Decor("tools/mug", Anchor("mug"), scale: 0.9f);
        Shadow(Anchor("pencil") - (0, 0.16f), width: 1.6f);
        Decor("pencil", Anchor("pencil"), angle: 8);

        var display = Group("display", (0, 1.74f), phone).Add(new TextRenderer
        {
            Text = "",
            Style = TextStyle.Default with { Size = 96, Color = Color.White, BestFit = false, Wrap = false },
            SortingOrder = 3,
        });

        // The keys as a phone has them: 1 to 9 in rows, then delete, 0 and call.
        int[] keys = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 0, 10];
        var buttons = new PhoneButton[12];
        foreach (var (slot, index) in keys.Index())
        {
            // Keys a little smaller than drawn, so that the bottom row stays inside the phone's rim.
            Vec2 at = ((slot % 3 - 1) * KeyStep, 0.84f - slot / 3 * KeyStep);
            var picture = index switch { 10 => "key-call", 11 => "key-delete", _ => "key" };
            var key = Touchable(picture, at, KeyScale, order: 2, parent: phone);
            if (index < 10)
                Group("digit", (0, 0.05f), key.Node).Add(new TextRenderer
                {
                    Text = index.ToString(CultureInfo.InvariantCulture),
                    Style = TextStyle.Default with { Size = 84 },
                    SortingOrder = 3,
                });
            buttons[index] = key.Add(new PhoneButton { index = index, spriteRenderer = key });
        }

        var opened = Sprite("note-open", Anchor("note"), angle: 4, order: 1);
        var number = Group("number", (0, -0.1f), opened.Node).Add(new TextRenderer
        {
            Text = $"{Level15.REQUIRE_PHONE_NUMBER[..4]}\n{Level15.REQUIRE_PHONE_NUMBER[4..]}",
            Style = TextStyle.Default with { Size = 78, Color = "#3C5A99" },
            Box = (1.7f, 1.6f),
            SortingOrder = 2,
        });
        var note = Touchable("note-shut", Anchor("note") + (0, 0.1f), angle: -6, order: 4);
        note.Add(new PhoneNote { phoneNoteRequired = opened, sfx = Sounds.Paper, writing = number });
        // The number to ring is on the note sealed in the envelope, which nothing else says can be opened.
        ShowMove(note.Node);

        Root.Add(new Level15
        {
            phoneButtons = buttons,
            inputTxT = display,
            btnClips = [.. Enumerable.Range(0, 10).Select(i => Sounds.Marimba.Scale(i))],
            callClip = Sounds.Select,
            deleteClip = Sounds.Cancel,
            callingClip = Sounds.Named("phone-ring"),
            correctClip = Sounds.Success,
            wrongClip = Sounds.Wrong,
        });
    }
}
