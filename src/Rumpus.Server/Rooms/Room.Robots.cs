/*
 * Fills a room with robots by one of two exclusive routes. OnLaunchRobots stores how many a client
 * asked for and answers with their animals; StartMatch later hands that count, capped, to the
 * match. SeatServiceRobots runs when the countdown begins or on a tutorial introduction. Both
 * routes number robots from 0 and use AnimalOf, so ids and animals agree.
 */
namespace Rumpus.Server;

// Robots come in two kinds, never in one room. Launch robots are named by a client, which adds them to its own copy of the
// player list. Service robots are seated here, like players.
internal sealed partial class Room
{
    private const int TutorialAnimal = 5;
    private const int MaxRobotsAnswered = 64;

    private static readonly SlotRange Animals = new(0, 9);
    private static readonly string[] RobotNames = ["团子", "布丁", "汤圆", "豆包", "麻薯", "年糕", "花卷", "果冻", "芋圆", "米糕", "糖豆", "可可"];

    private readonly int[] _robotAnimals;
    private int _launchRobotsAsked;

    /// <summary>
    /// Capped by the seats left when read: 7 asked with 2 of 6 seats taken gives 4.
    /// </summary>
    private int LaunchRobotCount => Math.Min(_launchRobotsAsked, Kind == RoomKind.Tutorial ? 1 : Capacity - _seats.Count);

    private bool HasServiceRobots => _seats.Exists(seat => seat.Kind == SeatKind.ServiceRobot);

    public static string RobotId(int number) => $"Ai{number}";

    /// <summary>Robot id to animal, for the first <paramref name="count"/> robots.</summary>
    public JsonObject RobotTable(int count) =>
        Command.Table(Enumerable.Range(0, count), RobotId, number => new JsonObject { ["type"] = AnimalOf(number) });

    private int AnimalOf(int number) => Kind == RoomKind.Tutorial ? TutorialAnimal : _robotAnimals[number % _robotAnimals.Length];

    private void OnLaunchRobots(Seat sender, string text)
    {
        var robots = text.Split('_');
        // Empty text splits into one entry without commas, so it is dropped too.
        if (robots.Length > MaxRobotsAnswered || !Array.TrueForAll(robots, robot => robot.Count(',') >= 2))
        {
            return;
        }

        // The first accepted request fixes the count; later ones are only answered.
        if (_launchRobotsAsked == 0 && !_isClosed && !HasServiceRobots)
        {
            _launchRobotsAsked = robots.Length;
        }

        sender.SendNow(Compose(Cmd.AddAi_CS, RobotTable(robots.Length)));
    }

    private void SeatServiceRobots()
    {
        // A tutorial can come here twice; HasServiceRobots stops a second seating.
        if (_launchRobotsAsked > 0 || HasServiceRobots || HumansWanted > 0 || Kind == RoomKind.HostLaunch)
        {
            return;
        }

        var names = Random.Draw(RobotNames, Kind == RoomKind.Tutorial ? 1 : Capacity - _seats.Count);
        for (var number = 0; number < names.Length; number++)
        {
            _seats.Add(new Seat(this, RobotId(number), player: null)
            {
                Kind = SeatKind.ServiceRobot,
                Name = names[number],
                Profile = $"-1,0_-1,0_-1,0:0:{AnimalOf(number)}:{Type}",
                Status = 1,
            });
            // Announced after seating, so the room description sent includes the robot.
            Announce(Op.PlayerJoined, _seats[^1]);
        }
    }
}
