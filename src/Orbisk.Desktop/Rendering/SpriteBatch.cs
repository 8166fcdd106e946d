using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orbisk.Desktop;

/// <summary>What is done to a picture's colours.</summary>
internal readonly record struct Shade(Color Tint, float Grey = 0, float Bright = 0);

/// <summary>Gathers flat triangles, in window pixels, and draws all that share their settings in one call.</summary>
internal sealed class SpriteBatch
{
    /// <summary>In place of a texture: plain white, which costs no sampling.</summary>
    public const uint Plain = 0;

    private const string VertexSource = """
        layout(location = 0) in vec4 inPlace;
        layout(location = 1) in vec4 inTint;
        layout(location = 2) in vec2 inEffect;
        uniform vec2 window;
        out vec2 uv;
        flat out vec4 tint;
        flat out vec2 effect;

        void main() {
            uv = inPlace.zw;
            tint = vec4(inTint.rgb * inTint.a, inTint.a);
            effect = inEffect;
            gl_Position = vec4(inPlace.xy / window * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private (uint Texture, PixelRect Clip, bool IsBlended) settings;

    public SpriteBatch(GL gl)
    {
        this.gl = gl;
        textured = new ShaderProgram(gl, VertexSource, FragmentSource("texture(picture, uv) * tint"));
        plain = new ShaderProgram(gl, VertexSource, FragmentSource("tint"));
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.FloatAttributes(first: 0, perInstance: false, 4, 4, 2);
    }

    public PixelSize Window { get; set; }

    /// <summary>Applies to the triangles that are added next.</summary>
    public void Use(uint texture, PixelRect clip, bool isBlended)
    {
        if (settings != (texture, clip, isBlended))
            Flush();
        settings = (texture, clip, isBlended);
    }

    public void Add(Vector2 pixel, Vector2 uv, in Shade shade) => corners.Add(new Corner(pixel, uv, shade));

    /// <param name="uv">From the area's top left to its bottom right.</param>
    public void AddQuad(Rect area, in Matrix3x2 toPixels, Rect uv, in Shade shade)
    {
        foreach (var at in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
            Add(
                Vector2.Transform(area.Min + area.Size * at, toPixels),
                uv.Min + uv.Size * new Vector2(at.X, 1 - at.Y),
                shade
            );
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        var program = settings.Texture == Plain ? plain : textured;
        program.Use();
        program.Set("window", Window.Vector);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(new PixelRect(Window));
        gl.Scissor(settings.Clip);
        gl.Switch(EnableCap.Blend, settings.IsBlended);
        gl.BindTexture(TextureTarget.Texture2D, settings.Texture);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    private static string FragmentSource(string premultipliedColor) =>
        $$"""
            uniform sampler2D picture;
            in vec2 uv;
            flat in vec4 tint;
            flat in vec2 effect;
            out vec4 pixel;

            void main() {
                vec4 color = {{premultipliedColor}};
                vec3 grey = dot(color.rgb, vec3(0.3, 0.59, 0.11)) * vec3(0.96, 0.98, 1.1);
                pixel = vec4(min(mix(color.rgb, grey, effect.x) + effect.y * color.a, color.a), color.a);
            }
            """;

    private readonly record struct Corner(Vector2 Pixel, Vector2 Uv, Shade Shade);
}
