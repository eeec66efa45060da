namespace Rumpus.Server;

internal sealed partial class Room
{
    private const int PlayerIntroductionFields = 8;
    private const int SeatIntroductionFields = 6;

    // Clients use the index on their launch record's member list if it is below that list's length.
    private const int NoMemberIndex = 99;

    /// <summary>The first person in the room, whose client steers the squirrel and the snowman.</summary>
    private Seat? Leader => _seats.Find(seat => seat.IsHuman && seat.Introduction is not null);

    /// <summary>A command that is malformed, late, of another mode or not the sender's to give is dropped without a word.</summary>
    public void Handle(Seat sender, ServerMsg.MyMgs command)
    {
        if (IsSettled)
        {
            return;
        }

        switch (command.cmd)
        {
            case Cmd.AddAi_CS:
                OnLaunchRobots(sender, command.str);
                break;
            case Cmd.upLoadGameOpenid:
                OnIntroduction(sender, command.str);
                break;
            case Cmd.StartGame_SCCS:
                sender.AnsweredRollCall = _isClosed;
                break;
            default:
                Match?.Handle(sender, command.cmd, new Fields(command.str));
                break;
        }
    }

    // A player sends id~openid~room~round~index~name~joined~(7); a robot seat the first six with "_".
    private void OnIntroduction(Seat sender, string text)
    {
        var isRobotSeat = text.StartsWith(sender.Id + "_", StringComparison.Ordinal);
        var fields = new Fields(text, isRobotSeat ? '_' : '~');
        if (fields.Count < (isRobotSeat ? SeatIntroductionFields : PlayerIntroductionFields)
            || fields[0] != sender.Id || fields.Int(4) is not { } index)
        {
            return;
        }

        var name = isRobotSeat ? fields[5]! : string.Join('~', text.Split('~')[5..^2]);
        sender.Introduction = (index < 0 ? NoMemberIndex : index, name.Length is > 0 and <= Seat.MaxNameLength ? name : sender.Name);
        if (isRobotSeat && Match is null)
        {
            // A robot seat is listed as ready.
            sender.Kind = SeatKind.RobotSeat;
            MarkListingStale();
        }

        var table = Compose(Cmd.upLoadGameOpenid, NameTable());
        sender.SendNow(table);
        _seats.FindAll(seat => seat != sender).ForEach(seat => seat.Send(table));

        if (Kind == RoomKind.Tutorial && !_isClosed)
        {
            SeatServiceRobots();
        }

        if (sender is { Stage: SeatStage.Returning, ExpectsStart: true })
        {
            CatchUp(sender);
        }
    }

    private void CatchUp(Seat seat)
    {
        seat.MoveTo(SeatStage.Waiting);
        Match?.Admit(seat, Cmd.StartGame_SC);
    }

    private JsonObject NameTable()
    {
        var leader = Leader;
        return Command.Table(_seats.Where(seat => seat.Introduction is not null), seat => seat.Id, seat => new JsonObject
        {
            ["index"] = seat.Introduction!.Value.Index,
            ["name"] = seat.Introduction.Value.Name,
            ["role"] = seat == leader ? "1" : "2",
            ["playerJoin"] = seat == leader ? "1" : "2",
        });
    }
}
