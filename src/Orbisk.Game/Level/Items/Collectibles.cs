using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>What bonus levels are made of. The goals count its score.</summary>
public sealed class Gold : FoodHole
{
    public override void OnEarnedFood()
    {
        base.OnEarnedFood();
        Log.Info("Add gold");
    }
}

/// <summary>A piece of a toy set.</summary>
public sealed class Lego : FoodHole
{
    public override void OnEarnedFood()
    {
        base.OnEarnedFood();
        Gameplay.LegoAmount++;
        IngameData.TRACKING_LEGO_COLLECTED++;
        UiGamePlayController.Instance.CollectLogoPiece(Hole.Position, Gameplay.LegoAmount);
    }
}

/// <summary>A battle-pass key. It puts itself anywhere on the map.</summary>
public sealed class FoodEvent : FoodHole
{
    public override void OnEarnedFood()
    {
        base.OnEarnedFood();
        BattlePassController.Instance.CollectKeyInGame(Hole.Position, ++Gameplay.EventAmount);
    }

    protected override void Start()
    {
        base.Start();
        // The body is frozen and without a collider, so it takes the new place when it is first switched on.
        var (min, max) = (Hole.Bounds.Min, Hole.Bounds.Max);
        Position = Hole.NearestOpenSpot(0.8f * new Vector3(Rng.Range(min.X, max.X), 0, Rng.Range(min.Z, max.Z)));
        Rotation = Euler(0, Rng.Range(-360f, 360f), 0);
    }
}

/// <summary>
/// A gift of the win-streak chest, free from the start. The chest's gifts are in no list of the level, so they step
/// themselves; one placed by the level file is stepped with the other items.
/// </summary>
public abstract class StreakItem : FoodHole
{
    private readonly SoundName sound;

    protected StreakItem(FoodType type, SoundName sound) => (foodType, this.sound) = (type, sound);

    public bool IsInLevelList { get; set; }

    public override void OnEarnedFood()
    {
        base.OnEarnedFood();
        AudioController.Play(sound);
    }

    protected override void Start()
    {
        base.Start();
        TogglePhysic(true);
        EnableCollider(true);
    }

    protected override void Update()
    {
        if (!IsInLevelList)
            CustomUpdate();
    }
}

/// <summary>Adds time to the level's clock.</summary>
public sealed class FoodClock() : StreakItem(FoodType.Clock, SoundName.WinStreakTimeItem);

/// <summary>Gives the hole experience.</summary>
public sealed class FoodPin() : StreakItem(FoodType.Pin, SoundName.WinStreakExpItem);
