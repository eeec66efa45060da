using System.Reflection;
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Tests;

/// <summary>Every mode reaches into the animal's model for its parts by name, on every one of the ten animals.</summary>
public sealed class AnimalTemplateTests : IDisposable
{
    private static readonly NullabilityInfoContext Nullability = new();

    // The effects that the reactions, buffs, skills and modes play and show by name.
    private static readonly string[] Played =
        ["236_shouji", "hit_bd", "dianji", "dianji_zi", "10_xuanyun", "33_chongfeng", "Eff_paopao", "jiasu", "Circle"];
    private static readonly string[] Shown = ["Eff_dun2", "eff_HanShui"];

    private readonly Stage _stage = Stage.WithContent();

    public void Dispose() => _stage.Dispose();

    public static TheoryData<Animal> Animals => [.. Enum.GetValues<Animal>()];

    [Theory]
    [MemberData(nameof(Animals))]
    public void AnAnimalCarriesEveryPartItsModesReachFor(Animal animal)
    {
        var model = Assets.Require<Template>(CharacterData.TemplateKey((int)animal)).Instantiate().Require<CharacterObj>();
        model.characterEffControl.AddParticleSystemName();

        // The two links to a match are made when a character takes the model.
        string[] setByCharacter = [nameof(CharacterObj.character), nameof(CharacterObj.CharacterControl), nameof(CharacterObj.room)];
        var missing = typeof(CharacterObj).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsValueType && !setByCharacter.Contains(field.Name)
                && Nullability.Create(field).ReadState == NullabilityState.NotNull && field.GetValue(model) is null)
            .Select(field => field.Name);
        Assert.Empty(missing);

        Assert.Equal(model.Object, model.PlayerController.Object);
        Assert.Equal(model.root, model.PlayerController.ragdollPlayer);

        // A blow throws an animal for about half a second: any longer and the fight stalls.
        Assert.All([model.onTap, model.OnHit, model.OnRepel, model.OnSnowBallHit], rig =>
            Assert.True(rig.endObj.LocalPosition.Z > 0 && rig._times is >= 0.3f and <= 0.7f, $"{rig.Object.Name}: {rig._times} s"));
        Assert.Equal(
            new[] { SkillId.Special, SkillId.LightStrike, SkillId.Aimed, SkillId.HeavyStrike, SkillId.Guard }.Order(),
            model.skillDatas.Select(row => row.id).Order());
        Assert.All(model.skillDatas, row => Assert.NotNull(SkillKinds.Create(row.className, null!, row, "")));
        Assert.Equal(SkillId.LightStrike, model.skillDatas[1].id);

        Assert.Empty(Played.Except(model.characterEffControl.characterEffDic.Keys));
        Assert.Empty(Shown.Except(model.characterEffControl.objEffDic.Keys));
        Assert.NotEmpty(model.bombScoreList);
    }
}
