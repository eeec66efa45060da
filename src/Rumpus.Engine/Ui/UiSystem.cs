namespace Rumpus.Engine;

/// <summary>Knows the canvases, finds the widget under a point, and hands pointers and keys to widgets.</summary>
public sealed class UiSystem
{
    private readonly Runtime _runtime;
    private readonly List<Canvas> _canvases = [];
    private readonly Dictionary<int, Pointer> _pointers = [];
    private readonly List<KeyBinding> _bindingsThisFrame = [];
    private readonly List<LabelShield> _shields = [];

    internal UiSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>The running canvases, lowest first.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Places the labels of the world canvases on the screen, and knows where they were drawn last.</summary>
    public LabelLayout WorldLabels { get; } = new();

    /// <summary>The screen widgets that keep labels in the world out of their boxes.</summary>
    public IReadOnlyList<LabelShield> LabelShields => _shields;

    /// <summary>The text field that takes what is typed.</summary>
    public TextField? Focus { get; set; }

    /// <summary>While this is true, letter keys are text and must not steer the game.</summary>
    public bool IsTyping => Focus is not null;

    /// <summary>The widget that the mouse is over, or null when it is over the 3D world.</summary>
    public SceneObject? UnderMouse => _pointers.GetValueOrDefault(InputState.MouseId)?.Over;

    internal List<KeyBinding> KeyBindings { get; } = [];

    /// <summary>The topmost widget that stops a pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (!_canvases[i].IsInWorld && HitTest(_canvases[i].Object, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether a pointer on the middle of a widget would land on it: it is shown, on the screen, and not covered.</summary>
    public bool IsReachable(SceneObject widget) =>
        new Rect(Vector2.Zero, _runtime.Graphics.ScreenSize).Contains(widget.Widget.ScreenCentre)
        && HitTest(widget.Widget.ScreenCentre)?.IsAtOrBelow(widget) == true;

    /// <summary>Reports a mouse click on the middle of a widget, which the next frame handles like a player's.</summary>
    /// <exception cref="InvalidOperationException">A player could not click it.</exception>
    public void Click(SceneObject widget)
    {
        var point = widget.Widget.ScreenCentre;
        if (!IsReachable(widget))
        {
            var reason = widget.IsActiveInScene ? $"a click at {point} lands on {HitTest(point)?.ToString() ?? "nothing"}" : "it is hidden";
            throw new InvalidOperationException($"{widget} cannot be clicked: {reason}.");
        }

        _runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Press, point));
        _runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Release, point));
    }

    internal void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddShield(LabelShield shield) => _shields.Add(shield);

    internal void RemoveShield(LabelShield shield) => _shields.Remove(shield);

    internal void HandleInput()
    {
        _canvases.ForEach(static canvas => canvas.FitScreen());
        var input = _runtime.Input;
        for (var i = 0; i < input.Pointers.Count; i++)
        {
            Handle(input.Pointers[i]);
        }

        _pointers.GetValueOrDefault(InputState.MouseId)?.RefreshHover();
        if (input.Scroll != 0)
        {
            var target = Handlers.Nearest<IWheelHandler>(UnderMouse);
            Handlers.Send<IWheelHandler, float>(target, input.Scroll, static (handler, notches) => handler.OnWheel(notches));
        }

        // Text first, so that a form sent with Enter holds the last character, and one closed with Escape leaves its field first.
        Handlers.Send<TextField, InputState>(Focus?.Object, input, static (field, keys) => field.HandleKeys(keys));
        HandleKeyBindings();
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        var widget = node.WidgetOrNull;
        if (!node.IsActiveInScene || widget is { IgnoresPointer: true } || (widget is { MasksChildren: true } && !widget.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return widget is not null && (widget.BlocksPointer || Handlers.Has<IPointerHandler>(node)) && widget.Contains(point) ? node : null;
    }

    private void HandleKeyBindings()
    {
        // A press may show or hide other bound widgets; those that appear wait for the next press of their key.
        _bindingsThisFrame.AddRange(KeyBindings);
        foreach (var binding in _bindingsThisFrame)
        {
            try
            {
                binding.HandleKey(this, _runtime.Input);
            }
            catch (Exception exception)
            {
                _runtime.Log.Error($"{binding} failed.", exception);
            }
        }

        _bindingsThisFrame.Clear();
    }

    private void Handle(PointerInput input)
    {
        if (!_pointers.TryGetValue(input.Id, out var pointer))
        {
            _pointers[input.Id] = pointer = new Pointer(this, input.Id);
        }

        if (input.Phase == PointerPhase.Press)
        {
            pointer.Press(input.Position);
            return;
        }

        pointer.MoveTo(input.Position);
        if (input.Phase == PointerPhase.Release && input.Id == InputState.MouseId)
        {
            pointer.Release();
        }
        else if (input.Phase == PointerPhase.Release)
        {
            pointer.Lift();
            _pointers.Remove(input.Id);
        }
    }
}
