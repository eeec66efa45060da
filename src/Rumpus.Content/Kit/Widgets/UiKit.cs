namespace Rumpus.Content;

/// <summary>
/// Builds panels in the game's look. Each Add method puts a widget in the middle of its parent and returns it: a container as its
/// scene object, anything else as its component. <c>At</c> then moves it. Positions are of the widget's middle, y up.
/// </summary>
public static partial class UiKit
{
    /// <summary>The root of a panel's template: it fills the canvas.</summary>
    public static SceneObject Panel() => new SceneObject().Stretched();

    /// <summary>The root of a template that is a widget of its own size, such as a row.</summary>
    public static SceneObject Item(float width, float height) => new SceneObject().Sized(width, height);

    /// <summary>A canvas in the 3D world that faces the camera, for a name tag or a counter.</summary>
    public static SceneObject AddWorldCanvas(this SceneObject parent, string name, Vector3 position, float metresPerUnit = 0.01f)
    {
        var canvas = new SceneObject(name) { LocalPosition = position, LocalScale = new Vector3(metresPerUnit) };
        canvas.Add(new Canvas { IsInWorld = true });
        return parent.AddChild(canvas);
    }

    /// <summary>An unseen container that fills its parent.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name) => parent.AddChild(name).Stretched();

    public static SceneObject AddGroup(this SceneObject parent, string name, float width, float height) =>
        parent.AddChild(name).Sized(width, height);

    /// <summary>A container that lines its children up from left to right, gathered at its middle unless told.</summary>
    public static SceneObject AddRow(this SceneObject parent, float spacing, Vector2? alignment = null) =>
        parent.AddGroup("Row", 0, 0).Add(new RowLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Centre }).Object;

    /// <summary>A container that lines its children up from top to bottom, gathered at its middle unless told.</summary>
    public static SceneObject AddColumn(this SceneObject parent, float spacing, Vector2? alignment = null) => parent
        .AddGroup("Column", 0, 0)
        .Add(new RowLayout { IsVertical = true, Spacing = spacing, Alignment = alignment ?? Anchor.Centre }).Object;

    /// <summary>Puts the widget's middle at an offset from one point of its parent.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x, float y) =>
        widget.Widget.Place(anchor, new Vector2(x, y), widget.Widget.Size, widget.Widget.Pivot).Object;

    public static SceneObject At(this SceneObject widget, float x, float y) => widget.At(Anchor.Centre, x, y);

    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        widget.Widget.Size = new Vector2(width, height);
        return widget;
    }

    public static SceneObject Stretched(this SceneObject widget, float margin = 0) => widget.Widget.Stretch(margin).Object;

    /// <summary>Counter-clockwise.</summary>
    public static SceneObject Tilted(this SceneObject widget, float degrees)
    {
        widget.LocalEuler = new Vector3(0, 0, degrees);
        return widget;
    }

    public static SceneObject Named(this SceneObject widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Active = false;
        return widget;
    }

    public static SceneObject PopsIn(this SceneObject widget, float delay = 0) => widget.Add(new PopIn { Delay = delay }).Object;

    /// <summary>Adds a further component, such as an <see cref="IdleMotion"/>, and goes on with the widget.</summary>
    public static SceneObject With(this SceneObject widget, Component component) => widget.Add(component).Object;

    extension<T>(T part)
        where T : WidgetComponent
    {
        public T At(Vector2 anchor, float x, float y) => Keep(part, part.Object.At(anchor, x, y));

        public T At(float x, float y) => Keep(part, part.Object.At(x, y));

        public T Sized(float width, float height) => Keep(part, part.Object.Sized(width, height));

        public T Stretched(float margin = 0) => Keep(part, part.Object.Stretched(margin));

        public T Tilted(float degrees) => Keep(part, part.Object.Tilted(degrees));

        public T Named(string name) => Keep(part, part.Object.Named(name));

        public T Hidden() => Keep(part, part.Object.Hidden());

        public T PopsIn(float delay = 0) => Keep(part, part.Object.PopsIn(delay));

        public T With(Component component) => Keep(part, part.Object.With(component));
    }

    private static T Keep<T>(T part, SceneObject _) => part;
}
