namespace Rumpus.Engine;

/// <summary>
/// One label in the world as the screen would show it, in pixels from the bottom-left corner.
/// <paramref name="Text"/> is where its letters are, <paramref name="Ink"/> all that it draws with some weight (texts, icons, plates).
/// </summary>
/// <param name="Holder">Labels with one holder move as one; null stands alone.</param>
/// <param name="IsPinned">Never moves, and is drawn over every other label: the player's own.</param>
/// <param name="GoesBeside">Moves sideways, clear of its holder's other labels, rather than over them.</param>
/// <param name="Home">Where the holder is seen; a label reads as the holder's whose home is nearest it. Null: anywhere will do.</param>
/// <param name="Name">What the label is, for whoever checks the picture.</param>
public readonly record struct LabelBox(
    object? Holder, Rect Text, Rect Ink, float Depth, bool IsPinned = false, bool GoesBeside = false, Vector2? Home = null, string Name = "")
{
    /// <summary>The point by which the eye tells whose the label is: the middle of its text, or of its ink when it has none.</summary>
    public Vector2 Point => Text.Width > 0 && Text.Height > 0 ? Text.Centre : Ink.Centre;

    /// <summary>The box as the place puts it.</summary>
    public LabelBox Moved(in LabelPlace place) => this with { Text = place.Apply(Text), Ink = place.Apply(Ink) };
}

/// <summary>Where a label is drawn: scaled about <see cref="Pivot"/>, then moved by <see cref="Shift"/>, at an opacity.</summary>
public readonly record struct LabelPlace(Vector2 Pivot, float Scale, Vector2 Shift, float Opacity)
{
    public static LabelPlace Unmoved => new(Vector2.Zero, 1, Vector2.Zero, 1);

    public Vector2 Apply(Vector2 point) => ((point - Pivot) * Scale) + Pivot + Shift;

    public Rect Apply(Rect rect) => new(Apply(rect.Min), rect.Size * Scale);
}

/// <summary>
/// Keeps labels over things in the world from covering one another's text and from lying under the screen's panels. The pinned
/// ones stay where they are; then, nearest first, each holder's labels keep their place if it is free, or else rise in a short
/// stack over those in the way or step aside, smaller if they must, or are not shown at all. A holder's labels only go where they
/// are still nearer its home than any other holder's, so that a moved label never reads as another's. It remembers what it drew
/// last, for whoever checks the picture.
/// </summary>
public sealed class LabelLayout
{
    /// <summary>Pixels kept free between two labels.</summary>
    public const float Gap = 3;

    /// <summary>A stack rises by at most this many times the height of what rises.</summary>
    private const float StackHeights = 3;

    private static readonly float[] Scales = [1, 0.75f];

    private readonly List<LabelBox> _drawn = [];
    private readonly List<(object Holder, Vector2 Point)> _homes = [];
    private readonly List<Rect> _taken = [];
    private readonly List<Vector2> _shifts = [];
    private readonly List<int> _group = [];
    private readonly List<int> _order = [];
    private readonly List<int> _stack = [];
    private readonly Dictionary<object, int> _groupOf = [];
    private readonly List<(bool Pinned, float Depth)> _depths = [];
    private Comparison<int>? _pinnedThenNearest;

    /// <summary>The labels of the last picture, where they were drawn; those not shown are left out.</summary>
    public IReadOnlyList<LabelBox> Drawn => _drawn;

    /// <summary>The homes of the holders of the last picture, drawn or not.</summary>
    public IReadOnlyList<(object Holder, Vector2 Point)> Homes => _homes;

