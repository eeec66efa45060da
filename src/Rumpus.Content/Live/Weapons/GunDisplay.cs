/*
 * Builds the gun's visible parts once, then poses them from four clips of its animator: falling,
 * spinning, taken and recoil. The clips ignore the pose they are given and write to the transforms
 * directly. Each ends up in Show, which places the model, and in ShowDrop, which sizes or hides
 * the parachute, pad and shaft, so no clip inherits those from the one before. Other code chooses
 * the state through Animator.
 */
namespace Rumpus.Content;

/// <summary>How a gun looks in each state: under a parachute, showing off over a lit pad, in the hand, and kicking.</summary>
internal sealed class GunDisplay
{
    /// <summary>A gun is larger than life while it waits to be picked up.</summary>
    private const float WaitingSize = 1.9f;

    /// <summary>
    /// Also sets how far out the muzzle is.
    /// </summary>
    private const float HeldSize = 1.1f;
    private const float TurnSeconds = 2.4f;
    private const float KickShake = 0.07f;

    /// <summary>From its middle to its origin, so that it turns about the middle.</summary>
    private static readonly Vector3 Balance = Vector3.Back * 0.22f;

    /// <summary>Side on and leaning back, so that the match camera sees the outline of a gun.</summary>
    private static readonly Quaternion Profile = Quaternion.Euler(38, 0, 0) * Quaternion.Euler(-14, 90, 0);

    private readonly SceneObject _gun;
    private readonly SceneObject _parachute;
    private readonly SceneObject _pad;
    private readonly SceneObject _shaft;

    public GunDisplay(SceneObject gun, Mesh mesh, Color color, string shotSound)
    {
        _gun = gun;
        Picture = gun.AddChild("Picture");
        gun.Add(new InHoldersHand(Picture));
        // The clips move and turn Model, while Body inside it carries the size and the shift to
        // the balance point. Picture is left to InHoldersHand.
        Model = Picture.AddChild("Model");
        Body = Model.AddMesh("Body", mesh, Material.Outlined with { Emission = color.Darken(0.88f) });
        _parachute = gun.AddMesh("Parachute", GunMeshes.Parachute, Material.Outlined);
        _pad = gun.AddMesh("Pad", GunMeshes.Pad, Material.Overlay with { Color = color });
        _pad.AddMesh("Rim", GunMeshes.PadRim, Material.Overlay);
        // Under the pad, so it turns and vanishes with it.
        _shaft = _pad.AddMesh("Shaft", GunMeshes.Shaft, Material.Overlay with { Color = color.Lighten(0.55f) });

        var grab = gun.AddEffect(Effect.Once("Grab", ParticleKit.Flash(Color.White, 2), ParticleKit.Stars(6, 1.4f, color, Palette.Yellow)))
            .WithSound(SoundNames.PickUp);
        var speaker = gun.Add(new AudioSource { IsSpatial = true });
        Animator = gun.Add<Animator>()
            .Add(WeaponStates.Falling, 1, (_, share) => Fall(share))
            .Add(WeaponStates.Spinning, TurnSeconds, (_, share) => Spin(share), loop: true)
            .Add(new AnimationClip(WeaponStates.Taken, 0.45f, (_, share) => Fly(share)) { Events = [(0, grab.Play)] })
            .Add(new AnimationClip(WeaponStates.Recoil, 0.28f, (_, share) => Kick(share)) { Events = [(0, Bang)] });

        // Runs at the start of the recoil clip. Whoever fires, the shot is heard, but only the
        // local player's own shot shakes the camera, and without a camera or director nothing
        // shakes.
        void Bang()
        {
            AudioManager.Instance.PlaySound(shotSound, speaker);
            if (gun.Require<GameScenePropsBase>().player is { IsLocal: true })
            {
                Runtime.Current.Graphics.Camera?.Object.Get<CameraDirector>()?.Shake(KickShake);
            }
        }
    }

    /// <summary>Where the muzzle of a held gun is, from its origin.</summary>
    public static Vector3 Muzzle => Vector3.Forward * GunMeshes.Length * HeldSize;

    /// <summary>Carries what is seen of the gun itself.</summary>
    public SceneObject Picture { get; }

    public SceneObject Model { get; }

    public SceneObject Body { get; }

