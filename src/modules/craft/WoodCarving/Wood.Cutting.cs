/*
 * Carves by joining two outlines into a new profile that starts and ends on the axis. _cut walks
 * the old profile and notes where it crosses the tool, trims the tool to the part in the wood, and
 * follows whichever outline bounds what remains. The result is tidied, checked, parted where it is
 * cut through, and stored relative to the wood. The steps share scratch lists and edit the tool's
 * list in place, so their order matters.
 */
namespace Dawdle.Craft;

// Subtracts the tool's outline from the profile. All of it works in world space.
sealed partial class Wood
{
    /// <summary>Detail finer than this is smoothed away.</summary>
    const float Grain = 0.1f;

    const float AxisTolerance = 0.01f;

    /// <summary>The profile's points outside the tool, with the places where the two outlines cross.</summary>
    readonly List<Vector2> all_contour_tmp = [];

    /// <summary>The profile being made.</summary>
    readonly List<Vector2> contour_tmp = [];

    /// <summary>The pieces that the last cut parted off.</summary>
    readonly List<List<Vector2>> contour_DEL = [];

    /// <summary>
    /// Edits the list it is given, so the caller must not need it again. On false the old contour
    /// stands, though contour_DEL has been emptied.
    /// </summary>
    bool _cut(List<Vector2> contour_cut)
    {
        var origin = Owner.Position.XY;
        all_contour_tmp.Clear();
        contour_tmp.Clear();
        contour_DEL.Clear();
        WalkOutline(contour_cut);
        KeepWhatIsInWood(contour_cut);
        FollowTool(contour_cut);
        if (contour_tmp.Count == 0) return false;
        // Closes the end on the axis. If the cut left the first point at (-1, -0.4) with the axis
        // at 0, (-1, 0) goes in before it.
        if (!Expantions.Equals(contour_tmp[0].Y, origin.Y)) contour_tmp.Insert(0, new(contour_tmp[0].X, origin.Y));
        if (!Expantions.Equals(contour_tmp[^1].Y, origin.Y)) contour_tmp.Add(new(contour_tmp[^1].X, origin.Y));
        Tidy();
        if (!FitsTool(contour_cut)) return false;
        PartOff(origin);
        // Two points enclose nothing, so the wood is used up: contour ends empty and the cut still
        // counts.
        if (contour_tmp.Count <= 2) contour_tmp.Clear();
        contour.Clear();
        foreach (var point in contour_tmp) contour.Add(point - origin);
        return true;
    }

    void WalkOutline(List<Vector2> tool)
    {
        var from = all_contour[^1];
        var wasInside = Expantions.HasIntersections(from, tool, isCross: false);
        // The closing edge comes up twice. At i = 0 it is searched only if the first point is
        // inside the tool, so that its crossing opens the walk; at i = Count it is walked in full.
        for (var i = 0; i <= all_contour.Count; i++)
        {
            var to = all_contour[i % all_contour.Count];
            if (i > 0 && !wasInside) all_contour_tmp.Add(from);
            var isInside = Expantions.HasIntersections(to, tool, isCross: false);
            if (i > 0 || isInside) AddCrossings(from, to, tool);
            (from, wasInside) = (to, isInside);
        }
    }

    /// <summary>Puts the places where one edge of the profile meets the tool into both outlines.</summary>
    void AddCrossings(Vector2 from, Vector2 to, List<Vector2> tool)
    {
        var (edgeStart, crossing) = (all_contour_tmp.Count, Vector2.Zero);
        for (var i = 0; i < tool.Count; i++)
        {
            var (before, after) = (tool[(i + tool.Count - 1) % tool.Count], tool[i]);
            if (!Expantions.GetCross(from, to, before, after, ref crossing)) continue;
            // Keeps a closing-edge crossing that already opens the walk from going in again.
            var isKnown = all_contour_tmp.Count > 0 && IsEither(crossing, all_contour_tmp[0], all_contour_tmp[^1]);
            if (!isKnown && !IsEither(crossing, from, to)) InsertByDistance(crossing, from, edgeStart);
            if (!IsEither(crossing, before, after) && !IsEither(crossing, tool[0], tool[^1])) tool.Insert(i++, crossing);
        }
    }

    void InsertByDistance(Vector2 crossing, Vector2 from, int index)
    {
        // The tool may meet an edge in any order: crossings 0.7 and then 0.2 from its start are
        // stored as 0.2, 0.7. The index starts at this edge's first entry, so earlier edges are
        // left alone.
        var walk = all_contour_tmp;
        while (index < walk.Count && Vector2.Distance(from, walk[index]) <= Vector2.Distance(from, crossing)) index++;
        if (index == walk.Count || !IsEither(crossing, walk[index], walk[(index + walk.Count - 1) % walk.Count])) walk.Insert(index, crossing);
    }

