/*
 * Works out coins, experience, batteries and stars from the level's kind and the present state of
 * its goals. Nothing is stored, so a later call may give another answer as the timer, the gold or
 * the double-reward booster changes. The three reward getters take their part of Rewards and apply
 * RewardFactor, while stars are not doubled.
 */
using static Orbisk.GameConfig;

namespace Orbisk;

// What the level is worth, were it won now.
public sealed partial class GameplayController
{
    private const int GoldPerStep = 100;
    private const int CoinsPerStep = 20;

    private static ELevelType Kind => GameMapLoader.Instance.LevelMapping.levelType;
    private int RewardFactor => IsPowerUpDoubleReward ? 2 : 1;

    public int GetCoinReward() => Rewards().Coins * RewardFactor;

    public int GetEXPReward() => Rewards().Exp * RewardFactor;

    public int GetBatteryReward() => Rewards().Spins * RewardFactor;

    /// <summary>
    /// Stars depend on the share of time left: 30 of 120 seconds gives 0.25, which is held against
    /// the two ratios. A share equal to a ratio earns the lower count. Bonus levels give three
    /// stars whatever the time.
    /// </summary>
    public int GetStarAmount()
    {
        float timeLeft = Goals.Timer / Goals.TotalTimer;
        return Kind == ELevelType.BonusCoins || timeLeft > RATIO_3_STARS ? 3
            : timeLeft > RATIO_2_STARS ? 2
            : 1;
    }

    /// <summary>
    /// A kind outside the list is worth nothing, since default is three zeros.
    /// </summary>
    private static (int Coins, int Exp, int Spins) Rewards() =>
        Kind switch
        {
            ELevelType.Normal => (LEVEL_REWARD_NORMAL_COIN, LEVEL_REWARD_NORMAL_EXP, LEVEL_REWARD_NORMAL_BATTERY),
            ELevelType.Hard => (LEVEL_REWARD_HARD_COIN, LEVEL_REWARD_HARD_EXP, LEVEL_REWARD_HARD_BATTERY),
            ELevelType.BonusCoins => (CoinsForGold(), LEVEL_REWARD_BONUS_EXP, LEVEL_REWARD_BONUS_BATTERY),
            ELevelType.NewArena => (
                LEVEL_REWARD_NEW_AREA_COIN,
                LEVEL_REWARD_NEW_AREA_EXP,
                LEVEL_REWARD_NEW_AREA_BATTERY
            ),
            _ => default,
        };

    /// <summary>
    /// Only full steps of gold pay: 250 gold is 2 steps, so 40 coins on top of the base. The cap
    /// applies before RewardFactor, so a doubled reward can exceed it.
    /// </summary>
    private static int CoinsForGold() =>
        Math.Min(
            LEVEL_REWARD_BONUS_COIN + Goals.GetGoldAmount() / GoldPerStep * CoinsPerStep,
            LEVEL_REWARD_BONUS_COIN_MAX
        );
}
