namespace Rumpus.Bench;

/// <summary>
/// Eight animals packed within a few metres in each mode, with bombs and score pop-ups where the mode has them; then animals
/// standing on one another, with a bomb on the one beside the player, and the leaderboard while its places change.
/// </summary>
internal sealed class CrowdShots : IScenario
{
    // Metres from the player: two loose rows in front of and behind him, as a scrum looks from the match camera.
    private static readonly Vector3[] Spots =
    [
        new(0, 0, 0), new(1.3f, 0, 0.3f), new(-1.2f, 0, 0.2f), new(0.5f, 0, 1.4f),
        new(-0.7f, 0, 1.6f), new(1.8f, 0, -1.1f), new(-1.7f, 0, -1), new(0.2f, 0, -1.5f),
    ];

    public void Run(Studio studio)
    {
        Crowd(studio, RoomTypes.Bomb, "bomb", 1);
        Crowd(studio, RoomTypes.HideAndSeek, "hide", 1);

        // The ice floe's camera is farther off, so its names are smaller and need a tighter scrum to meet.
        Crowd(studio, RoomTypes.Snowball, "snowball", 0.6f);

        // Half a metre apart, each animal stands in the next one's body; the first bomb goes to the one beside the player.
        Crowd(studio, RoomTypes.Bomb, "bomb-pile", 0.4f, firstHolder: 1);
        Crowd(studio, RoomTypes.HideAndSeek, "hide-pile", 0.4f);
    }

    private static void Crowd(Studio studio, string mode, string modeName, float spread, int firstHolder = 0)
    {
        var rig = studio.Own(new GameRig(seed: 5));
        var match = new ScriptedMatch(rig, rig.StartMatch(mode, isDrawn: true));
        var player = match.Players[0];
        var name = $"crowd-{modeName}";
        rig.Run(3.5f);
        if (mode == RoomTypes.Bomb)
        {
            player.UntilEvent(BaseHEventType.Add_bomb);
            rig.Run(1);
        }

        var ids = player.Get(() => CharacterManager.Instance.characterDictionary.Keys.ToList());
        ids.Remove(player.Id);
        ids.Insert(0, player.Id);
        player.Do(() => ids.ForEach(id => player.CharacterOf(id).CharacterObj!.CharacterControl.aiparam.aiLogic = false));
        player.Steer(Vector3.Zero);
        var centre = player.Get(() => player.Me.CharacterObj!.Chicken_Ragdoll_Transform.Position);
        foreach (var (i, id) in ids.Index())
        {
            rig.Place(id, centre + (Spots[i % Spots.Length] * spread), Vector3.Back);
        }

        if (mode == RoomTypes.Bomb)
        {
            var bombs = (BombRoomData)player.Rooms.GameData!;
            var indices = player.Get(() => bombs.bombDictionary.Keys.ToList());
            player.Do(() =>
            {
                foreach (var (i, index) in indices.Index())
                {
                    var holder = ids[(i + firstHolder) % ids.Count];
                    BombControl.Of(holder)!.onchuan_bomb(index, holder);
                }
            });
        }

        rig.Run(0.6f);
        studio.Save($"{name}-1", player.Runtime);
        rig.Run(0.5f);
        studio.Save($"{name}-2", player.Runtime);
        studio.SaveSheet($"{name}-sheet", player.Runtime, 8, _ => rig.Run(0.12f));
        if (firstHolder > 0)
        {
            Climb(studio, rig, player, ids, name);
        }
    }

    /// <summary>The last of the leaderboard takes the lead, and then the second takes it back, frame by frame.</summary>
    private static void Climb(Studio studio, GameRig rig, RigClient player, List<string> ids, string name)
    {
        var board = player.Rooms.Panel_play!.m_PanelPlayLeaderboard;
        var scores = ids.Index().ToDictionary(entry => entry.Item, entry => 100f - entry.Index);
        player.Do(() => board.UpdateScoreRanking(scores));
        rig.Run(0.5f);
        studio.SaveSheet($"{name}-climb", player.Runtime, 12, frame =>
        {
            if (frame is 0 or 6)
            {
                var (last, top) = (scores.MinBy(entry => entry.Value).Key, scores.Values.Max());
                scores[last] = top + 10;
                player.Do(() => board.UpdateScoreRanking(scores));
            }

            rig.Run(frame < 6 ? 1 / 60f : 2 / 60f);
        }, columns: 6);
    }
}
