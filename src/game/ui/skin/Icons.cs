/*
 * Gives out the interface's icons, looked up by id on one shared sheet through the private method
 * at the end. Nothing is kept here: a property does its lookup anew whenever it is read. The few
 * that depend on the reading direction therefore answer for the locale at that moment, and a
 * caller that holds on to such a sprite must read the property again after a change of language.
 */
namespace Quorrel.Game;

/// <summary>The sprites of content/art/icons.svg. All are square.</summary>
public static class Icons
{
    public static Sprite Pause => Named("pause");
    /// <summary>
    /// AddWordsButton also puts this on a text button that was given no icon and then deactivates
    /// it, because SkinButton requires an Icon.
    /// </summary>
    public static Sprite Play => Named("play");
    public static Sprite Home => Named("home");
    public static Sprite Retry => Named("retry");
    // Onward is the way the language reads.
    public static Sprite Next => Named(Strings.Locale.IsRightToLeft ? "back" : "next");
    /// <summary>
    /// Stays the same in every language: it is the sprite that Next gives in a right-to-left
    /// language and Backward in a left-to-right one. For a step against the reading order, use
    /// Backward.
    /// </summary>
    public static Sprite Back => Named("back");
    // Toward where reading began, such as a list's first page.
    public static Sprite Backward => Named(Strings.Locale.IsRightToLeft ? "next" : "back");
    /// <summary>
    /// These four name directions on the screen and do not mirror. ArrowOnward and ArrowBackward
    /// pick between the left and right ones, so a change to either id reaches them too.
    /// </summary>
    public static Sprite ArrowRight => Named("arrow-right");
    public static Sprite ArrowDown => Named("arrow-down");
    public static Sprite ArrowLeft => Named("arrow-left");
    public static Sprite ArrowUp => Named("arrow-up");
    // A page onward, and back towards where reading began.
    public static Sprite ArrowOnward => Strings.Locale.IsRightToLeft ? ArrowLeft : ArrowRight;
    /// <summary>
    /// The opposite choice to ArrowOnward, so the two never point the same way: left here and right
    /// there in English, the reverse in Arabic.
    /// </summary>
    public static Sprite ArrowBackward => Strings.Locale.IsRightToLeft ? ArrowRight : ArrowLeft;
    public static Sprite Close => Named("close");
    public static Sprite Cross => Named("cross");
    public static Sprite Tick => Named("tick");
    public static Sprite TickGreen => Named("tick-green");
    public static Sprite Plus => Named("plus");
    public static Sprite Minus => Named("minus");
    public static Sprite Hint => Named("hint");
    public static Sprite Skip => Named("skip");
    public static Sprite Clock => Named("clock");
    public static Sprite MoreTime => Named("more-time");
    public static Sprite Video => Named("video");
    public static Sprite Lock => Named("lock");
    public static Sprite Unlock => Named("unlock");
    /// <summary>
    /// AddStars lays this over StarEmpty, filling the same place, so the two drawings have to line
    /// up.
    /// </summary>
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Heart => Named("heart");
    public static Sprite HeartHalf => Named("heart-half");
    public static Sprite HeartEmpty => Named("heart-empty");
    public static Sprite Sticker => Named("sticker");
    public static Sprite Coin => Named("coin");
    public static Sprite Gem => Named("gem");
    public static Sprite Gear => Named("gear");
    public static Sprite Sound => Named("sound");
    public static Sprite SoundOff => Named("sound-off");
    public static Sprite Music => Named("music");
    public static Sprite Vibration => Named("vibration");
    public static Sprite Globe => Named("globe");
    public static Sprite Shop => Named("shop");
    public static Sprite Gift => Named("gift");
    public static Sprite BlindBox => Named("blind-box");
    public static Sprite Chest => Named("chest");
    public static Sprite ChestOpen => Named("chest-open");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Quest => Named("quest");
    public static Sprite Wheel => Named("wheel");
    public static Sprite Calendar => Named("calendar");
    public static Sprite TwoPlayers => Named("two-players");
    public static Sprite Profile => Named("profile");
    public static Sprite Paw => Named("paw");
    public static Sprite Camera => Named("camera");
    public static Sprite Info => Named("info");
    public static Sprite Question => Named("question");
    public static Sprite Warning => Named("warning");
    public static Sprite Bin => Named("bin");
    public static Sprite Pencil => Named("pencil");
    public static Sprite Grid => Named("grid");
    public static Sprite List => Named("list");
    public static Sprite Crown => Named("crown");
    public static Sprite Flag => Named("flag");
    public static Sprite Medal => Named("medal");
    public static Sprite Energy => Named("energy");
    public static Sprite Bell => Named("bell");
    public static Sprite ChefHat => Named("chef-hat");
    public static Sprite Shirt => Named("shirt");
    public static Sprite Food => Named("food");
    public static Sprite Gamepad => Named("gamepad");
    public static Sprite Magnifier => Named("magnifier");
    public static Sprite Share => Named("share");
    public static Sprite Mail => Named("mail");

    /// <summary>
    /// The ids are plain strings that must match the sheet's names. A misspelt one still compiles
    /// and comes to light only when its property is read.
    /// </summary>
    private static Sprite Named(string id) => Art.Sheet("icons")[id];
}
