namespace Rumpus.Server;

/// <summary>The client runs the lessons itself. There is no clock, which would overwrite the one it keeps for the laser.</summary>
internal sealed class TutorialRules(Match match) : IModeRules
{
    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        if (command == Cmd.SettlementGame)
        {
            sender.MoveTo(SeatStage.Playing);
            match.Finish();
        }
        else if (command == Cmd.GameSceneProps_Destroy && fields.Int(0) is { } weapon)
        {
            match.Room.Broadcast(command, new JsonObject { ["WeaponId"] = weapon });
        }
    }
}
