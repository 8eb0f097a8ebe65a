namespace Vantosh.Levels.CleanKitchen;

public abstract partial class KitchenObjectAbstract
{
    /// <summary>
    /// The kitchen's shared settings, one for the running level. It also keeps the two placement counters, so that each
    /// play starts them afresh.
    /// </summary>
    public sealed class KitchenConfig
    {
        public const float Z_POSITION_INCREMENT = -0.001f;

        public required WaterSinkControl sink;
        public float tableRangePosYMax = 5;
        public float tableRangePosYMin;
        public float groundPosY = -5;
        public float lerpSpeedMove = 0.5f;
        public float clampOffsetFromScreenLeftRight = 0.1f;
        public int sortOrderOnDragging = 100;
        public int sortOrderOnTable;
        public int sortOrderOnGround = -100;

        /// <summary>Raised at every placement and pick-up, so the latest placed draws above the rest on its base.</summary>
        public int StaticSortOrder { get; set; }

        /// <summary>Lowered at every placement: each one rests a little nearer the camera.</summary>
        public float StaticZPosition { get; set; }

        public enum Zone
        {
            DRAGGING = 0,
            ON_TABLE = 1,
            ON_SINK = 2,
            ON_GROUND = 3,
            IN_MATCHING_PLACE = 4,
        }
    }
}
