/*
 * Classifies buff rows; BuffData.InitData gives every row it adds oneself.
 */
namespace Rumpus.Rules;

public enum BuffType
{
    oneself,
}
