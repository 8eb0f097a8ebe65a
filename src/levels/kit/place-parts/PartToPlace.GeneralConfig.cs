namespace PlacePartsGame;

public partial class PartToPlace
{
    /// <summary>What every part of one kit shares: its feel while loose, dragged and snapping, and its feedback.</summary>
    public sealed class GeneralConfig
    {
        public float minRandomAngleVariant = 5;
        public float maxRandomAngleVariant = 30;

        /// <summary>Height of the idle float over one period.</summary>
        public Curve curveFloatingIdle = Curve.Constant(0);

        /// <summary>The phase, in periods, at which the float restarts after a move.</summary>
        public float curveTimeOffset;

        public float durationFloatingIdle = 2;
        public float dragPositionLerpSpeed = 0.5f;
        public Vec3 liftOffsetOnDrag = (0, 0.05f, 0);
        public float scaleMulOnDrag = 1.05f;
        public int sortOrderOnDrag = 100;

        public bool isClampPosition;
        public bool isClampRelativeToViewport;

        /// <summary>In world units, or in viewport units with <see cref="isClampRelativeToViewport"/>.</summary>
        public Rect areaClampPosition = new(0.05f, 0.1f, 0.9f, 0.85f);

        public float snapRadius = 0.1f;
        public float durationSnap = 0.25f;
        public bool isAllowDragAfterSnap;

        public SoundSource? audioSource;
        public Sound? sfxPick;
        public HapticPattern hapticPick;
        public Sound? sfxRelease;
        public HapticPattern hapticRelease;
        public Sound? sfxSnap;
        public HapticPattern hapticSnap;
    }
}
