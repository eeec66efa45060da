// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class Panel_play
{
    private void SetUpGifts() { }
}
