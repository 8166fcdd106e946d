namespace Orbisk;

public enum SceneType
{
    Loading = 0,
    GamePlay = 1,
    MainMenu = 2,
}

/// <summary>Changes scenes behind two curtains and a cover.</summary>
public sealed partial class SceneController : Widget, ISingleton
{
    private const float CurtainsOpenX = 2000;

    private Step? loaded;

    /// <summary>Runs at the next scene load. The first load of the run arms it with the fade-out.</summary>
    private Action? callBackLoadScreen;

    public SceneType PreviousScene { get; private set; }
    public SceneType CurrentScene { get; private set; }

    /// <summary>True from a call of <see cref="ChangeScene"/> until its scene has loaded.</summary>
    public bool IsChanging => loaded is { IsCompleted: false };

    /// <summary>The scene that is running; during a change, the one being left.</summary>
    public SceneType ActiveScene => IsChanging ? PreviousScene : CurrentScene;

    /// <summary>A call during a change is ignored.</summary>
    public void ChangeScene(SceneType sceneType, Action? onCompleteFade = null)
    {
        if (IsChanging)
            return;
        (PreviousScene, CurrentScene) = (CurrentScene, sceneType);
        if (PreviousScene == SceneType.GamePlay && sceneType == SceneType.MainMenu)
            IngameData.COUNT_BACK_HOME++;
        Change(loaded = new Step(), onCompleteFade);
    }

    protected override void OnEnable() => Runtime.Current.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Runtime.Current.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded()
    {
        if (Enum.TryParse(Runtime.Current.Scene.Name, out SceneType type))
            CurrentScene = type;
        callBackLoadScreen?.Invoke();
        callBackLoadScreen = FadeOut;
        loaded?.Complete();
    }

    private async Step Change(Step sceneLoaded, Action? onCompleteFade)
    {
        KillTweens();
        (rectLeft.X, rectRight.X, canvasGroup.Active) = (-CurtainsOpenX, CurtainsOpenX, true);
        await Sequence().Append(MoveCurtains(0, 0.15f)).Join(canvasGroup.FadeTo(1, 0.2f, Ease.Linear));
        await WaitSeconds(0.2f);
        Runtime.Current.LoadScene(() => OrbiskGame.Build(CurrentScene));
        await sceneLoaded;
        onCompleteFade?.Invoke();
    }

    private void FadeOut() =>
        Sequence()
            .Append(MoveCurtains(CurtainsOpenX, 0.25f))
            .Join(canvasGroup.FadeTo(0, 0.3f, Ease.Linear))
            .OnComplete(() => canvasGroup.Active = false);

    private Tween MoveCurtains(float x, float seconds) =>
        Sequence().Append(rectLeft.MoveXTo(-x, seconds)).Join(rectRight.MoveXTo(x, seconds));
}
