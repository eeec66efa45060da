namespace Rumpus.Content;

/// <summary>Poses an animal in plain words. Angles are degrees, a side is +1 for right and -1 for left, and calls add up.</summary>
internal readonly struct Puppet(AnimalModel model, Pose pose)
{
    public const int Right = 1;
    public const int Left = -1;

    public Animal Animal => model.Animal;

    public Animator Animator => pose.Animator;

    /// <summary>Rises to 1 by <paramref name="reached"/>, stays, and falls from <paramref name="released"/> to 0 at the end.</summary>
    public static float Hold(float share, float reached, float released) =>
        Curve.Sample(share, [(0, 0), (reached, 1), (released, 1), (1, 0)]);

    /// <summary>The arc of a jump between two moments.</summary>
    public static float Arc(float share, float from, float to) => MathF.Sin(MathF.PI * float.InverseLerp(from, to, share));

    /// <summary>Swings between -1 and 1 on the clock, so it runs on unbroken from state to state. No two kinds are in step.</summary>
    public float Wave(float hertz, float turnsBehind = 0) =>
        MathF.Sin(MathF.Tau * (Clock.Time * hertz - turnsBehind + (int)Animal * 0.37f));

    public void Show(Expression expression) => model.Expression = expression;

    public void Shift(float up, float forward = 0, float right = 0) => pose.Move(model[Bone.Body], new Vector3(right, up, forward));

    public void Lean(float forward, float twist = 0, float roll = 0) => pose.Turn(model[Bone.Body], forward, twist, roll);

    /// <summary>Taller and thinner, or below zero squatter and wider, with the feet kept on the ground.</summary>
    public void Stretch(float amount)
    {
        pose.Scale(model[Bone.Body], new Vector3(1 - amount * 0.6f, 1 + amount, 1 - amount * 0.6f));
        Shift(Skeleton.Of(Bone.Body).Pivot.Y * amount);
    }

    public void Head(float down, float turn = 0, float tilt = 0) => pose.Turn(model[Bone.Head], down, turn, tilt);

    /// <param name="lift">45 is level, 120 overhead.</param>
    /// <param name="reach">Toward the front; 90 points a level arm straight ahead.</param>
    /// <param name="bend">Of the elbow.</param>
    public void Arm(int side, float lift, float reach = 0, float bend = 0)
    {
        pose.Turn(model[side == Right ? Bone.RightArm : Bone.LeftArm], 0, -reach * side, lift * side);
        pose.Turn(model[side == Right ? Bone.RightForearm : Bone.LeftForearm], -bend, 0, 0);
    }

    public void Arms(float lift, float reach = 0, float bend = 0)
    {
        Arm(Right, lift, reach, bend);
        Arm(Left, lift, reach, bend);
    }

    public void Leg(int side, float forward, float spread = 0) =>
        pose.Turn(model[side == Right ? Bone.RightLeg : Bone.LeftLeg], -forward, 0, spread * side);

    public void Legs(float forward, float spread = 0)
    {
        Leg(Right, forward, spread);
        Leg(Left, forward, spread);
    }

    public void Ears(float back, float droop = 0)
    {
        pose.Turn(model[Bone.RightEar], 0, back, -droop);
        pose.Turn(model[Bone.LeftEar], 0, -back, droop);
    }

    public void Tail(float wag, float lift = 0) => pose.Turn(model[Bone.Tail], lift, wag, 0);

    /// <summary>Only a trunk is long and soft enough to swing.</summary>
    public void Trunk(float lift, float swing = 0)
    {
        if (Animal == Animal.Elephant)
        {
            pose.Turn(model[Bone.Snout], -lift, swing, 0);
        }
    }

    public void Swell(Bone bone, float amount) => pose.Scale(model[bone], 1 + amount);
}
