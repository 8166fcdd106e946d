/*
 * Turns the level recipes into level files and one catalogue, and reports the problems of each
 * level. Run takes the recipes in order of number, passes each through Report, and then compares
 * the texts that Files makes with what lies in the repository's data folder. A file that is
 * missing or differs is written; with --check it is only counted, and the count fails the command.
 * With --items the command lists the items instead and does none of this.
 */
using System.CommandLine;

namespace Orbisk.Dev;

public sealed class LevelsCommand : DevCommand
{
    private readonly Option<bool> check = new("--check")
    {
        Description = "Write nothing; fail if a file differs from its recipe.",
    };
    private readonly Option<bool> listItems = new("--items")
    {
        Description = "List each item's size, score and the hole level it needs.",
    };

    public LevelsCommand()
        : base("levels", "Checks the level recipes and writes the level files and the catalogue from them.")
    {
        Add(check);
        Add(listItems);
    }

    /// <summary>
    /// Gathered anew on each read and sorted by number, so the report and the catalogue keep one
    /// order however the books are discovered. Numbers must differ: two equal ones give the same
    /// path, on which ToDictionary in Files throws.
    /// </summary>
    public static List<LevelRecipe> Recipes =>
        [.. Discovery.All<LevelBook>().SelectMany(book => book.Levels).OrderBy(level => level.Number)];

    /// <summary>The text of every file, by its path under <c>data/</c>.</summary>
    public static Dictionary<string, string> Files(List<LevelRecipe> recipes)
    {
        var files = recipes.ToDictionary(
            recipe => $"{GameMapLoader.GetLevelPath(recipe.Number)}.json",
            recipe => LevelText.Write(recipe.Build())
        );
        var catalogue = new GameMapAsset
        {
            levelMappings = recipes.ConvertAll(recipe => new GameMapLevelMapping
            {
                level = recipe.Number,
                levelMapping = recipe.Number,
                levelType = recipe.Kind,
            }),
        };
        files[GameMapAsset.FileName] = LevelText.Write(catalogue);
        return files;
    }

    protected override Outcome Run(ParseResult arguments)
    {
        if (arguments.GetValue(listItems))
            return ListItems();
        var recipes = Recipes;
        // Sum calls Report for each recipe, so its lines are printed before any file is touched.
        // Problems do not stop the writing; they fail the command at the end.
        int problems = recipes.Sum(Report),
            stale = 0;
        foreach (var (name, text) in Files(recipes))
        {
            string path = Path.Combine(DataFolder(), name);
            // The whole text is compared, so a change in line ends or spacing alone makes a file
            // stale.
            if (File.Exists(path) && File.ReadAllText(path) == text)
                continue;
            stale++;
            Progress($"data/{name} {(arguments.GetValue(check) ? "differs from its recipe" : "written")}");
            if (arguments.GetValue(check))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        // Without --check the stale files have just been written and do not count: 0 problems and
        // 3 stale files pass, but fail with --check. A problem fails either way.
        bool passed = problems == 0 && (stale == 0 || !arguments.GetValue(check));
        return new Outcome(
            new
            {
                Levels = recipes.Count,
                Problems = problems,
                Stale = stale,
            },
            passed
        );
    }

    private static int Report(LevelRecipe recipe)
    {
        var map = recipe.Build();
        var check = new LevelCheck(map);
        var problems = check.Problems().ToList();
        string goals = string.Join(", ", map.goalData!.goals.Select(goal => $"{goal.amount} {goal.itemKey}"));
        // Hole levels count from zero in the code and from one in print, so a highest level of 4
        // shows as 5.
        Progress(
            $"{recipe.Number, 3} {recipe.Title}: {map.AllItems().Count} items, score {check.Food(check.HighestHoleLevel())}, hole up to {check.HighestHoleLevel() + 1}; {goals}"
        );
        problems.ForEach(problem => Progress($"      PROBLEM: {problem}"));
        return problems.Count;
    }

    private static Outcome ListItems()
    {
        foreach (var item in ItemFacts.All)
            Progress(
                $"{item.Asset.nameKey, -26} {item.Size.X:0.0} x {item.Size.Z:0.0}, {item.Size.Y:0.0} high, score {item.Asset.score}, hole level {item.HoleLevel() + 1}"
            );
        return new Outcome(new { Items = ItemFacts.All.Count() }, Passed: true);
    }

    /// <summary>The repository's own data folder, not the copy beside the executable.</summary>
    private static string DataFolder()
    {
        // Climbs from the executable's folder to the one that holds the solution file. Above the
        // root Parent is null, which ends the loop and leads to the throw.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Orbisk.slnx")))
                return Path.Combine(folder.FullName, "data");
        throw new IOException("The levels can only be written from within the repository.");
    }
}
