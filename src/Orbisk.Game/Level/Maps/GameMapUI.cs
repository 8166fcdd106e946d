/*
 * Shows a level's type, difficulty, seconds and coin reward on four fixed rows, and under them one
 * row for each distinct target name. GameMapLoader calls ParseGoal as the last step of a spawn, so
 * a level that fails to load leaves the former values on show. GameMapGoalItemUI serves as the row
 * for both kinds.
 */
namespace Orbisk;

/// <summary>The developers' panel with a level file's labels and target groups.</summary>
public sealed class GameMapUI : Widget
{
    private const float LineHeight = 52;

    private readonly Label txtType;
    private readonly Label txtDifficulty;
    private readonly Label txtTimer;
    private readonly Label txtLevelReward;
    private readonly Widget goalParent;

    public GameMapUI()
    {
        (txtType, txtDifficulty) = (Line(0, "flag"), Line(1, "skull"));
        (txtTimer, txtLevelReward) = (Line(2, "clock"), Line(3, "coin"));
        // Four lines of 52 put goal row 0 at -208, just below rows 0 to 3.
        goalParent = Add(new Widget()).At(0, -4 * LineHeight);
    }

    public void ParseGoal(GameMapData mapData)
    {
        (txtType.Text, txtDifficulty.Text) = (mapData.type, $"{mapData.difficulty}");
        (txtTimer.Text, txtLevelReward.Text) = ($"{mapData.seconds}", $"{mapData.RewardCoinCount}");
        // The rows of the former level must go first, or the new ones would land on top of them.
        goalParent.DestroyChildren();
        // Counts by the name as the level file writes it: three records of one name give a single
        // row with x3.
        foreach (var (row, (name, amount)) in mapData.targetItems.CountBy(item => item.name).Index())
        {
            string key = GameMapLoader.ConvertNameToPrefabKey(name);
            Log.Info($"goal: {key} : {amount}");
            // A key that the catalogue lacks gives a null icon, and its row still shows the key's
            // amount.
            var icon = GameMapAsset.Shipped.GetItemAsset(key)?.icon;
            goalParent.Add(new GameMapGoalItemUI()).At(0, -row * LineHeight).ParseData(key, amount, icon);
        }
    }

    private Label Line(int row, string icon)
    {
        var line = Add(new GameMapGoalItemUI()).At(0, -row * LineHeight);
        line.imgIcon.Sprite = Sprite.Named(icon);
        return line.txtAmount;
    }
}

public sealed class GameMapGoalItemUI : Widget
{
    public readonly Image imgIcon;
    public readonly Label txtAmount;

    public GameMapGoalItemUI()
    {
        imgIcon = Add(Theme.Icon((Sprite?)null, 48)).At(-130, 0);
        txtAmount = Add(Theme.Text("", FontSize.Small, 240)).At(24, 0);
    }

    public void ParseData(string nameKey, int amount, Sprite? icon) =>
        (Name, txtAmount.Text, imgIcon.Sprite) = (nameKey, $"x{amount}", icon);
}
