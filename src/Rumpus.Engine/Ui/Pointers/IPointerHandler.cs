namespace Rumpus.Engine;

/// <summary>
/// A component that makes its widget answer pointers. An event goes from the widget under the pointer up to the first object that has
/// running handlers of its kind, and to all of those. A handler that is hidden during a press hears no more of it, so it should
/// let go in its own OnDisable.
/// </summary>
public interface IPointerHandler;
