/*
 * Shows effects on a panda, in three captioned sheets and one weather picture, all from a single
 * set. Sheet handles a group of effects and its inner Prepare readies each cell, starting an
 * effect on its first cell and letting it play on through the next two. Place puts certain effects
 * where they belong on the animal. The weather comes last, because its effects are left running in
 * the set.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>Every effect at three moments of its life: three cells for each, three effects to a row.</summary>
internal sealed class EffectShots : IScenario
{
    /// <summary>
    /// Each wait follows the one before, so an effect is seen at about 0.08, 0.25 and 0.55 seconds
    /// of age.
    /// </summary>
    private static readonly float[] Waits = [0.08f, 0.17f, 0.3f];

    public void Run(Studio studio)
    {
        var set = studio.NewSet().WithFloor();
        var animal = set.Root.AddChild(AnimalModel.Dressed(Animal.Panda, "Panda").Object);
        animal.Euler = new Vector3(0, 120, 0);
        string[] others = ["changeBody_eff", "bd_eff", "eff_danqi", "track", "41_yancheng", "42_shacheng"];
        Sheet("effects-animal", [.. AnimalEffects.Registered(), .. AnimalEffects.Switched(), .. others.Select(AnimalEffects.Build)], 10);
        Sheet(
            "effects-skills-items",
            [
                SkillEffects.Swing(), SkillEffects.HeavySwing(), SkillEffects.Charge(), SkillEffects.Charged(), SkillEffects.Guard(),
                SkillEffects.Aura(Palette.Red), SkillEffects.Burst(Palette.Pink, 3), ItemEffects.Explosion(),
                ItemEffects.Impact(Palette.Yellow),
                ItemEffects.Poof(Palette.Purple), ItemEffects.Sparkle(Palette.Gold), ItemEffects.MuzzleFlash(Palette.Sky),
                ItemEffects.Trail(Palette.Ice), ItemEffects.Fizz(Palette.Gold), WeatherEffects.Wind(8, 20),
            ],
            13);
        // Splits room effects by name: those starting with "Eff_" hang from the camera for the
        // weather picture, the rest go on a sheet.
        var rooms = RoomEffects.Templates.Select(template => template.Build()).ToLookup(effect => effect.Name.StartsWith("Eff_"));
        Sheet("effects-room", [.. rooms[false]], 14);

        foreach (var effect in rooms[true].Append(WeatherEffects.LeafFlurry()))
        {
            set.Camera.Object.AddEffect(effect).Play();
            // Sets one rate on all the particle parts, replacing whatever their templates gave.
            effect.GetAllInChildren<ParticleEffect>().ForEach(part => part.EmissionRate = 7);
        }

        set.Root.AddEffect(WeatherEffects.Snowfall(30, 80)).Play();
        set.Root.AddEffect(WeatherEffects.ConfettiRain(8));
        set.Frame(Vector3.Zero, 22, 50).Run(1.5f);
        studio.Save("effects-weather", set);

        void Sheet(string name, SceneObject[] effects, float distance)
        {
            set.Frame(Vector3.Up, distance, 45);
            // Nine columns hold three effects of three cells each, so 15 effects make 45 cells in
            // five rows.
            studio.SaveSheet(name, set, effects.Length * Waits.Length, Prepare, columns: 9, cellAspect: 1);
            // Prepare hides an effect only when the next one starts, so the last must be hidden
            // here or it would show in later pictures. The array must not be empty.
            effects[^1].Active = false;
            set.Caption("");

            void Prepare(int cell)
            {
                // Cell 7 is effect 2 at its second moment: 7 / 3 = 2, remainder 1.
                var effect = effects[cell / Waits.Length];
                // Later cells skip this, as playing the effect again would put it back to its
                // start.
                if (cell % Waits.Length == 0)
                {
                    Array.ForEach(effects, other => other.Active = other == effect);
                    Place(effect);
                    animal.AddEffect(effect).Play();
                }

                set.Caption($"{effect.Name} {Waits[cell % Waits.Length]:0.00} s");

                // What is left behind by the metre only shows on the move.
                var moves = effect.Require<ParticleEffect>().Emitters.Any(emitter => emitter.RatePerMetre > 0);
                // Steps frame by frame so that the camera can follow the animal, which moves 0.1 a
                // frame when an emitter works by distance. The animal is not put back afterwards,
                // hence framing by its current position.
                for (var frame = 0; frame < FrameClock.FramesIn(Waits[cell % Waits.Length]); frame++)
                {
                    animal.Translate(Vector3.Forward * (moves ? 0.1f : 0));
                    set.Frame(animal.Position + Vector3.Up, distance, 45).Runtime.Step();
                }
            }
        }
    }

    // As the rules place them.
    private static void Place(SceneObject effect)
    {
        // Effects not named here keep the position, angle and scale they were built with.
        if (effect.Name == "Water_Splash")
        {
            (effect.LocalEuler, effect.LocalScale) = (new Vector3(-90, 0, 0), new Vector3(10));
        }
        else if (effect.Name == "SnowBall_Break")
        {
            (effect.LocalPosition, effect.LocalScale) = (Vector3.Up * 1.5f, new Vector3(3));
        }
        else if (effect.Name is "Impact" or "Sparkle" or "MuzzleFlash" or "Trail" or "Fizz" or "Wind" or "188_chuifengji"
            or "hit_dj" or "hit_bingdong" or "eff_danqi")
        {
            effect.LocalPosition = new Vector3(0, 1, 1);
        }
    }
}
