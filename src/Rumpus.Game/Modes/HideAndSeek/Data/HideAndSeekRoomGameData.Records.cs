namespace Rumpus.Rules;

public partial class HideAndSeekRoomGameData
{
    /// <param name="id">Also the number of the tuft's spot.</param>
    public sealed class GrassData(int id, int type, List<string> playerIdList)
    {
        public int id { get; } = id;

        /// <summary>The capacity. Sickles and grazing leave fractions.</summary>
        public float type { get; set; } = type;

        /// <summary>As the server counts them; each client keeps its own count in <see cref="Grass"/>.</summary>
        public List<string> playerIdList { get; } = playerIdList;

        /// <summary>The audience's gift, which stands at no tuft spot.</summary>
        public bool IsHaystack { get; init; }
    }

    /// <param name="tpye">The colour: <see cref="Red"/>, or else blue.</param>
    /// <param name="size">What it scores.</param>
    /// <param name="vec">Local to the room's fruit parent.</param>
    public sealed record FruitData(int id, int tpye, float size, Vector3 vec)
    {
        public const int Red = 0;

        /// <summary>Who dropped it; empty for fruit that grew.</summary>
        public string Dropper { get; init; } = "";

        /// <summary>The room has taken it in hand, though its object may be yet to come.</summary>
        public bool IsLoaded { get; set; }
    }

    /// <param name="playerId">A player, or <see cref="SquirrelNPC.Id"/>.</param>
    /// <param name="immune">Takes a turn in the hunt, but is not shot.</param>
    public sealed record HuntingPlayerData(string playerId, bool immune);

    public sealed class BigFruitData(int id, string playerID, int index)
    {
        public int id { get; } = id;

        /// <summary>The holder; empty while the fruit is free.</summary>
        public string playerID { get; set; } = playerID;

        /// <summary>Its spawn point.</summary>
        public int index { get; } = index;
    }

    public sealed class HideAndSeekPlayerData(bool isGrass = false, float capacity = 1)
    {
        /// <summary>The animal is inside a tuft.</summary>
        public bool isGrass { get; set; } = isGrass;

        /// <summary>The room that it takes up there.</summary>
        public float capacity { get; set; } = capacity;
    }

    /// <summary>A fruit's lifetime in the offline match.</summary>
    public sealed class AiFruit(int id, int time)
    {
        public int id { get; } = id;

        /// <summary>Seconds left.</summary>
        public int time { get; set; } = time;

        public bool isExist { get; set; } = true;
    }
}
