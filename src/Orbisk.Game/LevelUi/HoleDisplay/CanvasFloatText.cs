namespace Orbisk;

/// <summary>The texts that rise over the hole. There is a fixed number of them, and the oldest is taken again.</summary>
public sealed class CanvasFloatText : Widget, ISingleton
{
    private const float exitsFlyDur = 0.5f;
    private const int powerTextAmount = 20;
    private const int levelUpTextAmount = 2;

    private PowerFloatText[] powerTextPool = [];
    private NormalFloatText[] levelTextPool = [];
    private int powerTextIndex;
    private int levelTextIndex;

    public CanvasFloatText()
    {
        this.FillLayer(Layers.OverWorld);
        InitPools();
    }

    public void CreateFloatText(int power, Vector3 worldPosition)
    {
        var point = ConvertToCanvasPosition(worldPosition);
        GetNextPowerText().MakeFly(power, point, point.Y + Rng.Range(100f, 150), exitsFlyDur);
    }

    public void CreateFloatLevelText(string text, Vector3 worldPosition)
    {
        var point = ConvertToCanvasPosition(worldPosition);
        GetNextLevelText().MakeFly(text, point - new Vector2(0, 400), point.Y + 300, exitsFlyDur);
    }

    private void InitPools()
    {
        powerTextPool = [.. Enumerable.Range(0, powerTextAmount).Select(_ => Add(new PowerFloatText()).Hidden())];
        levelTextPool = [.. Enumerable.Range(0, levelUpTextAmount).Select(_ => Add(new NormalFloatText()).Hidden())];
    }

    private static Vector2 ConvertToCanvasPosition(Vector3 worldPosition) => LevelView.ToCanvas(worldPosition);

    private PowerFloatText GetNextPowerText() => Next(powerTextPool, ref powerTextIndex);

    private NormalFloatText GetNextLevelText() => Next(levelTextPool, ref levelTextIndex);

    /// <summary>Round robin: a text still rising is taken again.</summary>
    private static T Next<T>(T[] pool, ref int index)
    {
        var text = pool[index];
        index = (index + 1) % pool.Length;
        return text;
    }
}

/// <summary>A text that rises and is gone.</summary>
public class NormalFloatText : Widget
{
    private readonly Label txtNormal;

    public NormalFloatText()
        : this(Theme.Text("", 104, 620)) { }

    protected NormalFloatText(Label label) => txtNormal = Add(label);

    /// <summary>A fault here leaves the text where it is, and the game goes on.</summary>
    public void MakeFly(string text, Vector2 localPoint, float posY, float dur)
    {
        try
        {
            (Active, Position, txtNormal.Text) = (true, localPoint, text);
            KillTweens();
            this.MoveYTo(posY, dur).OnComplete(() => Active = false);
        }
        catch (Exception)
        {
            // The rising text is decoration: it simply does not fly.
        }
    }
}

public sealed class PowerFloatText() : NormalFloatText(Theme.Text("", 68, 220).Colored(Hue.Gold.Top))
{
    public void MakeFly(int power, Vector2 localPoint, float posY, float dur) =>
        MakeFly($"+{power}", localPoint, posY, dur);
}
