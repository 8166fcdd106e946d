namespace Orbisk;

/// <summary>The game's fixed tuning. Times are seconds.</summary>
public static class GameConfig
{
    public const float DEFAULT_HOLE_TIME = 15;

    // By hole level, from 0; a level past the end of a table takes its last entry.
    public static readonly IReadOnlyList<float> HOLE_SIZE_LEVELS =
    [
        1.6f,
        2.1f,
        2.6f,
        3.6f,
        3.9f,
        4.3f,
        5,
        5.4f,
        6.1f,
        7.2f,
        7.6f,
        8,
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<float> HOLE_SPEED_LEVELS =
        [9, 9.5f, 11, 13, 15, 17, 19, 21, 23, 24, 25, 26, 28, 30, 32, 28, 30, 32, 35, 36];

    // csharpier-ignore
    public static readonly IReadOnlyList<float> HOLE_CAMERA_ZOOM_LEVELS =
        [1.05f, 1.2f, 1.5f, 1.8f, 2.2f, 2.5f, 3, 3.5f, 4.1f, 4.5f, 5, 6];

    /// <summary>Entry n + 1 is the experience needed to leave hole level n. The last index is the highest level.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<int> HOLE_EXP_CAP =
        [1, 10, 20, 45, 130, 240, 360, 500, 1100, 2048, 4000, 8000, 18000, 24000, 28000, 30000, 40000, 45000, 5000];

    public const float POWER_SPEED_MUTIPLE = 1.25f;

    /// <summary>The chance that a fired power is the speed power.</summary>
    public const float POWER_SPEED_RATIO = 0.8f;
    public const float POWER_MAGNET_SIZE = 4;
    public const float POWER_MAGNET_RATIO = 0.2f;
    public const float BOOSTER_UP_SIZE = 1.5f;
    public const float BOOSTER_UP_SIZE_CAMERA_ZOOM = 1.4f;

    // Rewards of a won level. A battery is a spin of the lucky wheel.
    public const int LEVEL_REWARD_NORMAL_COIN = 40;
    public const int LEVEL_REWARD_NORMAL_EXP = 50;
    public const int LEVEL_REWARD_NORMAL_BATTERY = 1;
    public const int LEVEL_REWARD_HARD_COIN = 80;
    public const int LEVEL_REWARD_HARD_EXP = 100;
    public const int LEVEL_REWARD_HARD_BATTERY = 3;
    public const int LEVEL_REWARD_BONUS_COIN = 50;
    public const int LEVEL_REWARD_BONUS_COIN_MAX = 500;
    public const int LEVEL_REWARD_BONUS_EXP = 50;
    public const int LEVEL_REWARD_BONUS_BATTERY = 2;
    public const int LEVEL_REWARD_NEW_AREA_COIN = 40;
    public const int LEVEL_REWARD_NEW_AREA_EXP = 50;
    public const int LEVEL_REWARD_NEW_AREA_BATTERY = 2;

    // Shares of the level's time that must be exceeded by what is left.
    public const float RATIO_3_STARS = 0.5f;
    public const float RATIO_2_STARS = 0.3f;

    public const int REVIVE_TIME = 60;
    public const int REVIVE_TIME_ADS = 30;
    public static readonly IReadOnlyList<int> REVIVE_PRICES = [900, 1200, 1900, 2900];
    public const int WATCH_ADS_COIN = 100;
    public const int WIN_GAME_AD_REWARD = 2;

    public const float BOOSTER_FOOD_MOVE_TO_HOLE_SPEED = 18;
    public const float FOOD_MASS = 1;
    public const float FOOD_ANGULAR_DRAG = 1;
    public const float FOOD_DROP_VELOCITY = 60;
    public const float FOOD_DROP_VELOCITY_MAGNET = 70;

    /// <summary>Below this level the player goes from level to level without seeing the home screen.</summary>
    public const int LEVEL_BACK_TO_HOME = 5;
    public const int AMOUNT_FREE_COIN_RW = 10;
    public const string REMOTE_ADS =
        """{"banner":10,"lvl_fst":10,"win_fst":2,"lvl_snd":24,"win_snd":1,"lose_time":120}""";
    public const float PERCENT_TIME_BOUGHT_IAP = 0.85f;
    public const int LEVEL_SHOW_IAP_BONUS = 20;
    public const int COUNT_BACK_HOME_SHOW_IAP_BONUS = 2;
    public const int INTER_COUNT_START_SHOW_NOADS = 2;
    public const int INTER_COUNT_SHOW_NOADS = 2;
    public const int AMOUNT_BOOSTER_DEFAULT = 1;
}
