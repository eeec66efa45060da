/*
 * Walks each canvas's tree of objects, parents before children, and hands images and labels to one
 * UiBatch. Screen canvases are drawn directly. World canvases go through the same walk twice:
 * first with _measuring set, which adds up their extent on the screen in _text and _ink, and then,
 * once the label layout has given each a place, for drawing. UiPaint is passed down by value, so
 * what a widget changes reaches its descendants and not its siblings. The batch draws in the order
 * of calls, so whatever comes later lies on top.
 */
namespace Rumpus.Desktop;

/// <summary>
/// Draws a runtime's canvases over whatever is in the window: those in the world from far to near, then those on the
/// screen.
/// </summary>
internal sealed class UiRenderer(TextureCache textures) : IDisposable
{
    private readonly UiBatch _batch = new();
    private readonly GlyphAtlas _glyphs = new();
    /// <summary>
    /// Shares its indexes with _boxes and _places; _drawOrder holds those indexes, so that sorting
    /// disturbs none of the three.
    /// </summary>
    private readonly List<(Canvas Canvas, UiPaint Paint)> _inWorld = [];
    private readonly List<LabelBox> _boxes = [];
    private readonly List<LabelPlace> _places = [];
    private readonly List<int> _drawOrder = [];
    private readonly List<Rect> _shields = [];
    /// <summary>
    /// Kept so that sorting does not create a delegate each frame.
    /// </summary>
    private Comparison<int>? _farToNear;

    // While measuring, the tree is walked as for drawing, and what would be drawn is only added up.
    private bool _measuring;
    /// <summary>
    /// Bounds in screen pixels of the canvas being measured; null until something counts.
    /// </summary>
    private Rect? _text;
    private Rect? _ink;

