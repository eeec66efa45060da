namespace Rumpus.Rules;

// The senders of the commands that all modes share. Offline, nothing is sent.
public partial class GameData
{
    /// <summary>More seconds than the score uploads let pile up, so that one which is given this sends at once.</summary>
    public const float UploadNow = 6;

    private const float ScoreUploadSeconds = 5;

    /// <summary>Hears the reply to every command sent from here.</summary>
    public virtual void SendToGameSvr(ResponseEvent reply)
    {
    }

    /// <summary>Ends a tutorial.</summary>
    public void SettlementGame() => Send(ServerCmd.SettlementGame);

    public virtual void CloseGame() => Send(ServerCmd.CloseGame);

    /// <summary>Answers the server's roll call before a match.</summary>
    public void StartGame_SCCS() => Send(ServerCmd.StartGame_SCCS);

    /// <summary>Kills a living character that this client drives, and tells the server. Any other character is left to its owner.</summary>
    public virtual void StepClip_CS(int clipIndex, string playerId)
    {
        var record = PlayerDataDictionary[playerId];
        if ((playerId != Ravex.OwnId && record.Ai != Ravex.OwnId) || record.State == CharacterState.Death)
        {
            return;
        }

        record.Resurrection++;
        var control = CharacterManager.Instance.Find(playerId)!.Control!;
        control.SendAddBuffFrame(BuffId.Del, control, "");
        Send(ServerCmd.StepClip_CSSC, $"{playerId}_{clipIndex}");
    }

    /// <param name="skillType">1 when a lasting skill or prop begins, 0 when it ends.</param>
    public virtual void UpdateSkill(int skillIndex, int skillType) =>
        Send(ServerCmd.UpdateSkill, $"{Ravex.OwnId}_{skillIndex}_{skillType}");

    /// <summary>Reports where the player is, for a rejoin. The first report also tells the server that this client has loaded.</summary>
    public void NoticeServerPos()
    {
        // After a reconnection the new match data comes before the new local character, and the report would throw until it does.
        if (CharacterManager.Instance.Local?.Object.Position is { } at)
        {
            Send(ServerCmd.NoticeServerPos_CS, $"{Ravex.OwnId}_{at.X}_{at.Y}_{at.Z}");
        }
    }

    /// <summary>Reports where the broadcaster is, so that the audience's haystacks land near by.</summary>
    public void NoticeAnchorServerPos_CS()
    {
        // As above: after a reconnection there is no local character for a while.
        if (CharacterManager.Instance.Local?.Body?.ragdollPlayer.Position is { } at)
        {
            var haystack = InteractivePropsManager.FindHaystackTransform(at);
            Send(ServerCmd.NoticeAnchorServerPos_CS, $"{Ravex.OwnId}_{haystack}_{at.X}_{at.Y}_{at.Z}");
        }
    }

    /// <summary>Uploads the player's score once five seconds have been handed in.</summary>
    public virtual void upLoadScore(float deltaTime)
    {
        if (UploadWhenDue(deltaTime, Ravex.OwnId))
        {
            counterattackNum = 0;
            HaloNum = 0;
            ScoreTime1 = 0;
        }
    }

    public virtual void upAiLoadScore(float deltaTime, string aiId) => UploadWhenDue(deltaTime, aiId);

    /// <summary>Asks the server to add to a score.</summary>
    public virtual void UpdatePlayerScore(string playerId, int score) => Send(ServerCmd.Update_Fraction, $"{playerId}_{score}");

    public void RequestPickup_BarrageGift(int BarrageGift_id, string playerId, string key) =>
        Send(ServerCmd.RequestPickup_BarrageGift, $"{playerId}_{BarrageGift_id}_{key}");

    /// <summary>Asks for a weapon. Offline, and for the pupil of a tutorial, it is granted on the spot.</summary>
    public void RequestPickup_GameSceneProps(int id, string playerId)
    {
        var isPupil = RoomManager.Instance.Room?.RoomType == RoomTypes.Tutorial && CharacterManager.Instance.Find(playerId) is { IsAi: false };
        if (isPupil || Ravex.Current is null)
        {
            GrantWeapon(id, playerId);
        }

        Send(ServerCmd.PickUpGameSceneProps, $"{playerId}_{id}");
    }

    public void RequestPickup_Destroy(int id)
    {
        Send(ServerCmd.GameSceneProps_Destroy, $"{id}");
        Log.Info($"请求销毁武器{id}");
    }

    public virtual void Shot(int id) => Send(ServerCmd.Shot, $"{id}");

    public void Update_FallWater(string playerId) => Send(ServerCmd.FallWater, playerId);

    public void FaultyHairdryers_Rotate() => Send(ServerCmd.FaultyHairdryersRotate);

    protected void Send(ServerCmd cmd, string text = "") => Ravex.Current?.Send(cmd, text, SendToGameSvr);

    private bool UploadWhenDue(float seconds, string playerId)
    {
        deltaTime += seconds;
        if (deltaTime < ScoreUploadSeconds)
        {
            return false;
        }

        deltaTime = 0;

        // While the link is down the own id is empty and has no score: the lookup would throw in every mode's score timer.
        Send(ServerCmd.upLoadScore, $"{playerId}_{PlayerScoreDataDictionary.GetValueOrDefault(playerId)}");
        return true;
    }
}
