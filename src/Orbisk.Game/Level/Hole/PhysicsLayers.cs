namespace Orbisk;

/// <summary>What collides with what. An item over the hole trades the ground for a floor with an opening.</summary>
public static class PhysicsLayers
{
    public const int FoodOnGround = (int)FoodHoleState.FoodOnGround;
    public const int FoodNearHole = (int)FoodHoleState.FoodNearHole;
    public const int FoodInHole = (int)FoodHoleState.FoodInHole;
    public const int FoodRun = 3;
    public const int Ground = 4;
    public const int Rim = 5;
    public const int Wall = 6;
    public const int HoleDangerZone = 7;

    /// <summary>An item over a hole that it cannot pass. The ground goes on holding it, or the rim would drag it off.</summary>
    public const int FoodTooBig = 8;

    /// <summary>
    /// The group of the items on their way to the hole in a magnet's pull. They pass through each other: shifted into
    /// one another at every frame, dozens of them cost the solver more than the rest of the level.
    /// </summary>
    public const int Pulled = 1;

    public static PhysicsWorld CreateWorld()
    {
        var world = new PhysicsWorld();
        int[] items = [FoodOnGround, FoodNearHole, FoodInHole, FoodRun, FoodTooBig];
        foreach (int layer in (int[])[.. items, Wall, HoleDangerZone])
            world.LetCollide(layer, items);
        world.LetCollide(Ground, FoodOnGround, FoodNearHole, FoodRun, FoodTooBig);
        world.LetCollide(Rim, FoodInHole);
        return world;
    }
}
