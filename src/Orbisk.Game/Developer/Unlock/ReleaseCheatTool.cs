namespace Orbisk.Vask.UnitTest;

/// <summary>
/// Turns logging on for one launch. Four unseen buttons along the top edge, 1 to 4 from the left, are tapped in the set
/// order; then the pass code is typed. While either setting is missing there are no buttons.
/// </summary>
public sealed class ReleaseCheatTool : Widget, ISingleton
{
    private const int Buttons = 4;

    private readonly CheatToolDatabase db = new();
    private readonly string passCodeStr = Setting.Text("Developer:PassCode");
    private readonly List<int> passCode =
    [
        .. Setting.Text("Developer:TapSequence").Where(char.IsAsciiDigit).Select(digit => digit - '0'),
    ];
    private readonly TextInput inputCode;
    private int index;
    private bool unlock;

    public ReleaseCheatTool()
    {
        // Here rather than on waking, so that the log also holds what the other controllers say as they wake.
        bool wasEnabled = db.IsEnabledCheat;
        if (wasEnabled)
            db.IsEnabledCheat = false;
        Log.Enabled = wasEnabled;

        this.FillLayer(Layers.Toast);
        var field = new Image(Shapes.Outlined(Color.White, radius: 32)).Stretch();
        inputCode = Add(new TextInput("code", 900, 130, field, Theme.InkText("", width: 850)) { MaxLength = 64 })
            .At(0, 600)
            .Hidden();
        inputCode.Changed += OnInputCodeChangedValue;
        if (!IsConfigured)
            return;
        foreach (int number in Enumerable.Range(1, Buttons))
            Add(new Button($"unlock{number}", 270, 36) { IsFlat = true }).At(270 * number - 675, 942).Clicked += () =>
                OnEnabledCheatClick(number);
    }

    private bool IsConfigured => passCode.Count > 0 && passCodeStr != "";

    public void OnEnabledCheatClick(int number)
    {
        if (unlock || !IsConfigured)
            return;
        index = number == passCode[index] ? index + 1 : 0;
        unlock = index == passCode.Count;
        if (unlock)
            EnabledInputCode();
    }

    public void EnabledInputCode()
    {
        inputCode.Active = true;
        inputCode.Focus();
    }

    public void OnInputCodeChangedValue(string value)
    {
        if (IsConfigured && value == passCodeStr)
            (inputCode.Active, db.IsEnabledCheat) = (false, true);
    }
}
