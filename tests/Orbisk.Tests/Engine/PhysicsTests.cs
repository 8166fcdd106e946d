/*
 * Checks which bodies a physics world keeps apart, using two unit boxes above a floor. Stack
 * builds the scene, and the tests advance it two seconds at a time and compare the heights of the
 * boxes' centres: 0.5 for a box on the floor, 1.5 for one standing on the other. Group 0 acts as
 * no group, so two boxes that both have it still collide.
 */
namespace Orbisk.Tests;

public class PhysicsTests
{
    private const int Boxes = 0;
    private const int Floor = 1;

    /// <summary>A box resting on a floor, and another dropped onto it from above, each in its group.</summary>
    private static (TestGame Game, Body Under, Body Over) Stack(int underGroup, int overGroup)
    {
        var world = new PhysicsWorld();
        world.LetCollide(Boxes, Boxes, Floor);
        var game = TestGame.With(() => world);
        // One unit thick and centred at -0.5, so the top of the floor lies at height 0.
        world.AddBlock(Floor, new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), Quaternion.Identity);
        Body Box(float height, int group)
        {
            var node = game.Runtime.Scene.Add(new Spatial { LocalPosition = new Vector3(0, height, 0) });
            return new Body(world, node, Collider.Box(Vector3.Zero, Vector3.One))
            {
                Layer = Boxes,
                Group = group,
                IsFrozen = false,
                Collides = true,
            };
        }
        return (game, Box(0.5f, underGroup), Box(2, overGroup));
    }

    [Theory]
    [InlineData(0, 0, 1.5f)]
    [InlineData(1, 0, 1.5f)]
    [InlineData(1, 2, 1.5f)]
    [InlineData(1, 1, 0.5f)]
    public void Bodies_pass_through_only_those_of_their_own_group_and_every_body_stands_on_the_floor(
        int underGroup,
        int overGroup,
        float overRestsAt
    )
    {
        var (game, under, over) = Stack(underGroup, overGroup);
        // Advance hands back the game, so this declaration also disposes it when the test ends.
        using var _ = game.Advance(2);
        Assert.Equal((0.5f, overRestsAt), (MathF.Round(under.Center.Y, 1), MathF.Round(over.Center.Y, 1)));
    }

    [Fact]
    public void A_body_that_joins_the_group_of_the_one_it_rests_on_sinks_through_it()
    {
        var (game, under, over) = Stack(underGroup: 1, overGroup: 0);
        using var _ = game.Advance(2);
        Assert.Equal(1.5f, MathF.Round(over.Center.Y, 1));
        over.Group = 1;
        game.Advance(2);
        Assert.Equal((0.5f, 0.5f), (MathF.Round(under.Center.Y, 1), MathF.Round(over.Center.Y, 1)));
    }

    [Fact]
    public void Bodies_asleep_inside_each_other_are_pushed_apart_once_one_leaves_their_group()
    {
        var (game, under, over) = Stack(underGroup: 1, overGroup: 1);
        using var _ = game.Advance(2);
        // The boxes have come to rest inside each other by now, so the change has to take effect
        // on bodies that no longer move.
        over.Group = 0;
        game.Advance(2);
        // The boxes may part in any direction, so the distance between centres is compared instead
        // of a height. Fully apart is about 1; 0.95 leaves room for slight overlap.
        Assert.True(Vector3.Distance(under.Center, over.Center) > 0.95f, $"{under.Center} and {over.Center}");
    }
}
