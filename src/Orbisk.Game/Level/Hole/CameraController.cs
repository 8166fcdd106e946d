/*
 * Each LateUpdate places the rig at the hole's position plus _currentOffset, which moves towards
 * _targetOffset at a fixed speed. The zoom methods set only that target, so a new hole level eases
 * the view out instead of making it jump. Shake and pull-back are separate tweens that each write
 * a vector of their own. LateUpdate adds the two as the camera's local position, so both can run
 * at once without disturbing the follow.
 */
namespace Orbisk;

/// <summary>The rig that follows the hole, from further away as it grows. The camera shakes and pulls back within it.</summary>
public sealed class CameraController : Spatial, ISingleton
{
    /// <summary>Units a second by which the offset nears its target.</summary>
    private const float zoomSpeed = 3;
    private const float offsetZPower = -4;
    private const int ShakeVibrations = 10;

    /// <summary>From here the smallest hole spans a third of the screen's width.</summary>
    private static readonly Vector3 _defaultOffset = new(0, 14.7f, -9.3f);

    private readonly Spatial holeTarget;
    private float zoomMultipler = 1;
    private int holeLevel;
    private Vector3 _targetOffset = _defaultOffset;
    private Vector3 _currentOffset = _defaultOffset;
    private bool _isTargetPlayer = true;
    private Vector3 pullBack;
    private Vector3 shake;
    private Tween? pulling;
    private Tween? shaking;

    public CameraController(Spatial holeTarget)
    {
        this.holeTarget = holeTarget;
        // It looks a little past the hole, since the top of the screen belongs to the clock and the goals.
        (LocalPosition, LocalRotation) = (_defaultOffset, Euler(53.5f, 0, 0));
        CurrCamera = Add(new Camera { FieldOfView = 59, Near = 4 });
    }

    public Camera CurrCamera { get; }

    public void UpdateZoom(int level)
    {
        var zooms = GameConfig.HOLE_CAMERA_ZOOM_LEVELS;
        holeLevel = level;
        // The whole offset is scaled, so the rig moves along one line and the hole stays in the
        // same direction from it. Levels past the table use its last entry.
        _targetOffset = _defaultOffset * zooms[Math.Min(level, zooms.Count - 1)] * zoomMultipler;
    }

    public void SetZoomMultipler(float multipler)
    {
        zoomMultipler = multipler;
        UpdateZoom(holeLevel);
    }

    public void SetDefaultWithSizeHole() => _targetOffset = _defaultOffset * GameConfig.HOLE_CAMERA_ZOOM_LEVELS[0];

    public void PlayShakeCamera(float dur, float power)
    {
        float heading = Rng.Range(0f, 2f);
        // A duration of 2 gives 22 stops. The first and last stay zero, so the shake starts and
        // ends at rest.
        var stops = new Vector3[(int)(dur * ShakeVibrations) + 2];
        for (int i = 1; i < stops.Length - 1; i++)
        {
            // Angles are in half turns: each stop lies 90 to 270 degrees round from the one
            // before, so the camera swings from side to side.
            var (x, y) = float.SinCosPi(heading += 1 + Rng.Range(-0.5f, 0.5f));
            stops[i] = new Vector3(x, y, 0) * power * (1 - (float)i / stops.Length);
        }
        shaking?.Kill();
        shaking = this.Animate(dur, Shake, Ease.Linear);

        void Shake(float t)
        {
            float way = t * (stops.Length - 1);
            // At t = 1, way is the last index; the cap keeps stop + 1 inside the array.
            int stop = Math.Min((int)way, stops.Length - 2);
            shake = Vector3.Lerp(stops[stop], stops[stop + 1], way - stop);
        }
    }

    public Step ZoomOutWhenSpeedUp(float duration) => PullTo(new Vector3(0, 0, offsetZPower), duration);

    public Step ZoomBackAfterSpeedUp(float duration) => PullTo(Vector3.Zero, duration);

    public async Step ChangeCameraToHoleMode(float dur)
    {
        await this.MoveTo(_defaultOffset, dur);
        _isTargetPlayer = true;
    }

    protected override void LateUpdate()
    {
        if (_isTargetPlayer)
            FollowPlayer();
        CurrCamera.LocalPosition = pullBack + shake;
    }

    private void FollowPlayer()
    {
        var way = _targetOffset - _currentOffset;
        float step = zoomSpeed * Time.Delta;
        // Snapping when within one step prevents overshoot and keeps a zero vector out of
        // Normalize.
        _currentOffset = way.Length() <= step ? _targetOffset : _currentOffset + Vector3.Normalize(way) * step;
        Position = holeTarget.Position + _currentOffset;
    }

    private async Step PullTo(Vector3 target, float duration)
    {
        // Two pulls would both write pullBack. The new one starts from wherever the old one had
        // got to.
        pulling?.Kill();
        await (pulling = this.Animate(duration, () => pullBack, (from, t) => pullBack = Vector3.Lerp(from, target, t)));
    }
}
