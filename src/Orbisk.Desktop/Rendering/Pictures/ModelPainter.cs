using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>Renders a mesh as an icon: in three-quarter view, under the world's light, filling its box.</summary>
internal sealed class ModelPainter(GL gl, StageRenderer stages)
{
    private const int Supersampling = 2;
    private const float Filled = 0.96f;

    private static readonly Matrix4x4 Turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(28));
    private static readonly Vector3 Gaze = Vector3.Normalize(new Vector3(0, -0.5f, 1));

    private readonly StageBatches batches = new();
    private bool isReady;

    /// <summary>
    /// The driver readies itself for the first icon's kind of drawing, which took it 90 ms. Called where a frame is
    /// late anyway, so that the first icon is not.
    /// </summary>
    public void GetReady()
    {
        if (isReady)
            return;
        var ball = new MeshBuilder();
        ball.Ball(Color.White, 1);
        Paint(ball.Build(triangles: 300), new PixelSize(60, 60)).Dispose();
        isReady = true;
    }

    public SKBitmap Paint(Mesh mesh, PixelSize pixels)
    {
        var large = new PixelSize(pixels.Width * Supersampling, pixels.Height * Supersampling);
        using var target = new RenderTarget(gl, large, samples: 4);
        target.Begin();
        batches.Begin(Framing(mesh, pixels), Gaze, Color.Clear);
        batches.Add(mesh, Material.Lit, Turn, Color.White);
        stages.Draw(batches);
        target.End();
        using var bitmap = gl.ReadBitmap(large, SKAlphaType.Premul);
        return bitmap.Resize(new SKSizeI(pixels.Width, pixels.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Matrix4x4 Framing(Mesh mesh, PixelSize pixels)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Gaze, Vector3.UnitY);
        var toView = Turn * view;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, toView);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        var seen = Bounds.Between(min, max);
        var size = pixels.Vector * Math.Max(seen.Size.X / pixels.Width, seen.Size.Y / pixels.Height) / Filled;
        return view
            * Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -seen.Size.Z - 1, seen.Size.Z + 1);
    }
}
