namespace Rumpus.Rules;

public sealed partial class GameManager
{
    /// <summary>Recordings store these numbers. A held type waits in the room controller until the local character is ready.</summary>
    public enum BaseHEventType
    {
        /// <summary>The room service is ready. Sender: the current <see cref="RoomInfo"/>, if any.</summary>
        InitRavex = 0,

        /// <summary>A room was entered. Sender: its <see cref="RoomInfo"/>.</summary>
        onInitRoom = 1,

        /// <summary>The local character is ready. Dispatched at once, never queued.</summary>
        onInitRoomEnd = 2,

        onLeaveRoom = 3,

        /// <summary>Sender: a <see cref="RoomBroadcast"/>.</summary>
        OnPlayerLeaveRoom = 4,

        /// <summary>Sender: a <see cref="RoomBroadcast"/>.</summary>
        OnPlayerJoinRoom = 5,

        /// <summary>Sender: a <see cref="FrameBroadcast"/>.</summary>
        OnRecvFrame = 6,

        OnPlayStateSynchronization = 7,

        /// <summary>Sender: a <see cref="RoomBroadcast"/>.</summary>
        OnChangeRoomPlayerProfile = 8,

        /// <summary>Sender: a <see cref="RoomBroadcast"/>.</summary>
        OnChangeCustomPlayerStatus = 9,

        /// <summary>A full state was read. Sender: the new match data.</summary>
        OnInitGameData = 10,

        onBeginsCountdown_SC = 11,

        onStartGame = 12,

        onEnterMainPanel = 13,

        /// <summary>Sender: the <see cref="ResponseEvent"/>.</summary>
        onCall_back_GetRoomList = 14,

        /// <summary>Sender: the <see cref="ResponseEvent"/>.</summary>
        onCall_back_GetRoomList_Fail = 15,

        /// <summary>Sender: the <see cref="RoomInfo"/>.</summary>
        onCall_back_getRoomByRoomId = 16,

        /// <summary>Sender: the <see cref="ResponseEvent"/>.</summary>
        onCall_back_getRoomByRoomId_Fail = 17,

        /// <summary>Sender: the <see cref="ResponseEvent"/>.</summary>
        onCall_back_joinRoom_Succeed = 18,

        /// <summary>Sender: the <see cref="ResponseEvent"/>.</summary>
        onCall_back_joinRoom_Fail = 19,

        /// <summary>A profile or status change was answered, well or badly.</summary>
        onCancleLoading = 20,

        /// <summary>A player's display name is known. Sender: the player id.</summary>
        SetPrepareNameUi = 21,

        RequestBomb = 22,

        RequestRoomCreation = 23,

        /// <summary>Sender: the new room's id.</summary>
        onCreateRoom_callback = 24,

        InitAi = 25,

        /// <summary>Sender: an entry for the debug log.</summary>
        AddDebug = 26,

        onMatchPlayers = 27,

        OnDismissRoom = 28,

        /// <summary>Sender: whether the network is up.</summary>
        onGetNetworkState = 29,

        /// <summary>A match or a new room was refused. Sender: the <see cref="ResponseEvent"/>.</summary>
        onMatchRoom_Fail = 30,

        /// <summary>Sender: the <see cref="ResponseEvent"/>.</summary>
        OnMatchRoom_Succeed = 31,

        onStatrHunting = 32,

        /// <summary>The login was answered. Sender: the <see cref="ResponseEvent"/>.</summary>
        onitialization = 33,

        UpdateGrass_SC = 34,

        SettlementGame = 35,

        /// <summary>The match's results. Sender: a list of settlement records.</summary>
        Receive = 36,

        /// <summary>Sender: the list of the hunt's victims.</summary>
        onHunting = 37,

        /// <summary>Sender: a list of <see cref="ServerMsg.ResurrectionMgs"/>.</summary>
        onResurrection = 38,

        onDecisiveVictory = 39,

        /// <summary>Sender: a list of integers.</summary>
        warning_SC = 40,

        /// <summary>Sender: the list of trap spots.</summary>
        Clip_SC = 41,

        /// <summary>Sender: the trap spot.</summary>
        StepClip_SC = 42,

        /// <summary>Sender: the bomb's record.</summary>
        Add_bomb = 43,

        Add_bomb1 = 44,

        /// <summary>Sender: the list of physics bombs.</summary>
        Update_RigBomb = 45,

        /// <summary>Held. Sender: a dictionary from gift name to <see cref="ServerMsg.CharGame"/>.</summary>
        Update_GameTime = 46,

        /// <summary>Held. Sender: a <see cref="ServerMsg.BarrageGift"/>.</summary>
        BarrageGift = 47,

        /// <summary>Sender: a <see cref="ServerMsg.Pickup_BarrageGift"/>.</summary>
        Pickup_BarrageGift = 48,

        /// <summary>Sender: a <see cref="ServerMsg.BombExplode"/>.</summary>
        BombExplode = 49,

        /// <summary>Sender: a text.</summary>
        UpdateFruit_SC = 50,

        /// <summary>Held. Sender: a <see cref="ServerMsg.Pickup_Fruit"/>.</summary>
        Pickup_Fruit = 51,

        Update_Fraction = 52,

        /// <summary>Held. Sender: a <see cref="ServerMsg.GameSceneProps_PickUp"/>.</summary>
        PickUpGameSceneProps = 53,

        /// <summary>Held. Sender: a <see cref="ServerMsg.GameSceneProps"/>.</summary>
        GameSceneProps = 54,

        /// <summary>Held. Sender: a <see cref="ServerMsg.GameSceneProps_Destroy"/>.</summary>
        GameSceneProps_Destroy = 55,

        /// <summary>Sender: a <see cref="ServerMsg.FaultyHairdryersRotate"/>.</summary>
        FaultyHairdryersRotate = 56,

        /// <summary>Sender: a <see cref="ServerMsg.SnowmanLookLookAt"/>.</summary>
        UpdateLookLookAt = 57,

        /// <summary>Sender: a text.</summary>
        PlayRollingWood = 58,

        NpcBehavior = 59,

        /// <summary>Sender: the big fruit's record.</summary>
        BigFruit = 60,
    }
}
