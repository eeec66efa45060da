/*
 * Carries events from whoever calls Queue to the dispatcher's listeners, once per frame when
 * Game's OnAfterFrame drains the queue. Each event first passes through HandleOwn, which updates
 * the manager's state, panels and room requests. It then goes to the dispatcher or, for a few
 * types that come before the local character is ready, to the room manager's own queue.
 */
namespace Rumpus.Rules;

public sealed partial class GameManager
{
    public Queue<BaseHEvent> MsgObject { get; } = new();

    /// <summary>Queues an event for the end of this frame.</summary>
    public static void Queue(BaseHEventType type, object? sender = null) => Instance.MsgObject.Enqueue(new BaseHEvent(type, sender));

    /// <summary>Delivers every queued event, also those queued meanwhile. If a listener throws, the rest wait for the next frame.</summary>
    public void DrainEventQueue()
    {
        while (MsgObject.TryDequeue(out var evt))
        {
            // Runs before the dispatch, so listeners see the manager's new state, such as
            // GameState.Room on onInitRoom.
            HandleOwn(evt);
            if (NeedsLocalCharacter(evt.Type) && !RoomManager.isInitRoomEnd)
            {
                // A second queue lets this loop finish. Other types overtake: with GameSceneProps
                // then BombExplode queued too early, only BombExplode is dispatched now.
                RoomManager.MsgObject.Enqueue(evt);
            }
            else
            {
                HEventDispatcher.GetInstance().DispatchEvent(evt);
            }
        }
    }

    private static bool NeedsLocalCharacter(BaseHEventType type) => type
        is BaseHEventType.Update_GameTime
        or BaseHEventType.BarrageGift
        or BaseHEventType.Pickup_Fruit
        or BaseHEventType.PickUpGameSceneProps
        or BaseHEventType.GameSceneProps
        or BaseHEventType.GameSceneProps_Destroy;

    private void HandleOwn(BaseHEvent evt)
    {
        switch (evt.Type)
        {
            case BaseHEventType.InitRavex:
                // Set before InitRoom, which returns while it is false. The start panel's load
                // calls InitRoom too, so either may finish first.
                isRavex = true;
                InitRoom();
                Panel_Loading.RaiseTarget(Panel_Loading.ServiceReadyFill);
                Log.Info($"InitRavex ============================== {Panel_Loading.nextFill}");
                break;
            case BaseHEventType.onInitRoom:
                Panel_RoomGoOn?.Hide();
                m_GameState = GameState.Room;
                break;
            case BaseHEventType.onLeaveRoom:
                OnRoomLeft();
                break;
            case BaseHEventType.RequestRoomCreation:
                m_Game.RequestRoomCreation();
                break;
            case BaseHEventType.onCreateRoom_callback:
                m_Game.RequestUpdateRoom($"{evt.Sender}");
                break;
            case BaseHEventType.onMatchPlayers:
                m_Game.onMatchPlayers();
                Log.Info($"onMatchPlayers ============================== {Panel_Loading.nextFill}");
                break;
            case BaseHEventType.OnDismissRoom:
                Runtime.Current.Quit();
                break;
            // Must stay above the unguarded case, which shows the notice for any other sender,
            // null included.
            case BaseHEventType.onGetNetworkState when evt.Sender is true:
                Panel_tip1?.Hide();
                break;
            case BaseHEventType.onGetNetworkState:
                Panel_tip1?.Show();
                break;
        }
    }

    private void OnRoomLeft()
    {
        if (!m_Game.isDebug)
        {
            Log.Info("Show111");
            Panel_Loading?.Show();
        }

        // Only starts the scene load, so the state below changes without waiting for the lobby.
        m_Game.onLordMain();
        m_GameState = GameState.GameHall;
    }
}
