using Alvenor;

namespace Quorrel.Home;

/// <summary>The floating pet-mode button, at the left side of the home above its dock, with its beckoning heart.</summary>
public static class PetButtonLayout
{
    private const float Size = 220, ShownScale = 0.6f;

    public static UIAccessibilityPetButton AddTo(UiRect layer, UiCanvas canvas)
    {
        var button = layer.AddRoundButton("Pet mode", Icons.Paw, Place.Center(-470, -260, Size), hue: Hue.Green);
        var emoji = Art.Sheet("emoji");
        var heart = button.Rect.AddImage(emoji["bubble"], Place.Center(Size * 0.55f, Size * 0.55f, Size * 0.75f));
        var face = heart.Rect.AddImage(emoji["love"], Place.Center(0, 8, Size * 0.5f));
        heart.Node.Active = false;
        return button.Node.Add(new UIAccessibilityPetButton
        {
            rectTf = button.Rect,
            objectHeart = heart.Node,
            imgEmojii = face,
            btnPet = button,
            emojiHeart = [emoji["love"], emoji["happy"], emoji["love"], emoji["wink"]],
            // Far enough from the sides that the shown button stays whole there.
            offSetDistance = Size * ShownScale / 2 + 10,
            canvas = canvas,
        });
    }
}
