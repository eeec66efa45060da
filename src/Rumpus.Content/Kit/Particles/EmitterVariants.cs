namespace Rumpus.Content;

/// <summary>The changes that are most often made to a recipe, in a form that chains.</summary>
public static class EmitterVariants
{
    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter At(float height, float forward = 0) => emitter with { Offset = new Vector3(0, height, forward) };

        public ParticleEmitter Delayed(float seconds) => emitter with { Delay = seconds };

        public ParticleEmitter Following() => emitter with { Follows = true };

        /// <summary>A steady flow in place of the burst; the seconds matter only in an effect that does not loop.</summary>
        public ParticleEmitter Streaming(float perSecond, float seconds = 0) =>
            emitter with { Burst = 0, Rate = perSecond, EmitTime = seconds };

        /// <summary>Left behind as the effect moves, in place of the burst.</summary>
        public ParticleEmitter Trailing(float perMetre) => emitter with { Burst = 0, RatePerMetre = perMetre };

        /// <summary>Sent one way, within an angle, instead of all round.</summary>
        public ParticleEmitter Toward(Vector3 direction, float spread) =>
            emitter with { Shape = EmitterShape.Jet, Direction = direction, Spread = spread };

        /// <summary>Born anywhere in a box and carried along at a steady velocity: weather.</summary>
        public ParticleEmitter Filling(Vector3 box, Vector3 velocity, float life) => emitter.Toward(velocity, 0) with
        {
            Box = box,
            Push = velocity,
            Speed = 0,
            Drag = 0,
            Gravity = 0,
            Life = life,
            GrowShare = 0.1f,
        };
    }
}
