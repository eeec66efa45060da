/*
 * Pushes the characters in front of and behind the dryer while the air phase lasts. OnGrade starts
 * Blow on entering that phase, and the loop ends by itself when it wakes in another one. Each
 * round refills both lists through Push, which tests the characters with IsInCone.
 */
namespace Rumpus.Rules;

// Every client blows at every body that it simulates.
public sealed partial class FaultyHairdryers
{
    /// <summary>Those in front, at the last push.</summary>
    public List<CharacterObj> characterRightControls { get; } = [];

    /// <summary>Those behind.</summary>
    public List<CharacterObj> characterLeftControls { get; } = [];

    private IEnumerable<Wait> Blow()
    {
        while (currentGrade == Grade.Air)
        {
            Push(characterRightControls, param.chuifengji.Forward);
            Push(characterLeftControls, -param.chuifengji.Forward);
            // The force is given once a round, so a shorter frequency makes a stronger wind even
            // with windSpeed unchanged.
            yield return Wait.Seconds(param.frequency);
        }
    }

    private void Push(List<CharacterObj> caught, Vector3 direction)
    {
        caught.Clear();
        foreach (var (_, character) in CharacterManager.Instance.characterDictionary)
        {
            if (character.CharacterObj is not { } model || !IsInCone(model.Chicken_Ragdoll_Transform.Position, direction))
            {
                continue;
            }

            // Immune characters are listed as well; they are only spared the force.
            caught.Add(model);
            var body = model.PlayerController.physicsBody;
            if (!character.IsImmune())
            {
                body.AddForce(direction * param.windSpeed);
            }
        }
    }

    private bool IsInCone(Vector3 point, Vector3 direction)
    {
        var way = point - Object.Position;
        // The angle is measured to either side of the axis, hence the half: an attackAngle of 60
        // reaches 30 degrees each way.
        return way.Length() <= param.attackDistance && Vector3.Angle(direction, way) <= param.attackAngle / 2;
    }
}
