using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orbisk.Desktop;

/// <summary>What is done to a picture's colours.</summary>
internal readonly record struct Shade(Color Tint, float Grey = 0, float Bright = 0);

/// <param name="Texels">The picture's size in texels; none leaves the picture as it is.</param>
/// <param name="HasClearParts">Counts the edges of what is clear as edges too.</param>
internal readonly record struct Smoothing(PixelSize Texels, bool HasClearParts);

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
    private readonly ShaderProgram smoothed;
    private readonly ShaderProgram edgeMarking;
    private readonly ShaderProgram texturedAsIs;
    private readonly ShaderProgram plainAsIs;
    private readonly uint array;

    /// <summary>Reads whole texels, for the smoothing's look at a pixel's neighbours.</summary>
    private readonly uint nearest;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private (uint Texture, PixelRect Clip, bool IsBlended, Smoothing Smoothing) settings;

    public SpriteBatch(GL gl)
    {
        this.gl = gl;
        textured = new ShaderProgram(gl, VertexSource, FragmentSource("texture(picture, uv) * tint"));
        plain = new ShaderProgram(gl, VertexSource, FragmentSource("tint"));
        smoothed = new ShaderProgram(gl, VertexSource, FragmentSource("smoothed() * tint", EdgeSmoothing));
        edgeMarking = new ShaderProgram(
            gl,
            VertexSource,
            FragmentSource("marked() * tint", EdgeSmoothing + EdgeMarking)
        );
        texturedAsIs = new ShaderProgram(gl, VertexSource, AsIsSource("texture(picture, uv) * tint"));
        plainAsIs = new ShaderProgram(gl, VertexSource, AsIsSource("tint"));
        nearest = gl.GenSampler();
        foreach (
            var (name, value) in (ReadOnlySpan<(SamplerParameterI, GLEnum)>)
                [
                    (SamplerParameterI.MinFilter, GLEnum.Nearest),
                    (SamplerParameterI.MagFilter, GLEnum.Nearest),
                    (SamplerParameterI.WrapS, GLEnum.ClampToEdge),
                    (SamplerParameterI.WrapT, GLEnum.ClampToEdge),
                ]
        )
            gl.SamplerParameter(nearest, name, (int)value);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.FloatAttributes(first: 0, perInstance: false, 4, 4, 2);
    }

    public PixelSize Window { get; set; }

    /// <summary>Where the triangles go: the window's framebuffer, or a texture's while one is being drawn into.</summary>
    private (uint Framebuffer, PixelSize Size) into;

    /// <summary>
    /// Draws a rendered picture, smoothed as <see cref="Use"/> would smooth it, into a texture of its own size, so that
    /// it can be shown again as it is.
    /// </summary>
    /// <param name="area">The part of the copy to bring up to date.</param>
    public void Smooth(RenderTarget picture, RenderTarget smoothed, bool hasClearParts, PixelRect area)
    {
        Flush();
        var size = smoothed.Size;
        into = (smoothed.Framebuffer, size);
        Use(picture.Texture, area, isBlended: false, new Smoothing(picture.Size, hasClearParts));
        AddQuad(
            new Rect(Vector2.Zero, size.Vector),
            Matrix3x2.Identity,
            new Rect(Vector2.UnitY, Vector2.UnitX),
            new Shade(Color.White)
        );
        Flush();
        into = default;
    }

    /// <summary>Applies to the triangles that are added next.</summary>
    /// <param name="smoothing">For a rendered picture whose texels fall on the window's pixels: smooths its edges.</param>
    public void Use(uint texture, PixelRect clip, bool isBlended, Smoothing smoothing = default)
    {
        if (settings != (texture, clip, isBlended, smoothing))
            Flush();
        settings = (texture, clip, isBlended, smoothing);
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
        bool isAsIs = IsAsIs();
        var program =
            settings.Texture == Plain ? (isAsIs ? plainAsIs : plain)
            : settings.Smoothing.Texels != default ? smoothed
            : isAsIs ? texturedAsIs
            : textured;
        var (framebuffer, size) = into.Size == default ? (0u, Window) : into;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(new PixelRect(size));
        gl.Scissor(settings.Clip);
        gl.Switch(EnableCap.Blend, settings.IsBlended);
        gl.BindTexture(TextureTarget.Texture2D, settings.Texture);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Stream<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners));
        if (program != smoothed)
            Draw(program, size);
        else if (settings.IsBlended)
            DrawSmoothed(smoothed, size);
        else
        {
            // Unblended, the second pass takes the place of what it passes; blended, it would lie over the first.
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Always);
            DrawSmoothed(edgeMarking, size);
            gl.DepthFunc(DepthFunction.Greater);
            gl.DepthMask(false);
            DrawSmoothed(smoothed, size);
            gl.DepthMask(true);
            gl.DepthFunc(DepthFunction.Less);
            gl.Disable(EnableCap.DepthTest);
        }
        corners.Clear();
    }

    private void Draw(ShaderProgram program, PixelSize size)
    {
        program.Use();
        program.Set("window", size.Vector);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }

    private void DrawSmoothed(ShaderProgram program, PixelSize size)
    {
        program.Use();
        program.Set("texel", Vector2.One / settings.Smoothing.Texels.Vector);
        program.Set("alphaEdges", settings.Smoothing.HasClearParts ? 0.5f : 0);
        program.Set("texels", TexelUnit);
        gl.ActiveTexture(TextureUnit.Texture0 + TexelUnit);
        gl.BindTexture(TextureTarget.Texture2D, settings.Texture);
        gl.BindSampler(TexelUnit, nearest);
        gl.ActiveTexture(TextureUnit.Texture0);
        Draw(program, size);
    }

    private bool IsAsIs()
    {
        foreach (var corner in corners)
            if (corner.Shade.Grey != 0 || corner.Shade.Bright != 0)
                return false;
        return true;
    }

    /// <summary>Tinted and nothing more: the driver of a machine that draws on its processor has a quick way for it.</summary>
    private static string AsIsSource(string premultipliedColor) =>
        $$"""
            uniform sampler2D picture;
            in vec2 uv;
            flat in vec4 tint;
            out vec4 pixel;

            void main() {
                pixel = {{premultipliedColor}};
            }
            """;

    private static string FragmentSource(string premultipliedColor, string functions = "") =>
        $$"""
            uniform sampler2D picture;
            in vec2 uv;
            flat in vec4 tint;
            flat in vec2 effect;
            out vec4 pixel;
            {{functions}}

            void main() {
                vec4 color = {{premultipliedColor}};
                vec3 grey = dot(color.rgb, vec3(0.3, 0.59, 0.11)) * vec3(0.96, 0.98, 1.1);
                pixel = vec4(min(mix(color.rgb, grey, effect.x) + effect.y * color.a, color.a), color.a);
            }
            """;

    /// <summary>
    /// How far from a pixel, in texels, the smoothing may read: a change in a picture changes its smoothed copy no
    /// further than this around it.
    /// </summary>
    public const int SmoothingReach = 6;

    /// <summary>
    /// Where the smoothed picture is bound a second time, to be read texel by texel: the software driver reads a
    /// neighbour so more quickly than by its index, which it checks against the picture's size.
    /// </summary>
    private const int TexelUnit = 1;

    /// <summary>
    /// Finds where the brightness changes sharply and blends along that edge: the stair steps of a 3D render soften
    /// as four samples a pixel would soften them, at a fraction of their cost on a processor that draws alone.
    /// </summary>
    private const string EdgeSmoothing = """
        uniform vec2 texel;
        uniform float alphaEdges;
        uniform sampler2D texels;

        vec4 middle;
        float nw, ne, sw, se, lowest, highest;

        float brightness(vec4 color) {
            return mix(dot(color.rgb, vec3(0.299, 0.587, 0.114)), color.a, alphaEdges);
        }

        vec4 at(vec2 offset) {
            return texture(picture, uv + offset * texel);
        }

        bool isOnEdge() {
            middle = texture(texels, uv);
            nw = brightness(textureOffset(texels, uv, ivec2(-1, -1)));
            ne = brightness(textureOffset(texels, uv, ivec2(1, -1)));
            sw = brightness(textureOffset(texels, uv, ivec2(-1, 1)));
            se = brightness(textureOffset(texels, uv, ivec2(1, 1)));
            float m = brightness(middle);
            lowest = min(m, min(min(nw, ne), min(sw, se)));
            highest = max(m, max(max(nw, ne), max(sw, se)));
            return !(highest - lowest < max(0.04, highest * 0.125));
        }

        vec4 smoothed() {
            if (!isOnEdge())
                return middle;
            vec2 along = vec2(sw + se - nw - ne, nw + sw - ne - se);
            float floor = max((nw + ne + sw + se) / 32.0, 1.0 / 128.0);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + floor), -8.0, 8.0);
            vec4 near = 0.5 * (at(along * (-1.0 / 6.0)) + at(along * (1.0 / 6.0)));
            vec4 far = 0.5 * near + 0.25 * (at(along * -0.5) + at(along * 0.5));
            float b = brightness(far);
            return b < lowest || b > highest ? near : far;
        }

        """;

    /// <summary>
    /// The first of the two passes that smooth an opaque picture: it copies every pixel as it is, and marks those on
    /// an edge by the depth that it leaves, nearer than its own, so that the second pass, which reads four more
    /// texels a pixel, passes only there. The software driver runs every line of a shader for every pixel, whichever
    /// way its tests go, but skips a block of pixels that all fail the depth test.
    /// </summary>
    private const string EdgeMarking = """
        vec4 marked() {
            gl_FragDepth = isOnEdge() ? 0.0 : 1.0;
            return middle;
        }

        """;

    private readonly record struct Corner(Vector2 Pixel, Vector2 Uv, Shade Shade);
}
