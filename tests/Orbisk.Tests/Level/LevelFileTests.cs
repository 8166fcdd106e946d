/*
 * Covers the way from a level number to a playable map: which catalogue entry a number picks,
 * where its file lies, how its JSON is read and what happens when that fails. The loading tests
 * serve a text in place of a level file and look at the running game, while the numbering tests
 * call the catalogue and the path function directly. The last test ties the shipped files to the
 * recipes that write them.
 */
using static Orbisk.Dev.Fixture;

namespace Orbisk.Tests;

public class LevelFileTests
{
    /// <summary>
    /// The cases are a null text, text that is not JSON, a level without seconds, one without a
    /// start position, and one with a null entry in a list.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("""{"beginnerPosition":{"x":0,"y":0,"z":0}}""")]
    [InlineData("""{"seconds":30}""")]
    [InlineData("""{"seconds":30,"beginnerPosition":{},"bombs":[null]}""")]
    public void A_bad_level_file_is_named_costs_no_life_and_leads_home(string? text)
    {
        using var game = TestGame.In(SceneType.GamePlay, save => save.LEVEL = 7, TestGame.Serving(text));
        Assert.Contains(game.Texts, shown => shown.Contains("Level0001.json"));
        game.AdvanceToScene(SceneType.MainMenu);
        Assert.Equal(HeartConfig.MAX_LIFE, LifeController.Instance.GetLife());
    }

    [Fact]
    public void Missing_lists_are_empty_unknown_items_are_skipped_and_goals_come_from_the_targets()
    {
        // The apple names differ in case from the usual key, the third item has no position, no
        // goals are given and the unicorn is not a known item.
        const string Text = """
            {"seconds":30,"beginnerPosition":{"x":3,"y":0,"z":4},"levelType":2,"planeTexture":"moon","decors":[{"name":"crater"}],
             "targetItems":[{"name":"Fruit_Apple","position":{"x":9}},{"name":"fruit_pear","score":-2},{"name":"Fruit_Apple"}],
             "nonTargetItems":[{"name":"unicorn"}]}
            """;
        using var game = TestGame.In(SceneType.GamePlay, save => save.LEVEL = 5, TestGame.Serving(Text)).AwaitPlay();
        // A missing score becomes 1, whereas a given one is kept, even a negative one. Three items
        // show that the unicorn was left out.
        Assert.Equal([1, -2, 1], game.Items.Select(item => item.Score));
        // Goals are counted from the target items by key, ignoring case: two apples and one pear.
        Assert.Equal([new(Apple, 2), new("fruit_pear", 1)], game.Goals.DicGoals.ToList());
        Assert.Equal(new Vector3(3, 0, 4), game.Hole.Position);
    }

    /// <summary>
    /// With 300 levels the loop runs from 51 to 300 and is 250 long, so 301 and 551 both play 51,
    /// and 550 plays 300. With 50 levels there is nothing from 51 on to loop over, and the result
    /// is null.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 300)]
    [InlineData(300, 301, 51)]
    [InlineData(300, 550, 300)]
    [InlineData(300, 551, 51)]
    [InlineData(50, 51, null)]
    public void Levels_past_the_last_loop_from_51(int last, int level, int? played)
    {
        var catalogue = new GameMapAsset
        {
            levelMappings = [.. Enumerable.Range(1, last).Select(n => new GameMapLevelMapping { level = n })],
        };
        Assert.Equal(played, catalogue.GetLevelMappingAsset(level)?.level);
    }

    /// <summary>
    /// A folder is named after the last file it can hold: 100 still belongs to folder 100, and 101
    /// opens folder 200.
    /// </summary>
    [Theory]
    [InlineData(100, "config/leveljson/100/Level0100")]
    [InlineData(101, "config/leveljson/200/Level0101")]
    public void A_folder_holds_a_hundred_files(int file, string path) =>
        Assert.Equal(path, GameMapLoader.GetLevelPath(file));

    [Fact]
    public void The_shipped_files_are_what_their_recipes_write()
    {
        // The text is compared exactly, so a changed recipe fails here until its level file has
        // been written again. The assert then lists the paths that differ.
        var stale = LevelsCommand
            .Files(LevelsCommand.Recipes)
            .Where(file => FolderContent.Shipped.ReadText(file.Key) != file.Value);
        Assert.Empty(stale.Select(file => file.Key));
    }
}
