namespace Dawdle.Engine;

/// <summary>What collision detection asks of bounding boxes.</summary>
static class BoundsQueries
{
    extension(Bounds bounds)
    {
        public Bounds Widened(float margin) => new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

        /// <summary>All that the box covers on its way to an offset.</summary>
        public Bounds Swept(Vector3 offset) => new(bounds.Min + Vector3.Min(offset, Vector3.Zero), bounds.Max + Vector3.Max(offset, Vector3.Zero));

        /// <summary>How many lengths of <paramref name="direction"/> lead into the box: negative from inside, infinite for a miss.</summary>
        public float Entry(Vector3 origin, Vector3 direction)
        {
            float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
            for (var axis = 0; axis < 3; axis++)
            {
                float low = bounds.Min[axis] - origin[axis], high = bounds.Max[axis] - origin[axis], speed = direction[axis];
                if (speed == 0)
                {
                    if (low > 0 || high < 0) return float.PositiveInfinity;
                    continue;
                }
                enter = MathF.Max(enter, (speed > 0 ? low : high) / speed);
                leave = MathF.Min(leave, (speed > 0 ? high : low) / speed);
            }
            return enter <= leave && leave >= 0 ? enter : float.PositiveInfinity;
        }
    }
}
