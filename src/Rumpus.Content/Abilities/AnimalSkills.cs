/*
 * Fills a character's skill table and hangs the effects of each row under its feet, so that they
 * move with the body. Equip builds the special row for the given animal and four rows that are
 * alike for all, then adds the aiming marks, the buff signs and the hit feedback. Those helpers
 * read the model, so its ragdoll transform, audio source and effect list must be there before
 * Equip is called.
 */
namespace Rumpus.Content;

/// <summary>The skill rows of the ten animals, with their effects and sounds.</summary>
public static class AnimalSkills
{
    /// <summary>The light strike comes second: that is the row which the attack button shows.</summary>
    public static void Equip(CharacterObj model, Animal animal)
    {
        var feet = model.Chicken_Ragdoll_Transform.AddChild("SkillEffects");
        // The order of the rows matters, since the attack button goes by position; put new rows
        // where they don't move the light strike from second place.
        model.skillDatas = [Special(animal, feet), LightStrike(feet), ChargedStrike(feet), Dash(feet), Guard(feet)];
        AimIndicators.Add(model);
        BuffSigns.Add(model);
        HitFeedback.Add(model);
    }

    private static SkillDatas LightStrike(SceneObject feet) =>
        new(SkillId.LightStrike, "轻击", "向前轻击，推开面前的对手。", "icon_Attack", SkillName.AnotherGrassSkillTouch, 0.5f)
        {
            // The swing of the animation lands here, just as the lunge sets off.
            skillReleaseDelayed = 0.18f,
            eff_up = feet.AddEffect(SkillEffects.Swing()),
            audio_up = SoundNames.Swing,
        };

    private static SkillDatas ChargedStrike(SceneObject feet) =>
        new(SkillId.Aimed, "蓄力冲撞", "按住蓄力并瞄准，松开冲撞。", "icon_Charge", SkillName.GatherSkill, 0.6f)
        {
            gatherTimeOne = 0.3f,
            gatherTimeUp = 1.5f,
            eff_down = feet.AddEffect(SkillEffects.Charge()),
            audio_down = SoundNames.Charge,
            eff_TimeOne = feet.AddEffect(SkillEffects.Charged()),
            audio_TimeOne = SoundNames.Charged,
        };

    private static SkillDatas Dash(SceneObject feet) =>
        new(SkillId.HeavyStrike, "冲撞", "把撞到的第一个对手撞飞。", "icon_Dash", SkillName.AnotherGrassSkillThump, 0.45f)
        {
            usefor = 8,
            eff_up = feet.AddEffect(SkillEffects.Dash()),
            audio_up = SoundNames.Dash,
        };

    private static SkillDatas Guard(SceneObject feet) =>
        new(SkillId.Guard, "防御", "弹开冲撞过来的对手。", "icon_Guard", SkillName.Defense, 1)
        {
            obj_ff_up = feet.AddChild(SkillEffects.Guard()),
            audio_up = SoundNames.Guard,
        };

    // Times and reaches are those that the skills' tips promise. Names, tips and icons are in the special-skill table.
    private static SkillDatas Special(Animal animal, SceneObject feet)
    {
        // One constant feeds both the rule and the look, which keeps the drawn burst or spray as
        // large as the reach in the row.
        const float Reach = 3;
        // Just the matching arm runs, so no effects are built for the other animals. Koala and
        // Tiger share one skill and differ in sound and colour; Deer and Pigeon share another and
        // differ in sound.
        return animal switch
        {
            Animal.Elephant => Row(SkillName.ElephantSkillStrong, 5, SoundNames.ElephantSpecial, lasting: SpecialEffects.Might()),
            Animal.Tortoise =>
                Shell(Row(SkillName.TortoiseSkillShell, 3, SoundNames.TortoiseBurst, SpecialEffects.ShellBurst(Reach), Reach)),
            Animal.Flamingo => Row(SkillName.FlamingoSkillAngry, 0, SoundNames.FlamingoSpecial, SpecialEffects.Tantrum(Reach), Reach),
            Animal.Ostrich => Row(SkillName.OstrichSkillVigilant, 8, SoundNames.OstrichSpecial, SpecialEffects.Poise(), usefor: 0.4f),
            Animal.Panda => Row(SkillName.PandaSkillNotionalTreasure, 5, SoundNames.PandaSpecial, SpecialEffects.Treasure()),
            Animal.Alpaca => Row(SkillName.AlpacaSkillProvoke, 1 / 3f, SoundNames.AlpacaSpecial, SpecialEffects.Spit(Reach, 1 / 3f), Reach),
            Animal.Koala => SlowTime(SoundNames.KoalaSpecial, Palette.Purple),
            Animal.Tiger => SlowTime(SoundNames.TigerSpecial, Palette.Orange),
            Animal.Deer => Grazing(SoundNames.DeerSpecial),
            _ => Grazing(SoundNames.PigeonSpecial),
        };

        SkillDatas SlowTime(string sound, Color color) => Row(SkillName.KoalaSkillDull, 3, sound, SpecialEffects.SlowTime(color));

        // The duration times the factor is the buff's count of takes, which must be whole.
        SkillDatas Grazing(string sound) => Row(SkillName.DeerSkillGrazing, 5, sound, usefor: 15, lasting: SpecialEffects.Grazing());

        SkillDatas Shell(SkillDatas row)
        {
            (row.eff_down, row.audio_down) = (feet.AddEffect(SpecialEffects.ShellSpin()), SoundNames.TortoiseSpin);
            return row;
        }

        // The meaning of usefor depends on the kind: a reach for some rows, a factor for grazing.
        // An effect goes in through AddEffect as eff_up, while a lasting look becomes a plain
        // child in obj_ff_up, to be shown by switching it on. Either may be null.
        SkillDatas Row(
            SkillName kind, float seconds, string sound, SceneObject? effect = null, float usefor = 0, SceneObject? lasting = null) =>
            new(SkillId.Special, "", "", "", kind, seconds)
            {
                usefor = usefor,
                audio_up = sound,
                eff_up = effect is null ? null : feet.AddEffect(effect),
                obj_ff_up = lasting is null ? null : feet.AddChild(lasting),
            };
    }
}
