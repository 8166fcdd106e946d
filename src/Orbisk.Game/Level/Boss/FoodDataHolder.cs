/*
 * Keeps the table of foods that can be shot and finds them by name. The records hold plain numbers
 * and names, and meshes and icons are fetched from Models when a property is read. The holder's
 * other lookups go through GetFoodItemInfoWithName and pass on its null for an unknown name.
 */
namespace Orbisk;

/// <param name="bulletSize">The scale of the mesh as a projectile.</param>
public sealed record FoodItemInfo(string foodName, int foodPower, int foodExp, float bulletSize)
{
    public Mesh meshFood => Models.Get(foodName);
    public Sprite sprFood => Models.Icon(foodName);
    /// <summary>
    /// A factory: each call makes a new Model, and the mesh is looked up at that call.
    /// </summary>
    public Func<Spatial> gobjFood => () => new Model(meshFood);
}

public sealed record FoodBulletInfo(string foodName, int amount);

public sealed record SOAllFoodData(IReadOnlyList<FoodItemInfo> lstFoodItem)
{
    public static readonly SOAllFoodData Shipped = new([
        new("fruit_apple", 2, 1, 0.9f),
        new("sweets_donut", 3, 1, 0.9f),
        new("fastfood_hotdog", 4, 2, 0.9f),
        new("fruit_watermelon", 10, 5, 0.22f),
    ]);
}

/// <summary>Looks up the foods that can be shot at a boss.</summary>
public sealed class FoodDataHolder(SOAllFoodData soFoodData) : Node
{
    /// <summary>
    /// The match is exact, including case. If a name is listed twice, the first entry wins.
    /// </summary>
    public FoodItemInfo? GetFoodItemInfoWithName(string name) =>
        soFoodData.lstFoodItem.FirstOrDefault(food => food.foodName == name);

    public Mesh? GetFoodMeshWithName(string name) => GetFoodItemInfoWithName(name)?.meshFood;

    public Func<Spatial>? GetFoodGobjWithName(string name) => GetFoodItemInfoWithName(name)?.gobjFood;
}
