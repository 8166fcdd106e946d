using System.Text.Json;

namespace Orbisk;

// From a level number to a level record.
public sealed partial class GameMapLoader
{
    public static string ConvertNameToPrefabKey(string nameKey) =>
        nameKey.ToLowerInvariant().Replace('[', '_').Replace(']', '_');

    /// <summary>Where a level file lies under <c>data/</c>, without its extension. A folder holds a hundred.</summary>
    public static string GetLevelPath(int fileNumber) =>
        $"config/leveljson/{(fileNumber - 1) / 100 * 100 + 100}/Level{fileNumber:D4}";

    /// <summary>The level played at that level number; null, with an error logged, when it cannot be read.</summary>
    public static GameMapData? LoadLevel(int level, GameMapAsset? gameMapAsset = null) =>
        LoadLevel(level, gameMapAsset ?? GameMapAsset.Shipped, out _);

    /// <summary>
    /// Reads the level and makes the models of its items on another core, so that the frame that spawns it finds them
    /// made. A model asked for meanwhile waits for it or makes it; either way it is the same.
    /// </summary>
    public static void MakeModelsAhead(int level, GameMapAsset? gameMapAsset = null)
    {
        var catalogue = gameMapAsset ?? GameMapAsset.Shipped;
        if (catalogue.GetLevelMappingAsset(level) is not { } mapping)
            return;
        var content = Runtime.Current.Host.Content;
        string path = $"{GetLevelPath(mapping.levelMapping)}.json";
        // The catalogue builds its index on first use; built here, it is only read over there.
        _ = catalogue.GetItemAsset("");
        Task.Factory.StartNew(
            () =>
            {
                try
                {
                    if (content.ReadText(path) is not { } text || Json.Read<GameMapData>(text) is not { } map)
                        return;
                    foreach (var record in map.Records())
                        if (catalogue.GetItemAsset(ConvertNameToPrefabKey(record.name)) is { } asset)
                            _ = Models.Get(asset.prefab);
                }
                catch (Exception e) when (e is JsonException or ContentException or KeyNotFoundException)
                {
                    // Spawning the level meets the same fault, and reports it there.
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    /// <exception cref="ContentException">The text is no level; the message names the file.</exception>
    public static GameMapData ParseLevel(string text, string fileName)
    {
        try
        {
            var map = Json.Read<GameMapData>(text) ?? throw new JsonException("It holds nothing.");
            if (map.seconds <= 0)
                throw new JsonException("It gives no seconds to play.");
            if (map.Records().Contains(null!) || map.goalData?.goals.Contains(null!) == true)
                throw new JsonException("One of its lists holds a null.");
            return map;
        }
        catch (JsonException e)
        {
            throw new ContentException($"Cannot read {fileName}: {e.Message}");
        }
    }

    /// <summary>Makes the level ask for every one of its target items.</summary>
    public static GameMapData FetchLevelGoalData(GameMapData mapData)
    {
        var counts = mapData.targetItems.CountBy(item => item.name);
        mapData.goalData = new()
        {
            goals = [.. counts.Select(c => new MapGoalItemData { itemKey = c.Key, amount = c.Value })],
        };
        return mapData;
    }

    public static void ExportLevels(GameMapData mapData) => Log.Warning("Levels are exported by ./dev levels alone.");

    /// <param name="problem">A sentence for the player, when there is no level.</param>
    private static GameMapData? LoadLevel(int level, GameMapAsset catalogue, out string problem)
    {
        problem = $"Level {level} is not in {GameMapAsset.FileName}.";
        if (catalogue.GetLevelMappingAsset(level) is not { } mapping)
        {
            Log.Error($"Missing level mapping: {level}");
            return null;
        }
        string path = GetLevelPath(mapping.levelMapping);
        problem = $"The level file {Path.GetFileName(path)}.json is missing or damaged.";
        if (ReadLevelFile(path, mapping.levelMapping) is not { } map)
            return null;
        map.levelType = mapping.levelType;
        bool hasGoals = map.goalData is { } data && (data.goals.Count > 0 || map.levelType == ELevelType.BonusCoins);
        return hasGoals ? map : FetchLevelGoalData(map);
    }

    private static GameMapData? ReadLevelFile(string path, int fileNumber)
    {
        try
        {
            if (Runtime.Current.Host.Content.ReadText($"{path}.json") is not { } text)
            {
                Log.Error($"Map JSON not found at Resources path: {path}");
                throw new ContentException($"data/{path}.json is missing.");
            }
            if (Log.Enabled)
                Log.Info($"Level {fileNumber} Map JSON: {text}");
            return ParseLevel(text, $"data/{path}.json");
        }
        catch (ContentException e)
        {
            Log.Notice(e.Message);
            return null;
        }
    }
}
