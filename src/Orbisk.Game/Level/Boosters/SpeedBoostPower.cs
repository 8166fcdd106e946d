/*
 * Raises the hole's speed and zooms the camera out while the power is active, then undoes both.
 * The constructor builds a hidden wheel of sparks once, and each activation shows it and spins it.
 * OnActivate and OnDeactivate must stay mirror images: wheel, speed and zoom are each changed in
 * one and restored in the other.
 */
namespace Orbisk;

/// <summary>The commoner of the meter's two powers: the hole moves faster, in a whirl of sparks.</summary>
public sealed class SpeedBoostPower : HoldPowerBase
{
    private const int Comets = 3;
    private const int SparksPerComet = 7;
    private const float ZoomSeconds = 0.3f;

    private static readonly Mesh Spark = HoleMeshes.Make(40, m => m.Ball(Color.White, 1));

    public SpeedBoostPower()
    {
        effectPrefab = Add(new Spatial()).Hidden();
        for (int comet = 0; comet < Comets; comet++)
        for (int i = 0; i < SparksPerComet; i++)
        {
            float tail = (float)i / SparksPerComet;
            // Angles are in half turns: the heads stand at 0, 120 and 240 degrees, and the last
            // spark of each tail lies about 56 degrees behind its head. Size falls from 0.13 to
            // about 0.04 along the tail.
            var (x, z) = float.SinCosPi(2f * comet / Comets - 0.36f * tail);
            var spark = effectPrefab.Add(
                new Model(Spark) { Material = Material.Unlit, Tint = Color.Lerp(Hue.Gold.Top, Hue.Red.Top, tail) }
            );
            (spark.LocalPosition, spark.LocalScale) = (
                new Vector3(1.33f * x, 0.05f, 1.33f * z),
                new Vector3(0.13f - 0.1f * tail)
            );
        }
    }

    public float boostMultiplier => GameConfig.POWER_SPEED_MUTIPLE;

    protected override void OnActivate()
    {
        effectPrefab.Active = true;
        effectPrefab.Animate(0.7f, t => effectPrefab.LocalRotation = Euler(0, 360 * t, 0), Ease.Linear).Loop();
        Hole.SetMutipleSpeed(boostMultiplier);
        CameraController.Instance.ZoomOutWhenSpeedUp(ZoomSeconds);
        AudioController.Play(SoundName.ActiveSpeed);
    }

    protected override void OnDeactivate()
    {
        // The spin loops without end, so it has to be killed here, or each activation would add
        // another.
        effectPrefab.Hidden().KillTweens();
        Hole.ReturnSpeed();
        CameraController.Instance.ZoomBackAfterSpeedUp(ZoomSeconds);
    }
}
