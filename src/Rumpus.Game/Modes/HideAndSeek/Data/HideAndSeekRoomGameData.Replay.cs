/*
 * Rebuilds the match tables from recorded events, whose underscore-joined fields stand in the
 * order in which the offline match recorded them. A group of UseEvent calls belongs between
 * onUpdatePlayerBackStart, which empties the batch tables, and onUpdatePlayerBackEnd, which
 * announces whatever the group put in them.
 */
namespace Rumpus.Rules;

// A replay takes from the recording whatever the offline match drew or decided.
public partial class HideAndSeekRoomGameData
{
    public override void onUpdatePlayerBackStart()
    {
        // Without this, tufts left from an earlier group would make onUpdatePlayerBackEnd announce
        // them again.
        GrassDataDictionary.Clear();
        FruitDataDictionary.Clear();
    }

    public override void UseEvent(CharacterManager.EventAiData recorded)
    {
        switch (recorded.baseHEventType, recorded.str.Split('_'))
        {
            case (BaseHEventType.UpdateGrass_SC, [var id, var capacity]):
                // "3_5" is tuft 3 with room for 5. Capacities are recorded as a tuft is laid out,
                // while still whole, so the cast loses nothing.
                GrassDataDictionary[Whole(id)] = new GrassData(Whole(id), (int)Number(capacity), []);
                Log.Info("草：" + recorded.str);
                break;
            case (BaseHEventType.UpdateFruit_SC, [var id, var colour, var size, var x, var z]):
                // GrowFruit also starts the lifetime, so the replay counts the expiry itself.
                GrowFruit(new FruitData(Whole(id), Whole(colour), Number(size), new Vector3(Number(x), 0, Number(z))));
                Log.Info("刷新水果：" + recorded.str);
                break;
            case (BaseHEventType.GameSceneProps, [var id, var point, var kind]):
                DropWeapon(Whole(id), Whole(point), Whole(kind));
                break;

            // Replayed bodies only follow their recorded tracks, so one at the edge of a tuft could be judged differently.
            case (BaseHEventType.onHunting, [var victims]):
                // Replaces what uploadHunting added for this client. The names were recorded one
                // second into the hunt, and Hunting reads the list at two.
                delPlayerList.Clear();
                // A hunt without victims is recorded as an empty string, which would otherwise
                // split into one nameless victim.
                delPlayerList.AddRange(victims.Split(',', StringSplitOptions.RemoveEmptyEntries));
                break;
            case (BaseHEventType.onResurrection, [var id, var point]):
                Revive([new ServerMsg.ResurrectionMgs(Whole(point), id)]);
                break;
            // A hunt or revival with the wrong number of fields is skipped instead, like any event
            // type not listed.
            case (BaseHEventType.UpdateGrass_SC or BaseHEventType.UpdateFruit_SC or BaseHEventType.GameSceneProps, _):
                throw new MalformedMessageException($"\"{recorded.str}\" has the wrong number of fields");
        }

        static int Whole(string text) => JsonFields.ParseInt(text);

        static float Number(string text) => JsonFields.ParseFloat(text);
    }

    public override void onUpdatePlayerBackEnd()
    {
        if (GrassDataDictionary.Count > 0)
        {
            GameManager.Queue(BaseHEventType.UpdateGrass_SC);
        }

        if (FruitDataDictionary.Count > 0)
        {
            GameManager.Queue(BaseHEventType.UpdateFruit_SC, "");
        }
    }
}
