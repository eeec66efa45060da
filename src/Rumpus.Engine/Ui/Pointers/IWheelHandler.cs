namespace Rumpus.Engine;

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Away from the player is positive.</param>
    void OnWheel(float notches);
}
