namespace Rumpus.Rules;

public sealed partial class CharacterManager
{
    /// <summary>The numbers travel in movement items. Being rooted is a buff, not a state.</summary>
    public enum CharacterState
    {
        Idle = 0,
        Move = 1,
        Death = 2,
        Hit = 3,

        /// <summary>Dashing.</summary>
        Thump = 4,

        /// <summary>Playing dead.</summary>
        DeathMimicry = 5,
        Rebound = 6,

        /// <summary>Stunned.</summary>
        Giddy = 7,
        Freezing = 8,
        NoMove = 9,
        Defense = 10,

        /// <summary>Charging a strike.</summary>
        Gather = 11,
    }
}