    /// <summary>Whether a label is nearer another holder's home than its own, and so reads as the other's.</summary>
    public static bool IsAstray(in LabelBox box, IReadOnlyList<(object Holder, Vector2 Point)> homes)
    {
        if (box is not { Holder: { } holder, Home: { } home })
        {
            return false;
        }

        var own = Vector2.DistanceSquared(box.Point, home);
        for (var i = 0; i < homes.Count; i++)
        {
            if (!Equals(homes[i].Holder, holder) && Vector2.DistanceSquared(box.Point, homes[i].Point) < own)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The largest share of any label's text that the ink of others covers, from 0 to 1; and the same for the pinned labels alone.
    /// </summary>
    public static (float Any, float Pinned) WorstCover(IReadOnlyList<LabelBox> boxes)
    {
        var (any, pinned) = (0f, 0f);
        var over = new List<Rect>();
        for (var i = 0; i < boxes.Count; i++)
        {
            var text = boxes[i].Text;
            if (text.Width <= 0 || text.Height <= 0)
            {
                continue;
            }

            over.Clear();
            for (var j = 0; j < boxes.Count; j++)
            {
                if (j != i && text.Intersect(boxes[j].Ink) is { Width: > 0, Height: > 0 } part)
                {
                    over.Add(part);
                }
            }

            var share = UnionArea(over) / (text.Width * text.Height);
            any = Math.Max(any, share);
            pinned = boxes[i].IsPinned ? Math.Max(pinned, share) : pinned;
        }

        return (any, pinned);
    }

    /// <summary>
    /// Gives each box its place, by index, and keeps the boxes as placed in <see cref="Drawn"/>. No label is drawn over a
    /// <paramref name="shields"/> box.
    /// </summary>
    public void Place(IReadOnlyList<LabelBox> boxes, List<LabelPlace> places, IReadOnlyList<Rect>? shields = null)
    {
        places.Clear();
        _drawn.Clear();
        _taken.Clear();
        _taken.AddRange(shields ?? []);
        GroupBoxes(boxes);
        for (var i = 0; i < boxes.Count; i++)
        {
            places.Add(LabelPlace.Unmoved);
        }

        SetStacked(boxes, places);
        SetBeside(boxes, places);
        foreach (var group in _order)
        {
            PlaceGroup(boxes, places, group);
        }

        for (var i = 0; i < boxes.Count; i++)
        {
            if (places[i].Opacity > 0)
            {
                _drawn.Add(boxes[i].Moved(places[i]));
            }
        }
    }

    private static float UnionArea(List<Rect> rects)
    {
        if (rects.Count == 0)
        {
            return 0;
        }

        // Few rectangles: cut the plane at every edge and add up the cells that any of them covers.
        var xs = rects.SelectMany(static rect => new[] { rect.Min.X, rect.Max.X }).Distinct().Order().ToArray();
        var ys = rects.SelectMany(static rect => new[] { rect.Min.Y, rect.Max.Y }).Distinct().Order().ToArray();
        var area = 0f;
        for (var x = 0; x + 1 < xs.Length; x++)
        {
            for (var y = 0; y + 1 < ys.Length; y++)
            {
                var cell = new Vector2(xs[x] + xs[x + 1], ys[y] + ys[y + 1]) / 2;
                if (rects.Exists(rect => rect.Contains(cell)))
                {
                    area += (xs[x + 1] - xs[x]) * (ys[y + 1] - ys[y]);
                }
            }
        }

        return area;
    }

    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b) is { Width: > 0.5f, Height: > 0.5f };

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Size + new Vector2(2 * by));

    /// <summary>Numbers the holders, and orders them: pinned ones first, then the nearest.</summary>
    private void GroupBoxes(IReadOnlyList<LabelBox> boxes)
    {
        _group.Clear();
        _groupOf.Clear();
        _order.Clear();
        _depths.Clear();
        _homes.Clear();
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            if (box is { Holder: { } holder, Home: { } home } && !_groupOf.ContainsKey(holder))
            {
                _homes.Add((holder, home));
            }

            var group = box.Holder is null ? -1 : _groupOf.GetValueOrDefault(box.Holder, -1);
            if (group < 0)
            {
                group = _depths.Count;
                _depths.Add((box.IsPinned, box.Depth));
                if (box.Holder is not null)
                {
                    _groupOf[box.Holder] = group;
                }
            }

            _depths[group] = (_depths[group].Pinned || box.IsPinned, Math.Min(_depths[group].Depth, box.Depth));
            _group.Add(group);
        }

