namespace Orbisk.Dev;

/// <summary>Small levels for tests. Each property makes a new record, which its user may change.</summary>
public static class Fixture
{
    public const string Apple = "fruit_apple";

    /// <summary>Forty units square, with the hole in the middle, 30 seconds and nothing on it.</summary>
    public static GameMapData Empty =>
        new()
        {
            seconds = 30,
            planeTexture = "fruit",
            wallPositions = [new(-20.5f, 0, 0), new(20.5f, 0, 0), new(0, 0, 20.5f), new(0, 0, -20.5f)],
        };

    /// <summary>The one goal lies six units ahead.</summary>
    public static GameMapData OneApple => Empty.With(map => map.targetItems.Add(At<TargetItemData>(Apple, 0, 6)));

    /// <summary>Twelve apples to swallow in a line ahead, three toy pieces to the right, and a bomb behind.</summary>
    public static GameMapData Orchard =>
        Empty.With(map =>
        {
            map.targetItems.AddRange(Enumerable.Range(0, 12).Select(i => At<TargetItemData>(Apple, 0, 4 + i * 1.3f)));
            map.legos.AddRange(Enumerable.Range(0, 3).Select(i => At<LegoItemData>("toy_piece", 4 + i * 2, 0)));
            map.bombs.Add(At<BombItemData>("bomb", 0, -6));
        });

    /// <summary>Five coins in a line ahead; play it as a bonus level.</summary>
    public static GameMapData Coins =>
        Empty.With(map =>
            map.targetItems.AddRange(Enumerable.Range(0, 5).Select(i => At<TargetItemData>("gold_1", 0, 4 + i * 2)))
        );

    public static T At<T>(string name, float x, float z, float y = 0)
        where T : ItemData, new() => new() { name = name, position = new(x, y, z) };

    public static GameMapData With(this GameMapData map, Action<GameMapData> change)
    {
        change(map);
        return map;
    }
}
