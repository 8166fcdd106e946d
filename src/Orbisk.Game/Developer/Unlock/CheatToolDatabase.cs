namespace Orbisk;

/// <summary>The stored wish to run the next launch with logging on.</summary>
public sealed class CheatToolDatabase
{
    private readonly string key = Setting.Text("Developer:FlagKey");
    private readonly Stored<int> isEnabledCheat;

    public CheatToolDatabase()
    {
        InitData();
        isEnabledCheat = Load();
    }

    public bool IsEnabledCheat
    {
        get => isEnabledCheat.Value == 1;
        set => isEnabledCheat.Value = value ? 1 : 0;
    }

    /// <summary>A store without the flag gets it, off.</summary>
    private void InitData() => Store.CheckDependency(key, missing => Store.Save(missing, 0));

    private Stored<int> Load() => Stored<int>.Loaded(key);
}