    public Animator Animator { get; }

    /// <summary>
    /// The gun and parachute pop out in the first quarter of the clip, while the pad grows
    /// throughout and is full size at the landing.
    /// </summary>
    private void Fall(float share)
    {
        var swell = Ease.OutBack.At(float.Clamp01(share * 4));
        var sway = Quaternion.Euler(0, 0, 14 * MathF.Sin(share * MathF.Tau));
        Show(Vector3.Up * 0.5f, sway * Profile, WaitingSize * swell, 1);
        ShowDrop(parachute: swell, pad: share, shaft: 0);
        (_parachute.LocalPosition, _parachute.LocalRotation) = (Vector3.Up * 0.6f, sway);
    }

    private void Spin(float share)
    {
        // Time since the clip began, not within the loop: with share, the landing bounce would
        // come again at each turn.
        var seconds = Animator.NormalizedTime * TurnSeconds;
        // Dies away fast: after one second less than 0.3% is left.
        var bounce = MathF.Sin(seconds * 16) * MathF.Exp(-seconds * 6);
        var bob = MathF.Sin(2 * share * MathF.Tau);
        // The gun keeps its profile for the first 65% of the loop and makes one whole turn in the
        // rest, about 0.84 seconds.
        var twirl = Ease.InOutSine.At(float.InverseLerp(0.65f, 1, share));
        var turn = Quaternion.Euler(0, 360 * twirl, 6 * bob) * Profile;
        Show(Vector3.Up * (0.6f + 0.16f * bob - 0.9f * bounce), turn, WaitingSize * (1 + 0.25f * bounce), 1);

        // Within 0.2 seconds of landing the parachute shrinks away and the shaft of light rises.
        var landed = float.Clamp01(seconds * 5);
        ShowDrop(parachute: 1 - landed, pad: 1 + 0.06f * bob, shaft: landed);
        _pad.LocalEuler = new Vector3(0, -120 * share, 0);
    }

    private void Fly(float share)
    {
        // Falls from 1 to 0, and takes height, flip, extra size and centring with it, so the clip
        // ends exactly in the held pose.
        var left = 1 - Ease.OutCubic.At(share);
        Show(Vector3.Up * 0.5f * left, Quaternion.Euler(-360 * left, 0, 0), float.Lerp(HeldSize, WaitingSize, left), left);
        ShowDrop(0, 0, 0);
    }

    private void Kick(float share)
    {
        // Starts at 0.6 so that the very first frame shows the shot, peaks after about 0.04
        // seconds, and swings slightly past rest before it settles.
        var kick = Curve.Sample(share, [(0, 0.6f), (0.15f, 1), (0.65f, -0.12f), (1, 0)]);
        Show(new Vector3(0, 0.1f, -0.3f) * kick, Quaternion.Euler(-24 * kick, 0, 0), HeldSize, 0);
        // Has to follow Show, which sets the scale anew. At the peak the gun is 25% thicker and
        // 20% shorter.
        Body.LocalScale *= new Vector3(1 + 0.25f * kick, 1 + 0.25f * kick, 1 - 0.2f * kick);
        ShowDrop(0, 0, 0);
    }

    /// <summary>
    /// With centring at 1 the gun turns about its middle, and at 0 about its origin, as it does in
    /// the hand. The shift is multiplied by the size because it is measured on an unscaled gun.
    /// </summary>
    private void Show(Vector3 at, Quaternion turn, float size, float centring)
    {
        (Model.LocalPosition, Model.LocalRotation) = (at, turn);
        (Body.LocalPosition, Body.LocalScale) = (Balance * size * centring, new Vector3(size));
    }

    /// <summary>
    /// A size of zero switches the part off. The shaft changes only in height.
    /// </summary>
    private void ShowDrop(float parachute, float pad, float shaft)
    {
        (_parachute.Active, _pad.Active, _shaft.Active) = (parachute > 0, pad > 0, shaft > 0);
        (_parachute.LocalScale, _pad.LocalScale, _shaft.LocalScale) = (new(parachute), new(pad), new(1, shaft, 1));
        // Set in world space, so the pad lies just above the ground under the gun, however high
        // the gun still is.
        _pad.Position = _gun.Position with { Y = 0.08f };
    }
}
