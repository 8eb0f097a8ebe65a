/*
 * Holds the colours, sprites, durations and pool of flying stars that the cells of a list have in
 * common. A cell asks for a colour by its state, and Pick looks it up in the matching array, where
 * the last entry also serves the higher states. The arrays may therefore be shorter than the enum,
 * but their order must follow it.
 */
namespace Quorrel.Home;

public sealed partial class UIItemListLevelNormalQuorrel
{
    /// <summary>The look that the cells of a list share. Colours are listed by <see cref="LevelUnlockState"/>.</summary>
    public sealed class GeneralConfig : IShared
    {
        public Color[] colorThumbnailByState = ["#D9C7AE", "#E6DED6", Color.White];
        public Color[] colorBgrThumbByState = ["#D9C7AE", Palette.Sand, Palette.Mint];
        public Color[] colorFrameByState = ["#CFC6BD", "#CFC6BD", Palette.Orange, Palette.Orange, Palette.Green];
        /// <summary>
        /// The first entry is for state 0, the second for each state above it.
        /// </summary>
        public Color[] colorTxtLevelByState = [Palette.Sand, Palette.Paper];
        public Color colorTxtLevelFullStar = "#FFEB04";
        public Vec3 starScaleShow = Vec3.One;
        public Sprite starSpriteGray = Icons.StarEmpty;
        public Sprite starSpriteAchieved = Icons.Star;
        public float durationVisualTransition = 0.5f;
        /// <summary>
        /// Also sets the pace of what follows: half of it separates one star from the next and,
        /// times the number of stars, delays the reward.
        /// </summary>
        public float durationTweenStar = 0.25f;
        public float durationTweenReward = 0.25f;
        public string keyLocalizeTxtUnlock = "LevelLocked";
        public bool isShowRewardUI = true;
        public UIItemRewardLevel? prefabRewardItem;
        public UIItemRewardLevel.GeneralConfig rewardUIConfig = new();

        /// <summary>The stars that fly to the counter. A list sets it up once for each visit to the home.</summary>
        public ObjectStackPoolControl<UiRect> poolStar = new() { prefab = Node.Template("Flying star", FlyingStar) };

        public Ease easeVisualTransition => Ease.OutBack;

        public Color GetColorThumbnail(LevelUnlockState state) => Pick(colorThumbnailByState, state);

        public Color GetColorBgrThumb(LevelUnlockState state) => Pick(colorBgrThumbByState, state);

        public Color GetColorFrame(LevelUnlockState state) => Pick(colorFrameByState, state);

        public Color GetColorTxtLevel(LevelUnlockState state) => Pick(colorTxtLevelByState, state);

        /// <summary>
        /// With three colours, state 4 is clamped to index 2 and gets the last one. An empty array
        /// throws, as the upper bound would be -1.
        /// </summary>
        private static Color Pick(Color[] colors, LevelUnlockState state) => colors[Math.Clamp((int)state, 0, colors.Length - 1)];

        private static UiRect FlyingStar(Node root)
        {
            root.Rect.Place = Place.Center(0, 0, 100, 100);
            // Lets taps through, so a star in flight does not block the cells beneath.
            root.Add(new UiImage { Sprite = Icons.Star, BlocksPointer = false });
            return root.Rect;
        }
    }
}
