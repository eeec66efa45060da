/*
 * Names the curves that Easing.At computes; Linear takes its default arm, returning t.
 */
namespace Rumpus.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutQuart,
    InQuint,
    OutQuint,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    OutBounce,
}
