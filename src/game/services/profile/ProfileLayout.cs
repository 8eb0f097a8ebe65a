/*
 * Builds the node trees of the profile dialog and its editor, and hands their parts to
 * DialogProfiler and PopupChangeProfile. Pictures and texts set here are placeholders that Show
 * replaces. Each dialog is created before its main button, whose handler is one of the dialog's
 * methods.
 */
namespace Quorrel.Game;

internal static class ProfileLayout
{
    private const int LongestName = 16;
    private const float Cell = 144;

    public static void BuildProfile(Node root)
    {
        var frame = new DialogFrame(root, "ProfileTitle", 920, Hue.Teal);
        var panel = frame.Panel;
        var face = panel.AddIcon(ProfilePictures.Avatar(0), Place.Top(0, -290, 310, 310));
        var dialog = frame.Add(new DialogProfiler
        {
            trPanel = panel,
            imgAva = face,
            imgFlag = face.AddIcon(ProfilePictures.Flag(null), Place.BottomRight(0, 24, 132)),
            txtName = panel.AddLabel(
                "", Place.Top(0, -510, 760, 90), TextStyles.Heading with { Size = 64, Wrap = false, Tags = false }),
            txtSticker = panel.AddPill(Icons.Sticker, "", Place.Top(0, -620)),
        });
        panel.AddTextButton("Edit", "ProfileEdit", Place.Bottom(0, 140), dialog.EditProfilerButton, Hue.Teal, Icons.Pencil);
    }

    public static void BuildEditor(Node root)
    {
        var frame = new DialogFrame(root, "ProfileEditTitle", 1220, Hue.Teal, width: 960);
        var name = frame.Panel.AddTextField("Name", Place.Top(0, -190, 840), "ProfileName");
        // Caps the typed text. ApplyChange trims it later, so the saved name can be shorter.
        name.MaxLength = LongestName;
        // Five cells and four gaps take 5 * 144 + 4 * 16 = 784 of the 810 left inside the margins.
        // The 17 avatars need four rows, 4 * 144 + 3 * 18 = 630 of 650, so a fifth row would not
        // fit.
        var grid = frame.Panel.AddInset(Place.Top(0, -620, 850, 690)).AddGrid(Place.Fill(20), (Cell, Cell), (16, 18), columns: 5);
        var dialog = frame.Add(new PopupChangeProfile { trPanel = frame.Panel, inputName = name, gobAvatarExp = AddCell(grid) });
        frame.Panel.AddTextButton("Apply", "ProfileApply", Place.Bottom(0, 140), dialog.ApplyChange, icon: Icons.Tick);
    }

    private static PopupChangeProfileUIAvatar AddCell(Component grid)
    {
        var face = grid.AddImage(ProfilePictures.Avatar(0), Place.Sized(Cell, Cell));
        // The template stays hidden. PopupChangeProfile copies it into the same grid once per
        // avatar, and each copy turns itself on.
        face.Node.Active = false;
        var mark = face.AddTrim(Frames.BoxOutline, Place.Fill(-6), Palette.Green);
        // A child of the outline, so switching gobTick shows or hides both.
        mark.AddIcon(Icons.TickGreen, Place.BottomRight(-24, 26, 72, 72));
        var cell = face.Node.Add(new PopupChangeProfileUIAvatar { imgAvar = face, gobTick = mark });
        face.AsButton("Avatar", cell.OnclickChooseAvar);
        return cell;
    }
}
