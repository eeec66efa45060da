namespace Rumpus.Rules;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Floors, loose things, and the triggers that wait for an animal or a ball: fruit, tufts, traps, pickups, water.</summary>
    public const int Default = 0;

    /// <summary>An animal's solid body.</summary>
    public const int Player = 8;

    public const int FallingHelmet = 9;

    public const int Ragdoll = 10;

    public const int RagdollHands = 11;

    /// <summary>The practice course's ball.</summary>
    public const int Ball = 12;

    /// <summary>What encloses an arena. Flights, lunges and robots stop short of it.</summary>
    public const int Aiwall = 13;

    /// <summary>What a pointer can pick of an animal in the line-up.</summary>
    public const int Character_Animator = 14;

    /// <summary>An animal's touch collider, a trigger.</summary>
    public const int CharacterCollider = 15;

    /// <summary>The practice course's blocks, which hands can hold.</summary>
    public const int Grabbable = 16;

    /// <summary>The practice course's triggers, the only ones that notice an animal's solid body and hands.</summary>
    public const int CourseTrigger = 17;

    /// <summary>Thrown props and skill shots, which notice animals and obstacles only.</summary>
    public const int Projectile = 18;

    /// <summary>Solid, but the laser passes through.</summary>
    public const int IgnoredByLaser = 19;

    /// <summary>Stops the laser, aim lines and bullets.</summary>
    public const int Obstacle = 20;

    /// <summary>Volumes that are only ever measured, such as the reach of a strike. They meet nothing.</summary>
    public const int Measured = 21;

    public const int RestingHelmet = 22;

    /// <summary>A gun's touch area, which only animals notice.</summary>
    public const int SceneWeapon = 24;

    public const int GunBullet = 25;

    public const int SnowBall = 26;

    /// <summary>What an animal stands on and cannot pass.</summary>
    public static LayerMask Scenery { get; } = LayerMask.Of(Default, Aiwall, IgnoredByLaser, Obstacle);

    public static LayerMask Walls { get; } = LayerMask.Of(Aiwall);

    public static LayerRules Rules { get; } = new(
        Solids: new LayerMatrix(
            (Default, Scenery),
            (Player, Scenery),
            (Player, LayerMask.Of(Player)),
            (FallingHelmet, Scenery),
            (Ball, Scenery),
            (Grabbable, Scenery),
            (Ball, LayerMask.Of(Player, RagdollHands, Ball, Grabbable)),
            (Grabbable, LayerMask.Of(Player, RagdollHands, Grabbable)),
            (GunBullet, LayerMask.Of(Default, IgnoredByLaser, Obstacle, Player)),
            (SnowBall, LayerMask.Of(Default, IgnoredByLaser, Obstacle, SnowBall))),
        Triggers: new LayerMatrix(
            (CharacterCollider, Scenery),
            (CharacterCollider, LayerMask.Of(CharacterCollider, Projectile, RestingHelmet, SceneWeapon, GunBullet)),
            (SnowBall, Scenery),
            (SnowBall, LayerMask.Of(SnowBall, RestingHelmet)),
            (Projectile, LayerMask.Of(Obstacle)),
            (GunBullet, LayerMask.Of(Default, Obstacle)),
            (CourseTrigger, LayerMask.Of(Player, Ragdoll, RagdollHands, Ball, Grabbable))));
}
