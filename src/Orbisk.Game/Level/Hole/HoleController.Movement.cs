namespace Orbisk;

// Steering, within the walls and round the danger zones.
public sealed partial class HoleController
{
    /// <summary>
    /// The half-size of the box that walls and danger zones stop, in radii. Under 1, so that the opening reaches
    /// into corners.
    /// </summary>
    private const float ColliderShare = 0.78f;

    private readonly Joystick joyStick;

    /// <summary>Half the side of the square that walls and danger zones stop.</summary>
    public float HalfSize => LocalScale.Z * ColliderShare;

    public void StartInput() => joyStick.Active = true;

    /// <summary>Whether the hole would overlap a danger zone there.</summary>
    public bool IsOverlappingOnboarding(Vector3 checkPos) => IsInDanger(checkPos, HalfSize);

    /// <summary>A hole that is already in a danger zone moves freely until it is out.</summary>
    public bool IsEnteringDangerZone(Vector3 fromPos, Vector3 toPos) =>
        !IsOverlappingOnboarding(fromPos) && IsOverlappingOnboarding(toPos);

    /// <summary>Where a step takes the hole. Each axis is stopped on its own, so it slides along what is in its way.</summary>
    public Vector3 Stepped(Vector3 here, Vector2 step)
    {
        var to = KeptInside(here + new Vector3(step.X, 0, step.Y), HalfSize);
        if (IsEnteringDangerZone(here, here with { X = to.X }))
            to.X = here.X;
        if (IsEnteringDangerZone(here, here with { Z = to.Z }))
            to.Z = here.Z;
        return to;
    }

    /// <summary>Whether the point is beyond a wall or in a danger zone.</summary>
    public bool IsBlocked(Vector3 point) => KeptInside(point, 0) != point || IsInDanger(point, 0);

    /// <summary>A place on the ground, at or near the wanted one, where the hole can get at an item.</summary>
    public Vector3 NearestOpenSpot(Vector3 wanted)
    {
        const float Clearance = 1.2f;
        wanted.Y = 0;
        for (int i = 0; i < 400; i++)
        {
            var (x, z) = MathF.SinCos(i * 2.4f);
            var spot = KeptInside(wanted + new Vector3(x, 0, z) * MathF.Sqrt(i), Clearance);
            if (!IsInDanger(spot, Clearance))
                return spot;
        }
        return KeptInside(wanted, Clearance);
    }

    protected override void Update()
    {
        bool isPlaying = gameplayController.GameState == GameState.Play;
        if (isPlaying && joyStick.Direction != Vector2.Zero)
            HideHintsOnMove();
        if (isPlaying)
            Locomotion();
        PointGuide(isPlaying ? Heading : Vector2.Zero);
    }

    /// <summary>The joystick's direction at length 1, or none when it is barely pushed.</summary>
    private Vector2 Heading =>
        joyStick.Direction.Length() > 0.00001f ? Vector2.Normalize(joyStick.Direction) : Vector2.Zero;

    /// <summary>One frame's step along the joystick. Standing still, a hole grown against a wall is kept inside.</summary>
    private void Locomotion() => LocalPosition = Stepped(LocalPosition, Heading * MoveSpeed * Time.Delta);

    private Vector3 KeptInside(Vector3 point, float margin)
    {
        var (min, max) = (Bounds.Min + new Vector3(margin), Bounds.Max - new Vector3(margin));
        return Vector3.Max(min, Vector3.Min(max, point)) with { Y = point.Y };
    }

    private bool IsInDanger(Vector3 point, float halfSize)
    {
        foreach (var danger in _dangers)
            if (danger.Zone.Overlaps(point, halfSize))
                return true;
        return false;
    }
}
