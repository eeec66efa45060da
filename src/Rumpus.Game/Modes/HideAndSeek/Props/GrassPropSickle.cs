using System.Globalization;

namespace Rumpus.Rules;

/// <summary>Cuts half a place out of a random tuft.</summary>
public sealed class GrassPropSickle(CharacterControl user, PropsData row) : PropEffect(user, row)
{
    private const float Cut = 0.5f;

    public HideAndSeekRoomGameData? grassRoomData { get; } = HideAndSeekRoomGameData.Current;

    /// <summary>The id of a random tuft, if any stand.</summary>
    public static int? onSickle() => HideAndSeekRoom.Current?.tmepGrassList is [_, ..] tufts ? Rng.Pick(tufts).id : null;

    public override void onEnter(int skillId)
    {
        // Between a hunt and the next layout no tuft stands, and a draw from none would throw.
        if (onSickle() is { } tuft)
        {
            SendUse(skillId, $"{tuft}");
            Mow(tuft);
        }
    }

    public override void onEnter(string skill)
    {
        // The text comes from another client's item; a malformed one would throw in the frame's handling.
        if (int.TryParse(skill, CultureInfo.InvariantCulture, out var tuft))
        {
            Mow(tuft);
        }
    }

    private void Mow(int tuft)
    {
        var model = characterControl.CharacterObj;
        model.room.ParticleSystemControl.OnPlay("110_buff1", model.Chicken_Ragdoll_Transform);
        grassRoomData?.UpdateGrassCapacity(tuft, -Cut);
    }
}
