namespace Orbisk;

/// <summary>The ground as it is drawn: one square, in which the shader leaves the hole's opening out.</summary>
public sealed class HoleGround : Model
{
    /// <summary>How far the ground goes on past the walls: further than the highest camera sees.</summary>
    private const float Margin = 320;

    private readonly GroundMaterial _matUV = new();
    private readonly Spatial hole;

    public HoleGround(Spatial hole)
        : base(HoleMeshes.Square) => (Material, this.hole) = (_matUV, hole);

    public PlaneTexture Texture => _matUV.Texture;

    public void SetTexture(PlaneTexture texture) => _matUV.Texture = texture;

    public void Cover(Bounds arena)
    {
        float side = Math.Max(arena.Size.X, arena.Size.Z) + 2 * Margin;
        (LocalPosition, LocalScale) = (arena.Center, new Vector3(side, 1, side));
        _matUV.Arena = arena;
        _matUV.Map(arena.Center, new Vector2(side));
        Stage!.Background = Texture.Outside;
    }

    public void UpdateGroundHoleShader() => _matUV.Cut(hole.Position, hole.LocalScale.X);
}

/// <summary>A flat picture on the ground, cut by the hole as the ground is.</summary>
public sealed class HoleGroundDecor : Model
{
    /// <summary>Its layers lie within this height, under the shadows and the flattest item.</summary>
    private const float Height = 0.008f;

    private readonly CutMaterial _matUV = new();
    private readonly Spatial hole;

    /// <param name="hole">The opening that cuts it.</param>
    /// <param name="picture">One unit across and at most one high.</param>
    public HoleGroundDecor(Spatial hole, Mesh picture, Vector3 position, Vector3 scale)
        : base(picture)
    {
        this.hole = hole;
        (Material, LocalPosition, LocalScale) = (_matUV, position with { Y = 0 }, scale with { Y = Height });
        // A decor's plane coordinates run against the world's.
        _matUV.Map(position, -new Vector2(scale.X, scale.Z));
    }

    public void UpdateGroundHoleShader() => _matUV.Cut(hole.Position, hole.LocalScale.X);

    /// <summary>A decor's picture is its model, so this puts another picture in its place.</summary>
    public void SetTexture(Mesh texture) => Mesh = texture;
}
