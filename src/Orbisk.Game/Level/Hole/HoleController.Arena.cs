namespace Orbisk;

// What the level file lays out around the hole: ground, decors, danger zones and walls.
public sealed partial class HoleController
{
    /// <summary>A wall's position is its middle, so the playable area ends half of this before it.</summary>
    public const float WallThickness = 1;

    private const float WallHeight = 80;
    private const float DefaultWallDistance = 30;

    private readonly Spatial arena;
    private readonly HoleGround _ground;
    private readonly List<HoleGroundDecor> _decors = [];
    private readonly List<HoleDanger> _dangers = [];

    /// <summary>The walls at the least x, the most x, the most z and the least z.</summary>
    public IReadOnlyList<Vector3> Walls { get; private set; } =
    [
        new(-DefaultWallDistance, 0, 0),
        new(DefaultWallDistance, 0, 0),
        new(0, 0, DefaultWallDistance),
        new(0, 0, -DefaultWallDistance),
    ];

    /// <summary>The playable area inside the walls.</summary>
    public Bounds Bounds { get; private set; }

    protected override void LateUpdate()
    {
        _ground.UpdateGroundHoleShader();
        foreach (var decor in _decors)
            decor.UpdateGroundHoleShader();
        ShapeBody();
    }

    private void BuildArena(GameMapData map)
    {
        if (GameMapAsset.Shipped.GetPlaneTexture(map.planeTexture) is { } texture)
            _ground.SetTexture(texture);
        foreach (var record in map.decors)
            if (Decors.Find(record.name) is { } picture)
                _decors.Add(
                    arena.Add(new HoleGroundDecor(this, picture, record.position.ToVector3(), record.scale.ToVector3()))
                );
        foreach (var record in map.dangers)
            _dangers.Add(
                arena.Add(new HoleDanger(record.position.ToVector3(), record.scale.ToVector3(), record.rotation.y))
            );
        if (map.wallPositions is { Count: 4 } walls)
            Walls = [.. walls.Select(wall => wall.ToVector3())];
        CreateBounds();
        _ground.Cover(Bounds);
        arena.Add(new Surroundings(Bounds, _ground.Texture));
        AddBlocks(PhysicsWorld.Instance);
    }

    private void CreateBounds()
    {
        const float Half = WallThickness / 2;
        Bounds = Bounds.Between(
            new(Walls[0].X + Half, -0.5f, Walls[3].Z + Half),
            new(Walls[1].X - Half, 0.5f, Walls[2].Z - Half)
        );
    }

    /// <summary>To items the walls are far thicker and higher than they look, so that nothing gets through or over.</summary>
    private void AddBlocks(PhysicsWorld world)
    {
        const float Depth = 6;
        var (center, size) = (Bounds.Center, Bounds.Size + new Vector3(2 * Depth));
        world.AddBlock(PhysicsLayers.Ground, center with { Y = -1 }, size with { Y = 2 }, Quaternion.Identity);
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            world.AddBlock(
                PhysicsLayers.Wall,
                (center + side * (Bounds.Extents + new Vector3(Depth / 2))) with
                {
                    Y = WallHeight / 2,
                },
                Vector3.Lerp(size, new Vector3(Depth), Vector3.Abs(side)) with
                {
                    Y = WallHeight,
                },
                Quaternion.Identity
            );
        // A hole that grows beside a zone can enter it. The block is as deep as the shaft, or items wedge under it.
        const float Footing = 10;
        foreach (var danger in _dangers)
            world.AddBlock(
                PhysicsLayers.HoleDangerZone,
                danger.Position with
                {
                    Y = WallHeight / 2 - Footing,
                },
                new Vector3(danger.Zone.Size.X, WallHeight, danger.Zone.Size.Y),
                danger.Rotation
            );
    }
}
