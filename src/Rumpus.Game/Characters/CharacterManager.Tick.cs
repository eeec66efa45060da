namespace Rumpus.Rules;

// The movement tick, the frame items that come in, and the tables of a recorded offline match.
public sealed partial class CharacterManager
{
    private const float TickSeconds = 1f / 30;

    private float timer2 = TickSeconds;
    private float time;

    /// <summary>Seconds between two ticks. A late tick is not made up.</summary>
    public float timer1 { get; init; } = TickSeconds;

    /// <summary>Counts the ticks; the recorded tables are keyed by it.</summary>
    public int frame { get; set; }

    /// <summary>Tick, then robot id, to the robot's movement item.</summary>
    public Dictionary<int, Dictionary<string, string>> frameDictionary { get; set; } = [];

    /// <summary>Tick, then robot id, to the robot's attack decision.</summary>
    public Dictionary<int, Dictionary<string, frameSkillData>> frameSkillDictionary { get; set; } = [];

    public Dictionary<int, List<EventAiData>> EventAiDataDictionary { get; set; } = [];

    /// <summary>This tick's entry in one of the recorded tables, made on first use.</summary>
    public T ThisTick<T>(Dictionary<int, T> table)
        where T : new() => table.TryGetValue(frame, out var entry) ? entry : table[frame] = new T();

    protected override void OnFrame()
    {
        timer2 -= Clock.Delta;
        if (timer2 <= 0)
        {
            timer2 = timer1;
            if (Wrapper is null)
            {
                TickOffline();
            }
            else if (Wrapper.CurRoomInfo is not null)
            {
                TickInRoom(Wrapper);
            }

            frame++;
        }

        if (Wrapper is null && characterDictionary.Count > 0)
        {
            CountOfflineSeconds();
        }
    }

    private void TickInRoom(Ravex wrapper)
    {
        foreach (var character in characterDictionary.Values)
        {
            if (!character.IsLocal)
            {
                character.MyFixedUpdate(timer1);
                continue;
            }

            wrapper.UseMoveSendFrame(character, isMove);
            if (isMove)
            {
                character.onMoving(MoveVector);
            }
            else
            {
                character.onldle();
            }

            character.Control?.UpdateAi();
        }
    }

    private void TickOffline()
    {
        if (characterDictionary.Count == 0)
        {
            return;
        }

        if (Game.isPlayback)
        {
            onUpdatePlayerBack();
            RoomManager.Instance.GameData?.onUpdatePlayerBack();
            return;
        }

        foreach (var character in characterDictionary.Values)
        {
            character.Control?.onUpdateAi();
        }
    }

    // With no server, the match data plays its part once a second.
    private void CountOfflineSeconds()
    {
        time += Clock.Delta;
        if (time < 1 - Clock.Delta / 2)
        {
            return;
        }

        time = 0;
        if (Game.isPlayback)
        {
            RoomManager.Instance.GameData?.onUpdateAiPlayerBack();
        }
        else
        {
            RoomManager.Instance.GameData?.onUpdateAi();
        }
    }

    private void onUpdatePlayerBack()
    {
        if (frameDictionary.TryGetValue(frame, out var moves))
        {
            foreach (var (id, item) in moves)
            {
                Find(id)?.OnRecvFrame(item);
            }
        }

        if (frameSkillDictionary.TryGetValue(frame, out var decisions))
        {
            foreach (var (id, decision) in decisions)
            {
                Find(id)?.Control?.onSkillAi_PlayBack(decision.TargetId, decision.act);
            }
        }
    }

    private void OnRecvFrame(FrameBroadcast broadcast)
    {
        foreach (var item in broadcast.Items)
        {
            Find(item.PlayerId)?.OnRecvFrame(item.Data);
        }
    }

    /// <summary>A robot's recorded attack decision.</summary>
    public sealed record frameSkillData(string TargetId, int act);

    /// <summary>A recorded game event, with its data as text.</summary>
    public sealed record EventAiData(BaseHEventType baseHEventType, string str);
}
