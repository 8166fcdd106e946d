/*
 * Checks the geometry of the meshes that Models returns by name: where they stand, which way they
 * face, how many triangles they use and whether the chest's two parts fit. The catalogue test
 * takes its names from the items.json in the test's output folder, whereas the facing and triangle
 * tests go through Models.Names and look at the coarse mesh as well as the fine one.
 */
using System.Text.Json.Nodes;
using Orbisk.Art;

namespace Orbisk.Tests.Art;

public class ModelsTests
{
    [Fact]
    public void Every_catalogue_item_has_a_model_that_stands_on_the_ground_about_its_origin() =>
        Assert.All(
            CatalogueModels(),
            name =>
            {
                var bounds = Models.Get(name).Bounds;
                Assert.Equal(0, bounds.Min.Y, 0.001f);
                // The two offsets share one allowance: 0.06 along both X and Z adds up to 0.12 and
                // fails.
                Assert.InRange(MathF.Abs(bounds.Center.X) + MathF.Abs(bounds.Center.Z), 0, 0.1f);
            }
        );

    [Fact]
    public void Every_model_faces_outwards() =>
        Assert.All(
            Models.Names,
            name =>
            {
                var mesh = Models.Get(name);
                AssertFacesOutwards(mesh);
                AssertFacesOutwards(mesh.Coarse ?? mesh);
            }
        );

    [Fact]
    public void The_things_that_come_in_crowds_are_cheap_to_draw() =>
        Assert.All(
            Models.Names,
            name =>
            {
                var mesh = Models.Get(name);
                var isThemed = name.Split('_')[0] is "fastfood" or "fruit" or "sweets" or "toys" or "garden" or "town";
                // The first matching arm wins, so scenery gets 150 whatever its size. Otherwise
                // the larger horizontal side decides: a fruit 2 wide and 1 deep may have 600
                // triangles, or 240 when coarse. A model of no listed theme gets 2400 even if it
                // is tiny.
                var (fine, coarse) = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) switch
                {
                    _ when name.StartsWith("scenery_") => (150, 150),
                    < 1.51f when isThemed => (250, 90),
                    < 4.51f when isThemed => (600, 240),
                    _ => (2400, 2400),
                };
                Assert.InRange(mesh.Indices.Length / 3, 1, fine);
                // A mesh without a coarse version must meet the coarse limit itself.
                Assert.InRange((mesh.Coarse ?? mesh).Indices.Length / 3, 1, coarse);
            }
        );

    [Fact]
    public void The_lid_on_its_hinge_closes_the_chest()
    {
        var (chest, lid) = (Models.Get("chest").Bounds, Models.Get("chest_lid").Bounds);
        Assert.Equal(0, Vector3.Distance(chest.Max, lid.Max + Models.ChestHinge), 0.05f);
    }

    private static IEnumerable<string> CatalogueModels()
    {
        var catalogue = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "items.json")))!;
        return catalogue["gameItemAssets"]!
            .AsArray()
            .Concat(catalogue["otherItemAssets"]!.AsArray())
            .Append(catalogue["eventItemAsset"])
            .Select(item => (string)item!["prefab"]!);
    }

    /// <summary>
    /// Needs both checks: the first finds a triangle whose winding disagrees with its normals, the
    /// second a mesh where both are turned inwards together and so still agree.
    /// </summary>
    private static void AssertFacesOutwards(Mesh mesh)
    {
        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > 0, "A triangle is lit from behind.");
            // Adds the signed volume of the pyramid from the mesh's centre to this triangle,
            // positive when the face points away. For a unit cube, twelve triangles give 0.5 / 6
            // each, which sums to 1.
            volume += Vector3.Dot(face, a.Position - mesh.Bounds.Center) / 6;
        }
        Assert.True(volume > 0, "The mesh is inside out.");
    }
}