        for (var group = 0; group < _depths.Count; group++)
        {
            _order.Add(group);
        }

        _order.Sort(_pinnedThenNearest ??= PinnedThenNearest);
    }

    private int PinnedThenNearest(int a, int b) => _depths[a].Pinned != _depths[b].Pinned
        ? _depths[b].Pinned.CompareTo(_depths[a].Pinned)
        : _depths[a].Depth.CompareTo(_depths[b].Depth);

    private bool IsTaken(Rect rect)
    {
        for (var i = 0; i < _taken.Count; i++)
        {
            if (Overlaps(_taken[i], rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lifts each of a holder's labels, from the lowest up, clear of those below it that it would cover.</summary>
    private void SetStacked(IReadOnlyList<LabelBox> boxes, List<LabelPlace> places)
    {
        _stack.Clear();
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!boxes[i].GoesBeside)
            {
                _stack.Add(i);
            }
        }

        _stack.Sort((a, b) => _group[a] != _group[b] ? _group[a].CompareTo(_group[b]) : boxes[a].Ink.Min.Y.CompareTo(boxes[b].Ink.Min.Y));
        for (var n = 0; n < _stack.Count; n++)
        {
            var (i, lift) = (_stack[n], 0f);
            for (var m = n - 1; m >= 0 && _group[_stack[m]] == _group[i]; m--)
            {
                var below = places[_stack[m]].Apply(boxes[_stack[m]].Ink);
                var ink = boxes[i].Ink with { Min = boxes[i].Ink.Min + new Vector2(0, lift) };
                if (Overlaps(ink, Grown(below, Gap)))
                {
                    // Start again from just below: the new height may meet one that was passed over.
                    lift = below.Max.Y + Gap - boxes[i].Ink.Min.Y;
                    m = n;
                }
            }

            places[i] = places[i] with { Shift = new Vector2(0, lift) };
        }
    }

    /// <summary>Moves each label that goes beside to the right, past the holder's other labels that it would cover.</summary>
    private void SetBeside(IReadOnlyList<LabelBox> boxes, List<LabelPlace> places)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!boxes[i].GoesBeside)
            {
                continue;
            }

            // Clear of the holder's fixed labels, and of those that went beside before this one; each step right may meet another.
            var push = 0f;
            for (var moved = true; moved;)
            {
                moved = false;
                var ink = boxes[i].Ink with { Min = boxes[i].Ink.Min + new Vector2(push, 0) };
                for (var j = 0; j < boxes.Count; j++)
                {
                    var other = places[j].Apply(boxes[j].Ink);
                    if (j != i && _group[j] == _group[i] && (!boxes[j].GoesBeside || j < i) && Overlaps(ink, Grown(other, Gap)))
                    {
                        (push, moved) = (other.Max.X + Gap - boxes[i].Ink.Min.X, true);
                        break;
                    }
                }
            }

            places[i] = places[i] with { Shift = new Vector2(push, 0) };
        }
    }

    private void PlaceGroup(IReadOnlyList<LabelBox> boxes, List<LabelPlace> places, int group)
    {
        var (bottom, top, pinned) = (float.MaxValue, float.MinValue, false);
        for (var i = 0; i < boxes.Count; i++)
        {
            if (_group[i] == group)
            {
                var ink = places[i].Apply(boxes[i].Ink);
                (bottom, top, pinned) = (Math.Min(bottom, ink.Min.Y), Math.Max(top, ink.Max.Y), pinned || boxes[i].IsPinned);
            }
        }

        // The player's own stay put, over everything but the screen's panels; one that another's home is nearer is left out.
        if (pinned && IsFree(boxes, places, group, 1, bottom, Vector2.Zero, ownGround: false))
        {
            for (var i = 0; i < boxes.Count; i++)
            {
                if (_group[i] == group && IsAstray(boxes[i].Moved(places[i]), _homes))
                {
                    places[i] = places[i] with { Opacity = 0 };
                }
            }

            Take(boxes, places, group);
            return;
        }

        // Scaled about the middle of the bottom edge, so that a smaller stack still stands on its animal.
        foreach (var scale in pinned ? Array.Empty<float>() : Scales)
        {
            if (FreeShift(boxes, places, group, scale, bottom, (top - bottom) * scale * StackHeights) is { } shift)
            {
                for (var i = 0; i < boxes.Count; i++)
                {
                    if (_group[i] == group)
                    {
                        var at = places[i];
                        var centre = new Vector2(boxes[i].Ink.Centre.X, bottom);
                        places[i] = new LabelPlace(centre, scale, at.Shift * scale + shift, 1);
                    }
                }

                Take(boxes, places, group);
                return;
            }
        }

        for (var i = 0; i < boxes.Count; i++)
        {
            if (_group[i] == group)
            {
                places[i] = places[i] with { Opacity = 0 };
            }
        }
    }

    /// <summary>
    /// The least move, up to a limit, at which the holder's labels cover none already placed and stay on its own ground: a rise
    /// over those in the way, or a step to either side of them.
    /// </summary>
    private Vector2? FreeShift(IReadOnlyList<LabelBox> boxes, List<LabelPlace> places, int group, float scale, float bottom, float most)
    {
        _shifts.Clear();
        _shifts.Add(Vector2.Zero);
        for (var i = 0; i < boxes.Count; i++)
        {
            if (_group[i] == group)
            {
                var ink = At(boxes[i], places[i], scale, bottom, Vector2.Zero);
                var aside = Math.Max(most, ink.Width);
                foreach (var taken in _taken)
                {
                    if (taken.Max.Y + Gap - ink.Min.Y is > 0 and var lift && lift <= most)
                    {
                        _shifts.Add(new Vector2(0, lift));
                    }

                    if (taken.Max.X + Gap - ink.Min.X is > 0 and var right && right <= aside)
                    {
                        _shifts.Add(new Vector2(right, 0));
                    }

                    if (taken.Min.X - Gap - ink.Max.X is < 0 and var left && -left <= aside)
                    {
                        _shifts.Add(new Vector2(left, 0));
                    }
                }
            }
        }

        _shifts.Sort(static (a, b) => a.LengthSquared().CompareTo(b.LengthSquared()));
        foreach (var shift in _shifts)
        {
            if (IsFree(boxes, places, group, scale, bottom, shift, ownGround: true))
            {
                return shift;
            }
        }

        return null;
    }

    private bool IsFree(IReadOnlyList<LabelBox> boxes, List<LabelPlace> places, int group, float scale, float bottom, Vector2 shift, bool ownGround)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (_group[i] == group)
            {
                var place = new LabelPlace(new Vector2(boxes[i].Ink.Centre.X, bottom), scale, (places[i].Shift * scale) + shift, 1);
                if (IsTaken(Grown(place.Apply(boxes[i].Ink), Gap - 0.5f)) || (ownGround && IsAstray(boxes[i].Moved(place), _homes)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Each label is scaled about its own middle at the holder's bottom edge, so labels side by side stay apart.</summary>
    private static Rect At(in LabelBox box, in LabelPlace place, float scale, float bottom, Vector2 shift) =>
        new LabelPlace(new Vector2(box.Ink.Centre.X, bottom), scale, (place.Shift * scale) + shift, 1).Apply(box.Ink);

    private void Take(IReadOnlyList<LabelBox> boxes, List<LabelPlace> places, int group)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (_group[i] == group && places[i].Opacity > 0)
            {
                _taken.Add(places[i].Apply(boxes[i].Ink));
            }
        }
    }
}
