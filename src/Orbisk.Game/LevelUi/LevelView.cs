namespace Orbisk;

/// <summary>Where things of the level appear on the canvas.</summary>
public static class LevelView
{
    /// <summary>The outer edge of the hole's rim, in radii.</summary>
    private const float RimReach = 1.17f;

    public static Vector2 Hole => ToCanvas(HoleController.Instance.Position);

    /// <summary>The lowest point of the hole's rim.</summary>
    public static Vector2 BelowHole =>
        ToCanvas(HoleController.Instance.Position - Vector3.UnitZ * HoleController.Instance.LocalScale.X * RimReach);

    /// <summary>In a scene without a level, everything is in the middle.</summary>
    public static Vector2 ToCanvas(Vector3 worldPoint) =>
        CameraController.Existing?.CurrCamera.WorldToCanvas(worldPoint) ?? Vector2.Zero;
}
