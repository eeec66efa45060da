namespace Rumpus.Net;

/// <summary>Whole numbers from <paramref name="First"/> to <paramref name="Last"/>, both included.</summary>
public readonly record struct SlotRange(int First, int Last)
{
    public int Count => Last - First + 1;

    public bool Contains(int index) => index >= First && index <= Last;
}
