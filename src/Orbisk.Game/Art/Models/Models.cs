namespace Orbisk.Art;

/// <summary>
/// Every model of the game by name, made on first use. A model has its true size, rests on y = 0 about the origin and
/// shows its face to -z; runners head towards +z.
/// </summary>
public static class Models
{
    /// <summary>Where "chest_lid" sits on "chest_base". A positive turn about x opens it.</summary>
    public static readonly Vector3 ChestHinge = new(0, 1.68f, 1.36f);

    /// <summary>The keyhole of the chest.</summary>
    public static readonly Vector3 ChestLock = new(0, 1.3f, -1.5f);

    private static readonly ModelRecipe[] Recipes =
    [
        .. FastFoodModels.All,
        .. FruitModels.All,
        .. SweetModels.All,
        .. ToyModels.All,
        .. GardenModels.All,
        .. TownModels.All,
        .. SpecialModels.All,
        .. CreatureModels.All,
        .. SceneryModels.All,
    ];

    private static readonly Dictionary<string, ModelRecipe> ByName = Recipes.ToDictionary(recipe => recipe.Name);

    public static IReadOnlyList<string> Names { get; } = [.. Recipes.Select(recipe => recipe.Name)];

    public static Mesh Get(string name) => ByName[name].Mesh;

    public static ModelSprite Icon(string name) => ByName[name].Icon;
}
