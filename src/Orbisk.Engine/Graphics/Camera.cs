namespace Orbisk.Engine;

/// <summary>A perspective camera that looks along its forward direction.</summary>
public class Camera : Spatial
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 50;
    public float Near { get; set; } = 1;
    public float Far { get; set; } = 600;

    public void LookAt(Vector3 target)
    {
        var d = Vector3.Normalize(target - Position);
        Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(d.X, d.Z), -MathF.Asin(d.Y), 0);
    }

    /// <summary>From the world to clip space, where depth runs from 0 to w.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    /// <summary>Where a point of the world lies on the canvas, when this camera's view fills the canvas.</summary>
    public Vector2 WorldToCanvas(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection(Canvas.Width / Canvas.Height));
        return new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 0.001f) * Canvas.Size / 2;
    }
}
