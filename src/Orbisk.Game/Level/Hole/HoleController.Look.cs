/*
 * The constructor builds the ground under the arena and the hole's own parts under the hole.
 * Update then drives the arrow through PointGuide, and LateUpdate the rim and shaft through
 * ShapeBody. The bomb and size-up effects are kept and replayed, while the others are built for
 * each use.
 */
namespace Orbisk;

// The rim, the shaft, the steering arrow and the effects.
public sealed partial class HoleController
{
    private readonly Spatial body;
    private readonly Model rim;
    private readonly Spatial compass;
    private readonly Model holeGuideUI;
    private readonly Spatial vfxBomb;
    private readonly Spatial vfxSizeUp;

    /// <summary>1 just after a swallow, fading to 0.</summary>
    private float gulp;

    /// <param name="arena">Takes the ground and everything else that stands still.</param>
    public HoleController(Spatial arena, Joystick joyStick)
    {
        (this.arena, this.joyStick) = (arena, joyStick);
        _ground = arena.Add(new HoleGround(this));
        body = Add(new Spatial());
        body.Add(new Model(HoleMeshes.Shaft) { Material = Material.Unlit });
        rim = body.Add(new Model(HoleMeshes.Rim));
        compass = body.Add(new Spatial());
        holeGuideUI = compass.Add(new Model(HoleMeshes.Arrow) { Material = Material.Glow, Tint = Color.Clear });
        // One unit here is the opening's radius, so the arrow sits just outside the rim, and
        // turning the compass carries it round.
        holeGuideUI.LocalPosition = new Vector3(0, 0.05f, 1.24f);
        vfxBomb = Add(Effects.Blast());
        vfxSizeUp = Add(Effects.SizeUp());
        holeOnboarding = Add(new HoleOnboarding(this) { Active = false });
        Add(new HoleDetectPhysics(this));
        Add(new HoleEarn());
        Keys = Add(new KeyController(this));
    }

    public KeyController Keys { get; }

    public void StartVFXPowerStart()
    {
        cameraController.PlayShakeCamera(2, 0.1f);
        VibrationController.Instance.Vibrate(VibrationType.Medium);
        PlayOnce(Effects.PowerStart());
    }

    public void StartVFXBomb() => Effects.Play(vfxBomb);

    public void StartVFXSizeUp() => Effects.Play(vfxSizeUp);

    public void StartVFXWin() => PlayOnce(Effects.Confetti());

    /// <summary>
    /// Each call adds a new child to the hole, so it has to be destroyed again or they would pile
    /// up.
    /// </summary>
    private void PlayOnce(Spatial effect)
    {
        Effects.Play(Add(effect));
        effect.After(3, effect.Destroy);
    }

    private void Gulp() => gulp = 1;

    private void PointGuide(Vector2 direction)
    {
        // The exponential makes the easing independent of frame rate: about 0.26 at 60 frames a
        // second and 0.45 at 30, which is two steps of 0.26.
        float blend = 1 - MathF.Exp(-18 * Time.Delta);
        bool isSteered = direction != Vector2.Zero;
        holeGuideUI.Tint = Color.White.WithAlpha(float.Lerp(holeGuideUI.Tint.A, isSteered ? 0.9f : 0, blend));
        // The arrow keeps its last heading while it fades; a zero direction would swing it round
        // to +z.
        if (!isSteered)
            return;
        // X comes first because the angle is measured from +z: a push to (1, 0) gives 90 degrees.
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Y));
        compass.LocalRotation = Quaternion.Slerp(compass.LocalRotation, heading, blend);
    }

    /// <summary>The opening is round, with the x scale for its radius, also while the three scales differ.</summary>
    private void ShapeBody()
    {
        // This cancels the hole's uneven scale: at (2.2, 2, 2) the body gets (1, 1.1, 1.1), which
        // makes 2.2 on each axis.
        body.LocalScale = new Vector3(LocalScale.X) / LocalScale;
        gulp = Math.Max(0, gulp - 6 * Time.Delta);
        rim.LocalScale = new Vector3(1, 1 + 0.5f * gulp, 1);
        rim.Tint = new Color(1 + 0.5f * gulp, 1 + 0.15f * gulp, 1);
    }
}