    public void Draw(Runtime runtime)
    {
        var screen = new Rect(Vector2.Zero, runtime.Graphics.ScreenSize);
        // With the shift on the next line, this takes pixels to clip space: on a screen of 1920 by
        // 1080, (0, 0) goes to (-1, -1) and (960, 540) to the centre. Z is flattened to 0.
        var paint = new UiPaint(Matrix4x4.CreateScale(new Vector3(new Vector2(2) / screen.Size, 0)), Color.White, 1, screen);
        paint = paint with { ToClip = paint.ToClip * Matrix4x4.CreateTranslation(-1, -1, 0) };
        // Masks are in screen pixels but the scissor needs framebuffer pixels, which differ on
        // dense displays. The floor of one avoids dividing by zero.
        _batch.PixelRatio = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        var canvases = runtime.Ui.Canvases;
        if (runtime.Graphics.Camera is { } camera)
        {
            DrawInWorld(runtime, canvases, camera, paint);
        }

        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsInWorld)
            {
                Draw(canvases[i].Object, paint);
            }
        }

        // Without this the shapes still in the buffer would not appear this frame.
        _batch.Flush();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _glyphs.Dispose();
    }

    /// <summary>Turns a change in an object's own space into one in the world's.</summary>
    private static Matrix4x4 InWorldSpace(SceneObject node, Flourish flourish)
    {
        // Scales, then rotates. The offset is written in afterwards, so the flourish's own
        // rotation does not turn it, while the object's rotation does.
        var own = Matrix4x4.CreateScale(new Vector3(flourish.Scale, 1))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(flourish.Degrees));
        own.Translation = new Vector3(flourish.Offset, 0) * node.WorldScale;
        return About(node, own * Matrix4x4.CreateFromQuaternion(node.Rotation));
    }

    /// <summary>Undoes an object's position and rotation, applies a matrix, and moves back to the object's position.</summary>
    private static Matrix4x4 About(SceneObject node, Matrix4x4 change) =>
        Matrix4x4.CreateTranslation(-node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(node.Rotation))
        * change * Matrix4x4.CreateTranslation(node.Position);

    private static Rect OnScreen(Rect rect, Matrix4x4 toClip, Vector2 screenSize)
    {
        // Perspective or a flip can exchange the corners, so the rectangle is rebuilt from their
        // minimum and their absolute difference.
        var (a, b) = (Project(rect.Min), Project(rect.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(a - b));

        Vector2 Project(Vector2 point)
        {
            var clip = Vector4.Transform(point, toClip);
            // Dividing by W gives -1 to 1, which is then spread over the screen: 0 lands in the
            // middle. For screen canvases W is 1.
            return (clip.AsVector2() / clip.W + Vector2.One) / 2 * screenSize;
        }
    }

    /// <summary>Turns a place on the screen, in pixels from the bottom-left corner, into a change of clip space.</summary>
    private static Matrix4x4 OnScreen(in LabelPlace place, Vector2 screenSize)
    {
        // In pixels a point p goes to pivot + (p - pivot) * scale + shift; this is the constant
        // part of that in clip space. The term scale - 1 makes up for clip space having its origin
        // in the middle: at scale 0.5 with pivot and shift zero, the bottom-left corner stays at
        // -1.
        var shift = new Vector2(place.Scale - 1) + (2 * ((place.Pivot * (1 - place.Scale)) + place.Shift) / screenSize);
        var change = Matrix4x4.CreateScale(place.Scale, place.Scale, 1);
        // The fourth row is multiplied by W, so after the perspective division the shift is the
        // same at every depth.
        change.M41 = shift.X;
        change.M42 = shift.Y;
        return change;
    }

    private static Rect Union(Rect? a, Rect b) =>
        a is { } some ? new Rect(Vector2.Min(some.Min, b.Min), Vector2.Max(some.Max, b.Max) - Vector2.Min(some.Min, b.Min)) : b;

    /// <summary>
    /// Measures every world canvas as the screen would show it, lets the runtime's label layout place them, and draws them so:
    /// from far to near, the pinned ones last.
    /// </summary>
    private void DrawInWorld(Runtime runtime, IReadOnlyList<Canvas> canvases, Camera camera, UiPaint paint)
    {
        var eye = camera.Object;
        var aspect = camera.ScreenSize.X / camera.ScreenSize.Y;
        var toClip = Matrix4x4.CreateLookToLeftHanded(eye.Position, eye.Forward, eye.Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(camera.FieldOfView), aspect, camera.Near, camera.Far);
        for (var i = 0; i < canvases.Count; i++)
        {
            // Leaves out canvases placed behind the camera or before its near plane, where
            // projecting would give no usable rectangle.
            if (canvases[i].IsInWorld && camera.WorldToScreen(canvases[i].Object.Position).Z is var depth && depth > camera.Near)
            {
                var canvas = canvases[i];
                // Replaces the canvas's rotation with the camera's while its position stays where
                // it is.
                var turn = canvas.FacesCamera ? About(canvas.Object, Matrix4x4.CreateFromQuaternion(eye.Rotation)) : Matrix4x4.Identity;
                var toCanvas = paint with { ToClip = turn * toClip };
                (_measuring, _text, _ink) = (true, null, null);
                // Draws nothing: with _measuring set, the walk only fills _text and _ink.
                Draw(canvas.Object, toCanvas);
                _measuring = false;
                // What is off the screen cannot be seen, and must not push what can be. What is too faint to hide anything stays put.
                if (_ink is not { } ink)
                {
                    // Drawn at once and unmoved, so it ends up beneath the canvases that are laid
                    // out.
                    Draw(canvas.Object, toCanvas);
                }
                else if (ink.Intersect(new Rect(Vector2.Zero, camera.ScreenSize)) is { Width: > 0, Height: > 0 })
                {
                    // Added together with its box below, so that both have the same index. A
                    // canvas wholly off the screen gets neither and is not drawn.
                    _inWorld.Add((canvas, toCanvas));
                    // A holder's point behind the camera would project to a misleading place, so
                    // it counts as none.
                    var home = canvas.HolderPoint is { } point && camera.WorldToScreen(point) is { Z: > 0 } seen ? seen.AsVector2() : (Vector2?)null;
                    // A canvas without text gets an empty text rectangle at the centre of its ink.
                    _boxes.Add(new LabelBox(
                        canvas.Holder, _text ?? new Rect(ink.Centre, Vector2.Zero), ink, depth, canvas.IsPinned, canvas.GoesBeside, home, canvas.Object.Name));
                }
            }
        }

        foreach (var shield in runtime.Ui.LabelShields)
        {
            if (shield.ScreenRect is { } rect)
            {
                _shields.Add(rect);
            }
        }

        // The code below reads _places by the index of the box, so there must be a place for each
        // box, in the same order.
        runtime.Ui.WorldLabels.Place(_boxes, _places, _shields);
        _shields.Clear();
        for (var i = 0; i < _boxes.Count; i++)
        {
            _drawOrder.Add(i);
        }

        _drawOrder.Sort(_farToNear ??= FarToNear);
        foreach (var i in _drawOrder)
        {
            if (_places[i] is { Opacity: > 0 } place)
            {
                var (canvas, toCanvas) = _inWorld[i];
                // The label's move comes last in the product, as it acts on clip space, after the
                // camera.
                var moved = toCanvas with { ToClip = toCanvas.ToClip * OnScreen(place, camera.ScreenSize), Tint = toCanvas.Tint.WithAlpha(toCanvas.Tint.A * place.Opacity) };
                Draw(canvas.Object, moved);
            }
        }

        // Emptied for the next frame, since indexes are counted from the start of these lists.
        _inWorld.Clear();
        _boxes.Clear();
        _drawOrder.Clear();
    }

    /// <summary>Orders the measured canvases for drawing: the pinned ones last, and the others from far to near.</summary>
    private int FarToNear(int a, int b) => _boxes[a].IsPinned != _boxes[b].IsPinned
        ? _boxes[a].IsPinned.CompareTo(_boxes[b].IsPinned)
        : _boxes[b].Depth.CompareTo(_boxes[a].Depth);

    /// <summary>
    /// Draws or measures an object and then its children. Changes to paint are inherited, while own
    /// adds the object's matrix for its own components.
    /// </summary>
    private void Draw(SceneObject node, UiPaint paint)
    {
        var widget = node.WidgetOrNull;
        // Opacities multiply down the tree: 0.5 inside 0.5 shows at 0.25.
        paint = paint with { Tint = paint.Tint.WithAlpha(paint.Tint.A * (widget?.Opacity ?? 1)) };
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Flourish { IsRunning: true } flourish)
            {
                // The flourish acts in world space, before what was inherited, so descendants move
                // with it and it moves with the flourishes of its ancestors.
                paint = new UiPaint(
                    InWorldSpace(node, flourish) * paint.ToClip, paint.Tint * flourish.Tint,
                    paint.Saturation * flourish.Saturation, paint.Mask);
            }
        }

        // Descendants could only multiply this alpha, so the whole branch is skipped.
        if (paint.Tint.A <= 0)
        {
            return;
        }

        // Kept apart from paint because each child applies its own WorldMatrix; passing this one
        // on would apply the parent's as well.
        var own = paint with { ToClip = node.WorldMatrix * paint.ToClip };
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (_measuring)
            {
                Measure(node.Components[i], own);
            }
            else if (node.Components[i] is Image { IsRunning: true, Color.A: > 0, FillAmount: > 0 } image)
            {
                // An image without a sprite uses raylib's default white texture, which leaves its
                // plain colour.
                _batch.Use(own, image.Sprite is null ? Rlgl.GetTextureIdDefault() : textures.Get(image.Sprite.Texture).Id, image.Color);
                ImageShapes.Add(_batch, image);
            }
            else if (node.Components[i] is Label { IsRunning: true, Color.A: > 0 } label)
            {
                Draw(label, own);
            }
        }

        if (widget is { MasksChildren: true })
        {
            // Set after the widget's own components, so it cuts the children and not the widget.
            // Intersecting means that a nested mask can only narrow the one above it.
            paint = paint with { Mask = paint.Mask.Intersect(OnScreen(widget.Rect, own.ToClip, node.Runtime.Graphics.ScreenSize)) };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveInScene)
            {
                Draw(node.Children[i], paint);
            }
        }
    }

    /// <summary>Adds a text, or a picture strong enough to hide one, to what the canvas being measured draws.</summary>
    private void Measure(Component component, in UiPaint paint)
    {
        // A text counts from a much lower opacity than a picture: at 0.5 a text is measured, while
        // a picture is not.
        const float Faint = 0.1f;
        const float Solid = 0.6f;
        var screen = component.Object.Runtime.Graphics.ScreenSize;
        if (component is Label { IsRunning: true } label && label.Color.A * paint.Tint.A > Faint && label.Text.Length > 0)
        {
            var (rect, edge) = (label.Widget.Rect, new Vector2(label.OutlineWidth * label.FontSize));
            // Alignment shares out the spare room: a text 60 wide in a widget of 100, aligned at
            // 0.5, starts 20 in. The outline then widens it on every side.
            var corner = rect.Min + ((rect.Size - label.TextSize) * label.Alignment) - edge;
            var text = OnScreen(new Rect(corner, label.TextSize + (2 * edge)), paint.ToClip, screen);
            (_text, _ink) = (Union(_text, text), Union(_ink, text));
        }
        else if (component is Image { IsRunning: true, FillAmount: > 0 } image && image.Color.A * paint.Tint.A > Solid)
        {
            // Takes the widget's whole rectangle, even if the image is partly filled or keeps its
            // aspect.
            _ink = Union(_ink, OnScreen(image.Widget.Rect, paint.ToClip, screen));
        }
    }

    /// <summary>
    /// Goes over the whole label once for each layer, shadow, outline and then letters, so that no
    /// outline covers the letter beside it.
    /// </summary>
    private void Draw(Label label, in UiPaint paint)
    {
        if (label.OutlineWidth > 0)
        {
            var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha);
            if (label.ShadowDrop > 0)
            {
                DrawGlyphs(label, paint, outline, label.OutlineWidth, label.ShadowDrop);
            }

            DrawGlyphs(label, paint, outline, label.OutlineWidth, 0);
        }

        DrawGlyphs(label, paint, null, 0, 0);
    }

    private void DrawGlyphs(Label label, in UiPaint paint, Color? color, float grow, float drop)
    {
        var corner = label.Widget.Rect.Min;
        foreach (var glyph in label.Glyphs)
        {
            if (!System.Text.Rune.IsWhiteSpace(glyph.Character))
            {
                var (page, box, source) = _glyphs.Get(glyph.Glyph);
                // A given colour wins, then the glyph's own at the label's alpha, then the
                // label's.
                var ink = color ?? glyph.Color?.WithAlpha(glyph.Color.Value.A * label.Alpha) ?? label.Color;
                // Growing a glyph lowers the field value at which its ink ends: 0.05 em gives 0.5
                // - 0.05 * 64 / 32 = 0.4.
                _batch.Use(paint, page, ink, GlyphAtlas.EdgeAt(grow + glyph.Glyph.Weight));
                // Box and drop are in ems, so the glyph's size scales both. Y points up, so
                // subtracting the drop lowers the shadow.
                _batch.Quad(new Rect(corner + glyph.Pen + (box.Min - new Vector2(0, drop)) * glyph.Size, box.Size * glyph.Size), source);
            }
        }
    }
}