    void KeepWhatIsInWood(List<Vector2> tool)
    {
        for (var i = 0; i < tool.Count;)
        {
            if (!IsInWood(tool[i]) || Expantions.Equals(tool[i], tool[(i + tool.Count - 1) % tool.Count])) tool.RemoveAt(i);
            else if (i == 0 && !IsInWood(tool[^1])) tool.RemoveAt(tool.Count - 1);
            else i++;
        }

        bool IsInWood(Vector2 point) => Expantions.HasIntersections(point, all_contour, isCross: true);
    }

    /// <summary>Goes along the walk, and along the tool wherever two points in a row are both on it.</summary>
    void FollowTool(List<Vector2> tool)
    {
        for (var i = 0; i < all_contour_tmp.Count; i++)
        {
            contour_tmp.Add(all_contour_tmp[i]);
            var enters = Expantions.GetIndex(all_contour_tmp[i], tool);
            var leaves = Expantions.GetIndex(all_contour_tmp[Math.Min(i + 1, all_contour_tmp.Count - 1)], tool);
            if (enters < 0 || leaves <= enters) continue;
            for (var k = enters + 1; k < leaves; k++) contour_tmp.Add(tool[k]);
            // The leaving crossing stays, as FitsTool needs a tool point near the new profile.
            // With enters 0 and leaves 3, points 1 and 2 are copied and 0 to 2 removed.
            tool.RemoveRange(enters, leaves - enters);
        }
    }

    /// <summary>Removes undercuts, and points that add nothing.</summary>
    void Tidy()
    {
        var profile = contour_tmp;
        for (var k = 0; k < profile.Count;)
        {
            // X may not run backwards: 0.5 followed by 0.3 becomes 0.5 twice, an upright wall.
            if (k < profile.Count - 1 && profile[k].X > profile[k + 1].X) profile[k + 1] = profile[k + 1] with { X = profile[k].X };
            var (previous, point, next) = (profile[(k + profile.Count - 1) % profile.Count], profile[k], profile[(k + 1) % profile.Count]);
            var isIdle = IsEither(point, previous, next) || Expantions.Equals(previous, next) || Expantions.HasPointLies(previous, next, point);
            // The first two and last two points are exempt, so smoothing cannot eat the ends on
            // the axis.
            var isFine = k >= 2 && k < profile.Count - 2 && Vector2.Distance(point, previous) <= Grain && Vector2.Distance(point, next) <= Grain;
            if (isIdle || isFine) profile.RemoveAt(k);
            else k++;
        }
    }

    /// <summary>A sound cut leaves none of the tool inside the wood, and some of it close by.</summary>
    bool FitsTool(List<Vector2> tool)
    {
        var isNear = false;
        foreach (var toolPoint in tool)
        {
            if (Expantions.HasIntersections(toolPoint, contour_tmp, isCross: false)) return false;
            foreach (var point in contour_tmp) isNear |= Vector2.Distance(point, toolPoint) <= Grain;
        }
        return isNear;
    }

    /// <summary>Wherever the profile touches the axis, the side farther from its middle falls away.</summary>
    void PartOff(Vector2 origin)
    {
        var profile = contour_tmp;
        var middle = (profile[0].X + profile[^1].X) / 2;
        for (var k = 2; k < profile.Count - 3; k++)
        {
            if (MathF.Abs(profile[k].Y - origin.Y) > AxisTolerance) continue;
            // If the next point is on the axis too, the stretch between them goes to neither side;
            // otherwise point k ends one side and starts the other.
            var rightStart = MathF.Abs(profile[k].Y - profile[k + 1].Y) <= AxisTolerance ? k + 1 : k;
            // With the middle at 0, points at 0.4 and 0.5 shed the right side, and points at -0.5
            // and -0.4 the left.
            if (MathF.Abs(profile[k].X - middle) < MathF.Abs(profile[k + 1].X - middle))
            {
                Drop(profile[rightStart..], origin);
                profile.RemoveRange(k + 1, profile.Count - k - 1);
            }
            else
            {
                Drop(profile[..(k + 1)], origin);
                profile.RemoveRange(0, rightStart);
                k = 0;
            }
        }
    }

    void Drop(List<Vector2> piece, Vector2 origin)
    {
        // The range made a new list, so the profile is untouched. A cut end may be up to 0.01 off
        // the axis and is set to exactly 0.
        for (var i = 0; i < piece.Count; i++) piece[i] = new(piece[i].X - origin.X, i == 0 || i == piece.Count - 1 ? 0 : piece[i].Y - origin.Y);
        contour_DEL.Add(piece);
    }

    static bool IsEither(Vector2 point, Vector2 a, Vector2 b) => Expantions.Equals(point, a) || Expantions.Equals(point, b);
}
