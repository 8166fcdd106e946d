/*
 * Looks up a product's pack in the loaded table: the first matching row, or null without one.
 */
namespace Orbisk;

/// <summary>The table of packs.</summary>
public sealed class DataIAPController : Node, ISingleton
{
    public IReadOnlyList<ModelIAPData> data => Content.Load<List<ModelIAPData>>("shop/packs.json");

    public ModelIAPData? GetModelIAPData(ProductID productID) => data.FirstOrDefault(row => row.productID == productID);
}
