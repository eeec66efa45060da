/*
 * Puts the gold material and the crown on a character found by player id, loading each asset on
 * first use and keeping it for later requests. While an asset is missing, a request only starts
 * the load, and the callback fills the field and repeats the same call. The material is swapped by
 * onSwitchGoldMat after a delay, so the character is looked up when the delay ends, and one
 * without a model by then is skipped.
 */
namespace Rumpus.Rules;

// The gold coat and the crown that mark a leader.
public sealed partial class CharacterManager
{
    public const string GoldKey = "Gold";
    public const string CrownKey = "Crown";

    private const float GoldDelaySeconds = 1;

    private Material? GoldMat;
    private Material? playerMat;
    private Template? crown;

    /// <summary>Of the latest request: 0 to put on, anything else to take off.</summary>
    public int SwitchType { get; private set; }

    public string SwitchPlayerId { get; private set; } = "";

    public void SetGoldMat(int type, string playerId)
    {
        if (GoldMat is null)
        {
            Assets.Load<Material>(GoldKey, this, loaded =>
            {
                GoldMat = loaded;
                SetGoldMat(type, playerId);
            });
            return;
        }

        (SwitchType, SwitchPlayerId) = (type, playerId);
        this.After(GoldDelaySeconds, () => onSwitchGoldMat(GoldMat, type, playerId));
    }

    public void onSetCrown(int type, string playerId)
    {
        (SwitchType, SwitchPlayerId) = (type, playerId);
        if (crown is null)
        {
            Assets.Load<Template>(CrownKey, this, loaded =>
            {
                crown = loaded;
                onSetCrown(type, playerId);
            });
        }
        else if (type == 0 && Find(playerId)?.CharacterObj is { } model)
        {
            var worn = crown.Instantiate(model.crown);
            worn.Active = true;
            worn.ResetLocal();
            model.crown_gold = worn.Find(CrownKey);
        }
    }

    private void onSwitchGoldMat(Material gold, int type, string playerId)
    {
        if (Find(playerId)?.CharacterObj?.SkinnedMeshRenderer is not { } skin)
        {
            return;
        }

        if (type != 0)
        {
            skin.Material = playerMat;
            return;
        }

        // Kept before the swap, because a later request with a non-zero type puts this material
        // back.
        playerMat = skin.Material;
        // The with expression changes a copy, so the loaded GoldMat keeps its own values.
        skin.Material = gold with
        {
            Color = new Color(1, 0.8156863f, 0.2509804f),
            Emission = new Color(0.41568628f, 0.28627452f, 0.05882353f),
            Metallic = 1,
            Gloss = 0.5f,
        };
    }
}
